/*
 * Pressing a star colours the row up to it, and releasing it reports the selection to the
 * listeners. Select alone changes the index and the sprites, so the two stay in step. ResetPadding
 * sizes the panel from the title and the row of stars.
 */
using Tovix.Module.Core;

namespace Tovix.Module.Popup;

/// <summary>Asks for a rating with a row of stars.</summary>
public sealed class ReviewStar : PopupBase
{
    private const int NoStar = -1;
    private const float BottomMargin = 68;

    public required UiImage backgroundImage;
    public required CustomUIButton[] startButtons;
    public required UiLabel titleText;
    public required UiRect starsRectTr;

    /// <summary>Hears the chosen star, 0 for the first, on every release.</summary>
    public Action<int>? onClickStar;

    private Sprite? _colorStarSprite, _emptyStarSprite;

    public int CurSelectedStarIndex { get; private set; } = NoStar;

    protected override bool IsLaidOutAtCreation => false;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public void AddListenerStar(Action<int>? callback) => onClickStar += callback;

    public void SetColorStarSprite(Sprite sprite) => _colorStarSprite = sprite;

    public void SetEmptyStarSpirte(Sprite sprite)
    {
        _emptyStarSprite = sprite;
        // Redraws the row with nothing chosen, which also drops an earlier choice. The coloured
        // sprite has no such redraw and shows from the next press on.
        Select(NoStar);
    }

    public override void ResetPadding()
    {
        var height = Spacing.Top + titleText.Rect.Height + Spacing.Gap + starsRectTr.Height + BottomMargin;
        backgroundImage.Rect.Size = (starsRectTr.Width + Spacing.BothSides, height);
        titleText.Rect.AnchoredY = -Spacing.Top;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, star) in startButtons.Index())
        {
            star.activeSize = 1;
            star.onPress += () => Select(index);
            star.onRelease += () => onClickStar?.Invoke(CurSelectedStarIndex);
        }
    }

    private void Select(int last)
    {
        CurSelectedStarIndex = last;
        foreach (var (index, star) in startButtons.Index())
        {
            // With last = 2, stars 0 to 2 are coloured and the rest empty; with NoStar they are
            // all empty. A sprite not yet set leaves the star's picture as it is.
            star.scaleTarget.Sprite = (index > last ? _emptyStarSprite : _colorStarSprite) ?? star.scaleTarget.Sprite;
        }
    }
}
