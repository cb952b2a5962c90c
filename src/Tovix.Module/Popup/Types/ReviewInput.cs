/*
 * Keeps the confirm button, its looks and the length counter in step with the text as it changes.
 * OnCreate hooks OnTextChanged to the input and also calls it once, so that the state is right
 * before anything is typed. On confirming, the text is copied into inputedText.
 */
namespace Tovix.Module.Popup;

/// <summary>Asks for a written review; it can be sent once there is something in it.</summary>
public sealed class ReviewInput : MessagePopup
{
    public const int LIMITED_INPUT_TEXT_LEN = 200;
    public const int FORCE_NEWLINE_LIMIT = 5;

    private const float BothSides = 120;
    private const float GapBelowTitle = 20;

    public required UiImage buttonImage;
    public required UiLabel textLimitText, placeholderText;
    public required Sprite activeButtonSprite, inactiveButtonSprite;
    public required UiInputField contentsInput;

    private string _prevInputFieldValue = "";

    public void SetPlaceholderText(string contents) => placeholderText.Text = contents;

    public override void ResetPadding()
    {
        var input = contentsInput.Get<UiRect>();
        FitPanel(input.Width + BothSides, titleText.Rect.Height + input.Height);
        titleText.Rect.AnchoredY = -Spacing.Top;
        input.AnchoredY = -Spacing.Top - titleText.Rect.Height - GapBelowTitle;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.onComplete += () => inputedText = contentsInput.Text;
        contentsInput.Changed += OnTextChanged;
        OnTextChanged(contentsInput.Text);
    }

    private void OnTextChanged(string text)
    {
        // Four line breaks make 5 parts and pass; a fifth makes 6, and the last accepted text is
        // put back before the counter or button is touched.
        if (text.Split('\n').Length > FORCE_NEWLINE_LIMIT)
        {
            contentsInput.Text = _prevInputFieldValue;
            return;
        }

        // Only text within the line limit gets here, so what is put back is within it too.
        _prevInputFieldValue = text;
        textLimitText.Text = $"{text.Length}/{LIMITED_INPUT_TEXT_LEN}";
        var canSend = confirmButton.Interactouble = !string.IsNullOrWhiteSpace(text);
        confirmText.Tint = canSend ? Define.ACTIVE_TEXT_COLOR : Define.INACTIVE_TEXT_COLOR;
        buttonImage.Sprite = canSend ? activeButtonSprite : inactiveButtonSprite;
    }
}
