using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>The cake's second scene: the tins go into the oven, and a press on its button bakes them.</summary>
public sealed class CakeOvenScene() : LaterWorkScene(CakeGame.Theme)
{
    private const float BakedAfter = 5.5f;
    private const float ServedAfter = 6.5f;
    private const float FinishedAfter = 9;

    public required CakeOven cakeOven;
    public required List<CakeOvenBowl> bowls;
    public required BtnOven btnOven;
    public required NontouchHint hint;

    private readonly List<CakeOvenBowl> _bowlsPut = [];

    protected override void Prepare() => cakeOven.ActionPowerOn(StartCook);

    protected override void StartFirstStep()
    {
        Sounds.Play("narr_birthday_42");
        Tween.Delay(0, cakeOven.Open);
        Tween.Delay(1, ActivateBowls);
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
        Tween.Delay(1, () => cakeOven.Close(() => hint.StartCheck(isShort: true)));
    }

    private void StartCook()
    {
        hint.StopCheck();
        foreach (var tin in bowls) tin.StartCook();
        Tween.Delay(BakedAfter, () =>
        {
            cakeOven.Open();
            cakeOven.ShowDoneParticle();
        });
        Tween.Delay(ServedAfter, () => bowls.ForEach(tin => tin.Done()));
        Tween.Delay(FinishedAfter, () =>
        {
            Log.Info("done");
            ChangeScene(CakeGame.DecorationScene);
        });
    }
}
