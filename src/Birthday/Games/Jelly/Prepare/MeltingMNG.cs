using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>Has the chocolate poured into the pot, and stirred until it has melted.</summary>
public sealed class MeltingMNG : Component
{
    public required ChocoBowl chocoBowl;
    public required MeltingBowl meltingBowl;
    public required PrepareSpoon prepareSpoon;

    private Action? _actionDone;

    public void StartStep(Action done)
    {
        _actionDone = done;
        Sounds.Play("narr_birth_58");
        Sounds.Play("jelly_1_choco_appear");
        chocoBowl.Appear(ChocoBowlDone);
    }

    private void ChocoBowlDone()
    {
        Sounds.Play("narr_birth_59");
        Log.Info(nameof(ChocoBowlDone));
        meltingBowl.SetCover();
        prepareSpoon.Appear(PrepareSpoonDone);
    }

    private void PrepareSpoonDone()
    {
        Log.Info(nameof(PrepareSpoonDone));
        _actionDone?.Invoke();
    }
}
