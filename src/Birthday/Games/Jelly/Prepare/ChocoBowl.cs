using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The dish of chocolate pieces. Brought over the pot, it tips and lets them tumble out.</summary>
public sealed class ChocoBowl : TippingBowl
{
    public required IReadOnlyList<SceneObject> chocolates;

    protected override void OnUse(SceneObject target)
    {
        target.FindInParents<MeltingBowl>()?.SetPour();
        base.OnUse(target);
    }

    protected override void LetGo()
    {
        foreach (var piece in chocolates)
        {
            piece.SetParent(null);
            piece.Add(new RigidBody { Drag = 0.6f, SpinDrag = 2 });
        }

        Sounds.Play("jelly_1_choco_pour");
    }
}
