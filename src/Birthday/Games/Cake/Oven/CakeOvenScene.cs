using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>The cake's second scene: the tins go into the oven, and a press on its button bakes them.</summary>
public sealed class CakeOvenScene() : LaterWorkScene(CakeGame.Theme)
{
    /// <summary>From the scene's reveal to the tins' waking.</summary>
    private const float TinsAfter = 1;

    /// <summary>From the last tin's landing to the door's closing.</summary>
    private const float DoorAfter = 1;

    public required CakeOven cakeOven;
    public required List<CakeOvenBowl> bowls;
    public required BtnOven btnOven;
    public required NontouchHint hint;

    private readonly List<CakeOvenBowl> _bowlsPut = [];

    protected override void Prepare()
    {
        cakeOven.Baking += StartCook;
        cakeOven.Baked += cakeOven.ShowDoneParticle;
        cakeOven.Served += () => bowls.ForEach(tin => tin.Done());
        cakeOven.Finished += () =>
        {
            Log.Info("done");
            ChangeScene(CakeGame.DecorationScene);
        };
    }

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_42");
        Tween.Delay(0, cakeOven.Open);
        Tween.Delay(TinsAfter, ActivateBowls);
    }

    private void ActivateBowls()
    {
        hint.PointAt(bowls);
        foreach (var tin in bowls)
        {
            tin.SetActionDone(PutBowl);
            tin.SetNontouchManager(hint);
            tin.Activate();
        }
    }

    private void PutBowl(CakeOvenBowl tin)
    {
        _bowlsPut.Add(tin);
        if (_bowlsPut.Count < bowls.Count) return;
        hint.StopCheck();
        hint.PointAt(btnOven);
        Tween.Delay(DoorAfter, () => cakeOven.Close(() => hint.StartCheck(isShort: true)));
    }

    private void StartCook()
    {
        hint.StopCheck();
        foreach (var tin in bowls) tin.StartCook();
    }
}
