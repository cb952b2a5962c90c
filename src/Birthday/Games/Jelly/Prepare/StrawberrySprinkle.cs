/*
 * Gives one spot a random picture and angle when SetSprinkle is called with its own kind, then
 * ignores further calls until the cooldown routine ends. GetToppingData hands the latest result
 * over for saving.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>A spot on the popup's strawberry, which takes one kind of topping.</summary>
public sealed class StrawberrySprinkle : Component
{
    private const float CooltimeSeconds = 1;

    /// <summary>Its place among all spots.</summary>
    public required int index;
    public required IReadOnlyList<Sprite> sprinkleSprites;

    private Action? _actionDone;
    private bool _isCooltime;
    /// <summary>
    /// Stays -1 until the first sprinkle; StrawberryToppings leaves out records with a negative
    /// index.
    /// </summary>
    private int _sprinkleIndex = -1;

    /// <summary>
    /// Whole division: with 15 spots to a kind, spots 0 to 14 give 0 and 15 to 29 give 1.
    /// </summary>
    public int Category => index / StrawberryToppings.SpotsPerKind;

    /// <summary>Sets what runs just before each sprinkle.</summary>
    public void SetActionDone(Action callback) => _actionDone = callback;

    public void SetSprinkle(int category)
    {
        if (_isCooltime || category != Category) return;
        _actionDone?.Invoke();
        _sprinkleIndex = App.Random.Range(0, sprinkleSprites.Count);
        Owner.SpriteRenderer.Sprite = sprinkleSprites[_sprinkleIndex];
        Owner.Angle = App.Random.Range(0, 360);
        StartRoutine(SetCooltime());
    }

    public StrawberryToppingData GetToppingData() => new(index, _sprinkleIndex, Owner.Angle);

    private IEnumerator<Wait> SetCooltime()
    {
        _isCooltime = true;
        yield return Wait.Seconds(CooltimeSeconds);
        _isCooltime = false;
    }
}
