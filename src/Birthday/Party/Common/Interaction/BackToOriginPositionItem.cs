namespace Birthday.Scripts.Common;

/// <summary>Remembers where its object belongs and flies it back there.</summary>
public sealed class BackToOriginPositionItem : Component
{
    public const float FlightSeconds = 0.5f;

    private Vec2 _orgLocalPosition;

    public void ResetOriginPosition() => _orgLocalPosition = Owner.LocalPosition;

    public void BackToOriginPosition(Action? arrived = null)
    {
        // The two eases bend the way home into a curve.
        Owner.LocalMoveXTo(_orgLocalPosition.X, FlightSeconds, Ease.OutQuad);
        Owner.LocalMoveYTo(_orgLocalPosition.Y, FlightSeconds, Ease.InQuad).Then(arrived);
    }

    protected override void OnStart() => ResetOriginPosition();
}
