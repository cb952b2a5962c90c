using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>The cake's second scene: the tins go into the oven, and a press on its button bakes them.</summary>
public sealed class CakeOvenScene() : LaterWorkScene(CakeGame.Theme)
{
    public required CakeOven cakeOven;

    protected override void Prepare() => cakeOven.Baked += cakeOven.ShowDoneParticle;

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_42");
        RunSteps([new(Get<OvenStep>(), "done")], finished: () => ChangeScene(CakeGame.DecorationScene));
    }
}
