using System.Globalization;

namespace Tovix.Engine;

/// <summary>A box to type in. A click gives it the keyboard; text is added and taken away at its end.</summary>
public sealed class UiInputField : Component, IUiClickTarget
{
    private const float BlinkSeconds = 0.5f;

    public required UiLabel Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required UiLabel Placeholder { get; init; }

    public int CharacterLimit { get; init; } = int.MaxValue;

    public bool IsMultiline { get; init; }

    public Action<string>? Changed { get; set; }

    public bool HasFocus
    {
        get;
        private set
        {
            if (value == field) return;
            App.Input.WantsText = Label.ShowsCaret = field = value;
        }
    }

    public string Text
    {
        get => Label.Text;
        set
        {
            while (value.Length > CharacterLimit) value = WithoutLastCharacter(value);
            if (value == Text) return;
            Label.Text = value;
            Placeholder.Enabled = value.Length == 0;
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(UiPointerEvent pointer) => HasFocus = true;

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (input.Pressed || (!IsMultiline && input.WasPressed(Key.Enter))) HasFocus = false;
        if (!HasFocus) return;

        Label.ShowsCaret = App.Clock.UnscaledTime % (2 * BlinkSeconds) < BlinkSeconds;
        if (input.TypedText.Length > 0) Text += IsMultiline ? input.TypedText : input.TypedText.ReplaceLineEndings(" ");
        if (input.WasPressed(Key.Enter)) Text += '\n';
        if (input.WasPressed(Key.Backspace) && Text.Length > 0) Text = WithoutLastCharacter(Text);
    }

    protected override void OnDisable() => HasFocus = false;

    // An emoji or an accented letter may be several code units.
    private static string WithoutLastCharacter(string text) => text[..StringInfo.ParseCombiningCharacters(text)[^1]];
}
