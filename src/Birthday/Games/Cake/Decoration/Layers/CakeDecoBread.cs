/*
 * Moves one layer in two stages, both started by its tin: Appear slides it partly out in the tin's
 * own space, and Drop lets it fall to a height in the world and then hands it to the stand.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>One baked layer of the cake.</summary>
public sealed class CakeDecoBread : Component
{
    private const float SlideOut = 0.4f;
    private static readonly Vec2 CrumbsAt = (0, -0.7f);

    public required float dropY;
    public required PlatePlace platePlace;
    public required Template particleDrop;

    /// <summary>Slips a little way out of its tin.</summary>
    public void Appear(Action action)
    {
        Sounds.Play("cake_7_sheet_appear");
        Owner.LocalMoveYTo(-SlideOut * Owner.Scale.Y, 0.5f, Ease.OutBack).Then(action);
    }

    public void Drop(Action action) => Owner.MoveYTo(dropY, 0.3f, Ease.InQuad).Then(() =>
    {
        particleDrop.SpawnUnder(Owner, CrumbsAt);
        Sounds.Play("cake_7_sheet_stick");
        // Has to happen before the action, which sends the tin away; a layer still under the tin
        // would leave with it.
        Owner.SetParent(platePlace.Owner);
        Owner.Bump(0.1f);
        action();
    });
}
