namespace MyWork.Script.Test;

/// <summary>The prototype's heart counter, from which hearts fly to what they buy.</summary>
public sealed class TempHeartUI : Component
{
    private const float Interval = 0.05f, GrowSeconds = 0.15f, FlightSeconds = 0.3f;

    /// <summary>Set by the scene when it wakes.</summary>
    public TempRewardScene? _tempRewardScene;
    public required UiLabel _textHeart;
    public required SceneObject objHeart;
    public required Template prefabHeartEffect, prefabHeart;

    private int _heart;

    /// <summary>Shows the scene's hearts; what it is given makes no difference.</summary>
    public void Refresh(int _ = 0)
    {
        _heart = _tempRewardScene?.heart ?? 0;
        Show();
    }

    /// <summary>Sends that many hearts, one after another, to a target; the callback follows the last one's landing.</summary>
    public void SpendHeart(int count, SceneObject target, Action? callback)
    {
        var landed = 0;
        for (var j = 0; j < count; j++)
        {
            Tween.Sequence(this).Wait(j * Interval).Call(() =>
            {
                prefabHeartEffect.Spawn(objHeart.Position);
                _heart--;
                Show();
                var heart = prefabHeart.Spawn(objHeart.Position);
                heart.Scale = Vec2.Zero;
                var goal = target.Position;
                Tween.Sequence(heart)
                    .Append(heart.ScaleTo(1, GrowSeconds, Ease.OutBack))
                    .Join(heart.MoveXTo(goal.X, FlightSeconds, Ease.OutQuad))
                    .Join(heart.MoveYTo(goal.Y, FlightSeconds, Ease.InQuad))
                    .Then(() =>
                    {
                        heart.Destroy();
                        if (++landed == count) callback?.Invoke();
                    });
            });
        }

        if (count == 0) callback?.Invoke();
    }

    private void Show() => _textHeart.Text = _heart.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
