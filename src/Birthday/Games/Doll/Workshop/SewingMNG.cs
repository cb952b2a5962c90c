using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>
/// Lets the child sew the doll's opening shut from stitch point to stitch point. Then the seam closes, the doll plumps up
/// and shrinks into the white doll that the later steps dress.
/// </summary>
public sealed class SewingMNG : SceneStep
{
    /// <summary>The time of the doll's "move", in which the seam closes.</summary>
    private const float CloseSeconds = 0.67f;

    private const float PointFadeSeconds = 0.667f, ParticleAfter = 1.5f, ShrinkAfter = 2, ShrinkSeconds = 0.5f;
    private const float ShrunkScale = 0.5f, ShrunkY = -0.15f;

    private static readonly Vec2 ParticleBelow = (0, -1.8f);

    public required Skeleton skeletonAnimationDoll;

    /// <summary>The white doll of the later steps, which the sewn one turns into.</summary>
    public required SceneObject gameObjectDoll;
    public required SceneObject gameObjectBodyParts, gameObjectBodyPlaces;
    public required IReadOnlyList<SceneObject> points;
    public required IReadOnlyList<SewingLine> sewingLines;
    public required Needle needle;
    public required Template particleDonePrefab;

    private bool _isDone;

    /// <summary>
    /// How far point <paramref name="index"/> of <paramref name="count"/> moves as the seam closes: the two sides meet, and
    /// the ends gather towards the middle.
    /// </summary>
    public static Vec2 Gather(int index, int count)
    {
        var (side, isMiddle) = (index % 2 == 0 ? 1 : -1, index is >= 2 and <= 5);
        var rise = isMiddle ? 0.1f : 0.2f;
        return (side * (isMiddle ? 0.6f : 0.4f), index < count / 2 ? -rise : rise);
    }

    /// <summary>The needle has made the last stitch. Further calls do nothing.</summary>
    public void NeedleDone()
    {
        if (_isDone) return;
        _isDone = true;
        Sounds.Play("doll_3_needle_tie");
        skeletonAnimationDoll.Play("move");
        for (var i = 0; i < points.Count; i++)
        {
            points[i].MoveTo(points[i].Position + Gather(i, points.Count), CloseSeconds);
            points[i].SpriteRenderer.FadeTo(0, PointFadeSeconds);
        }

        for (var i = 0; i < sewingLines.Count; i++) sewingLines[i].Done(i);
        Tween.Delay(CloseSeconds, () => skeletonAnimationDoll.Play("out"));
        Tween.Delay(ParticleAfter, () =>
        {
            Sounds.Play("doll_3_particle");
            particleDonePrefab.Spawn(skeletonAnimationDoll.Owner.Position + ParticleBelow);
            Tween.Delay(ShrinkAfter, Shrink);
        });
    }

    protected override void Begin()
    {
        var doll = skeletonAnimationDoll.Owner;
        (doll.Scale, doll.Position) = (Vec2.One, (0, CottonMNG.ZoomedY));
        doll.SetActive(true);
        if (skeletonAnimationDoll.Current?.Name != "cotton_06") skeletonAnimationDoll.Play("cotton_06");
        gameObjectBodyParts.SetActive(false);
        gameObjectBodyPlaces.SetActive(false);
        needle.Appear(NeedleDone);
    }

    private void Shrink()
    {
        var doll = skeletonAnimationDoll.Owner;
        doll.ScaleTo(ShrunkScale, ShrinkSeconds);
        doll.MoveYTo(ShrunkY, ShrinkSeconds).Then(() =>
        {
            doll.SetActive(false);
            gameObjectDoll.SetActive(true);
            EndStep();
        });
    }
}
