using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>Brings the baked tins in one after another, until their layers are piled on the stand.</summary>
public sealed class CakeDecoOvenBowlMNG : SceneStep
{
    public required List<CakeDecoOvenBowl> bowls;

    private int _index;

    protected override void Begin() => bowls[_index].Appear(OvenBowlDone);

    private void OvenBowlDone()
    {
        if (++_index < bowls.Count) bowls[_index].Appear(OvenBowlDone);
        else EndStep();
    }
}
