/*
 * Draws a random order of the three circles, words the question to match it and compares the taps
 * with it. SetQuestion keeps its arguments, so that ResetQuestion can ask again in a new order.
 * OnCreate ties each circle to Touch by its index. Touch gathers indexes until there are three,
 * then calls the success callback or starts Shake, whose end asks anew or, after too many wrong
 * answers, invokes the exit button's callback.
 */
using Tovix.Module.Core;
using Tovix.Module.Localize;

namespace Tovix.Module.Popup;

/// <summary>The parents' gate: three coloured circles must be tapped in the order that the question names them.</summary>
public sealed class Kidslock : PopupBase
{
    private const int ShufflePasses = 10;
    private const int ForgivenAnswers = 2;
    private const float ShakePixels = 10;
    private const float SwingSeconds = 0.1f;

    private static readonly Color ACTIVE_COLOR = Color.White;
    private static readonly Color INACTIVE_COLOR = new(0.75f, 0.75f, 0.75f);

    public required UiImage backgroundImage;
    public required UiLabel titleText;
    public required CustomUIButton circle1Button, circle2Button, circle3Button;
    public required UiRect buttonsRect;

    private readonly List<int> _touchList = [];
    private int[] _correctList = [];
    private int _wrongCount;
    private Action<PopupBase>? _successCallback;
    private string _contents = "", _yellow = "", _green = "", _blue = "";
    private Tween? _shake;

    private CustomUIButton[] Circles => [circle1Button, circle2Button, circle3Button];

    public void AddListenerSuccess(Action<PopupBase>? successCallback) => _successCallback = successCallback;

    public void SetCircle1Sprite(Sprite sprite) => circle1Button.scaleTarget.Sprite = sprite;

    public void SetCircle2Sprite(Sprite sprite) => circle2Button.scaleTarget.Sprite = sprite;

    public void SetCircle3Sprite(Sprite sprite) => circle3Button.scaleTarget.Sprite = sprite;

    /// <summary>Draws an order and asks for it; <paramref name="contents"/> has a place for each of the colours' names.</summary>
    public void SetQuestion(string contents, string yellow, string green, string blue)
    {
        (_contents, _yellow, _green, _blue) = (contents, yellow, green, blue);
        // An index means the same here as in Circles: 0 is both the yellow name and circle1Button.
        string[] names = [yellow, green, blue];
        // Both names refer to one array, so shuffling order also shuffles _correctList.
        var order = _correctList = [0, 1, 2];
        for (var pass = 0; pass < ShufflePasses; pass++)
        {
            // Swapping keeps each index in the array exactly once. From [0, 1, 2], swapping places
            // 0 and 2 gives [2, 1, 0]: the question names blue, green, yellow, and the taps must
            // be 2, 1, 0.
            var (one, other) = (App.Random.Range(0, order.Length), pass % order.Length);
            (order[one], order[other]) = (order[other], order[one]);
        }

        var question = string.Format(contents, names[order[0]], names[order[1]], names[order[2]]);
        // Shaped after the names are filled in, so that the shaper gets the whole sentence.
        titleText.Text = LocalizeResourceManager.Instance.isUseArabic ? ArabicShaper.Shape(question) : question;
        _touchList.Clear();
        // Reorders the circles only among their siblings; Circles keeps its order, so the indexes
        // in _correctList still hold.
        for (var pass = 0; pass < ShufflePasses; pass++) App.Random.Pick(Circles).Owner.SiblingIndex = 0;
    }

    public void ResetQuestion()
    {
        foreach (var circle in Circles) (circle.PlayedOnce, circle.scaleTarget.Tint) = (false, ACTIVE_COLOR);
        SetQuestion(_contents, _yellow, _green, _blue);
    }

    public override void ResetPadding()
    {
        var above = Spacing.Top + titleText.Rect.Height + Spacing.Gap;
        backgroundImage.Rect.Size = (titleText.Rect.Width + Spacing.BothSides, above + buttonsRect.Height + Spacing.Bottom);
        titleText.Rect.AnchoredY = -Spacing.Top;
        buttonsRect.AnchoredY = -above;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, circle) in Circles.Index()) circle.onRelease += () => Touch(index);
    }

    private void Touch(int circle)
    {
        // Taps during the shake are dropped, because the list stays full until the sequence ends.
        if (_shake is { IsActive: true }) return;
        Circles[circle].scaleTarget.Tint = INACTIVE_COLOR;
        _touchList.Add(circle);
        // After a right answer the list stays full, so a fourth tap makes the count 4 and does not
        // call back again.
        if (_touchList.Count != _correctList.Length) return;

        if (_touchList.SequenceEqual(_correctList)) _successCallback?.Invoke(this);
        else Shake();
    }

    private void Shake()
    {
        var rect = Get<UiRect>();
        // Moves 10 pixels in 0.05 s and 20 in 0.1 s, so the average speed stays even, for 0.3 s in
        // all.
        _shake = Tween.Sequence()
            .Append(rect.SlideXTo(-ShakePixels, SwingSeconds / 2)).Append(rect.SlideXTo(ShakePixels, SwingSeconds))
            .Append(rect.SlideXTo(-ShakePixels, SwingSeconds)).Append(rect.SlideXTo(0, SwingSeconds / 2))
            .WithId(this)
            .Then(() =>
            {
                // The first and second wrong answers bring a new question, the third leaves.
                // SetQuestion does not reset this count.
                if (++_wrongCount <= ForgivenAnswers) ResetQuestion();
                else exitButton.onComplete?.Invoke();
            });
    }
}
