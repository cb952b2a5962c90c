namespace Tovix.Engine;

/// <summary>Shows one of several options; a click lays the whole list over its canvas.</summary>
public sealed class UiDropdown : UiButton
{
    public required IReadOnlyList<string> Options { get; init; }

    public required UiLabel Caption { get; init; }

    /// <summary>The hidden list, a child of the canvas.</summary>
    public required SceneObject Sheet { get; init; }

    public Action<int>? Changed { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Options.Count - 1);
            if (value == field) return;
            Caption.Text = Options[field = value];
            Changed?.Invoke(value);
        }
    }

    public void Choose(int index)
    {
        Sheet.SetActive(false);
        Value = index;
    }

    protected override void Click()
    {
        Sheet.SiblingIndex = int.MaxValue;
        Sheet.SetActive(true);
    }
}
