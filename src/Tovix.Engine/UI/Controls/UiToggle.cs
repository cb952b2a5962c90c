namespace Tovix.Engine;

/// <summary>A check box: every click shows or hides its mark.</summary>
public sealed class UiToggle : UiButton
{
    public required SceneObject Mark { get; init; }

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => Mark.ActiveSelf;
        set
        {
            if (value == IsOn) return;
            Mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
