namespace Birthday.Scripts.Cake.Deco;

/// <summary>Brings the baked tins in one after another, until their layers are piled on the stand.</summary>
public sealed class CakeDecoOvenBowlMNG : Component
{
    public required List<CakeDecoOvenBowl> bowls;

    private int _index;
    private Action? _actionDone;

    public void StartStep(Action action)
    {
        _actionDone = action;
        bowls[_index].Appear(OvenBowlDone);
    }

    private void OvenBowlDone()
    {
        if (++_index < bowls.Count) bowls[_index].Appear(OvenBowlDone);
        else _actionDone?.Invoke();
    }
}
