/*
 * Takes one finished creation from a hidden object to its place on the party table, in one of two
 * ways. PlayClearFlow shows it before a halo for two seconds, flies it over in two half-second
 * legs and calls back after the landing bounce, while SetDoneItem sets it down at once. Both go
 * through Show, which activates the object before Rebuild, as TableCreation expects.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The show of one creation: it is praised in front of a halo, and flies onto the party table.</summary>
public sealed class CreationClearMNG : Component
{
    private const float PraiseSeconds = 2;
    private const float LegSeconds = 0.5f;
    private const float ArcTop = 1.5f;
    private static readonly Vec2 LandingOffset = (0, -0.2f);

    public required TableCreation creation;

    /// <summary>Where the creation stands on the table.</summary>
    public required TableSpot spot;
    public required SpriteRenderer lightBoxRenderer;
    public required Skeleton skeletonAnimationHalo;
    public required Template particleHalo;
    public required Template particleLand;

    private SceneObject Item => creation.Owner;

    /// <summary>Calls back when the creation has landed.</summary>
    public void PlayClearFlow(Action callback)
    {
        Sounds.Play("contents_2_complete");
        Sounds.Play("contents_2_nubo_praise");
        particleHalo.Spawn(skeletonAnimationHalo.Owner.Position);
        skeletonAnimationHalo.Owner.SetActive(true);
        skeletonAnimationHalo.Play("idle");
        Show();
        lightBoxRenderer.SortingOrder = LightBox.RaisedOrder;
        Tween.Delay(PraiseSeconds, () =>
        {
            LightBox.Lift(lightBoxRenderer).Then(() => lightBoxRenderer.SortingOrder = LightBox.RestingOrder);
            StartMove(callback);
        });
    }

    /// <summary>Puts a creation that was finished on an earlier visit straight onto the table.</summary>
    public void SetDoneItem()
    {
        // The work whose show is still to come is left out, or it would lie on the table before
        // being presented. CLEAR_STAGE tells which one that is, so this must run before
        // ClearFlowMNG.PlayClearFlow, which resets it.
        if (DataMNG.CLEAR_STAGE == creation.WorkId || !DataMNG.Instance.saveData.IsCleared(creation.WorkId)) return;
        Show();
        Item.Scaled(spot.Scale).Position = spot.Position;
        Item.Get<SortingGroup>().SortingOrder = spot.Order;
    }

    public void Reset() => Item.Destroy();

    private void Show()
    {
        Item.SetActive(true);
        creation.Rebuild(DataMNG.Instance.saveData);
    }

    private void StartMove(Action callback)
    {
        skeletonAnimationHalo.Owner.SetActive(false);
        Sounds.Play("contents_2_complete_put");
        // The first leg leads to the top of the arc and the second down to the spot, each Join
        // running beside the Append before it. From x 0 to a spot at x 3, the item passes (1.5,
        // 1.5) after half a second and lands after one.
        Item.Sequence()
            .Append(Item.MoveXTo((spot.Position.X - Item.X) / 2, LegSeconds, Ease.InQuad))
            .Join(Item.MoveYTo(ArcTop, LegSeconds))
            .Join(Item.ScaleTo(spot.ArcScale, LegSeconds, Ease.Linear))
            .Append(Item.MoveXTo(spot.Position.X, LegSeconds))
            .Join(Item.MoveYTo(spot.Position.Y, LegSeconds, Ease.InQuad))
            .Join(Item.ScaleTo(spot.Scale, LegSeconds, Ease.Linear))
            .Then(() => Land(callback));
    }

    private void Land(Action callback)
    {
        particleLand.Spawn(Item.Position + LandingOffset);
        Item.Get<SortingGroup>().SortingOrder = spot.Order;
        // Opposite signs make it widen as it flattens; the callback waits for this bounce to end.
        Item.PunchScale((spot.Punch, -spot.Punch), LegSeconds, vibrato: 1).Then(callback);
    }
}
