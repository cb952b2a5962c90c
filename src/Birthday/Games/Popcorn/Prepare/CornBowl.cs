using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>The bowl of kernels. Brought over the pot, it tips and lets them fall in.</summary>
public sealed class CornBowl : TippingBowl
{
    public const string PlaceName = "bowlPlace";

    public required IReadOnlyList<Corn> corns;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var corn in corns) corn.Owner.Angle = App.Random.Range(0, 360);
    }

    protected override void OnUse(SceneObject target)
    {
        Sounds.Play("popcorn_1_corn_pour");
        base.OnUse(target);
    }

    protected override void LetGo()
    {
        for (var i = 0; i < corns.Count; i++)
        {
            corns[i].index = i;
            corns[i].SetPour();
        }
    }
}
