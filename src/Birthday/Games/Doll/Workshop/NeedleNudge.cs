using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>The needle's hint: it twitches twice towards the way that its next stitch goes.</summary>
public sealed class NeedleNudge : HintEffect
{
    private const float LegSeconds = 0.2f;

    private Vec2 _positionNontouchStart;

    protected override Tween Show()
    {
        _positionNontouchStart = Owner.Position;
        var toward = _positionNontouchStart + Get<Needle>().StitchOffset / 2;
        return Owner.Sequence()
            .Append(Owner.MoveTo(toward, LegSeconds)).Append(Owner.MoveTo(_positionNontouchStart, LegSeconds))
            .Append(Owner.MoveTo(toward, LegSeconds)).Append(Owner.MoveTo(_positionNontouchStart, LegSeconds));
    }

    // Cut short by a press, the needle is back where it was at once.
    protected override void Hide() => Owner.Position = _positionNontouchStart;
}
