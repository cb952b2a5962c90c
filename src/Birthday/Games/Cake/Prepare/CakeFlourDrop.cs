namespace Birthday.Scripts.Cake.Prepare;

/// <summary>One length of falling flour. Each calls for the next one above it, which makes an endless stream.</summary>
public sealed class CakeFlourDrop : Component
{
    public const float FirstY = -0.32f;

    private const float Length = 2.3f;
    private const float LastY = -5;
    private const float Speed = 2;

    private Action<float>? _actionContinue;

    public void Init(Action<float> actionContinue, float y)
    {
        _actionContinue = actionContinue;
        Owner.Position = (0, y);

        // Far below the bowl nothing shows of it, and a long press would otherwise pile up columns to draw.
        Owner.MoveYTo(LastY, Speed, Ease.Linear).BySpeed().Then(() => Owner.SpriteRenderer.Enabled = false);
    }

    public void Stop()
    {
        _actionContinue = null;
        Owner.SpriteRenderer.FadeTo(0, 0.5f).Then(() => Owner.Destroy());
    }

    protected override void OnUpdate()
    {
        if (_actionContinue is not { } callNext || Owner.Y >= FirstY) return;
        _actionContinue = null;
        callNext(Owner.Y + Length);
    }
}
