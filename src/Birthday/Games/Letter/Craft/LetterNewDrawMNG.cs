using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Letter;

/// <summary>
/// Opens the letter in a popup, where the child draws on it with a pen that follows the finger: six colours and an eraser,
/// from a column of buttons. The popup stays open for the stickers.
/// </summary>
public sealed class LetterNewDrawMNG : SceneStep
{
    /// <summary>The button whose colour the pen has at first.</summary>
    public const int StartColor = 6;

    private const int CheckOrder = 20;

    /// <summary>The pen stands this far up and to the right of the finger, so that the finger does not hide its point.</summary>
    private static readonly Vec2 PenOffset = (0.55f, 0.55f);
    private static readonly Vec2 PenMin = (-3.3f, -1.3f), PenMax = (3.4f, 3);

    /// <summary>What each button draws with; the first, with no alpha, erases.</summary>
    public static readonly IReadOnlyList<Color> Colors =
    [
        new(1, 1, 1, 0), Bytes(255, 66, 66), Bytes(255, 210, 0), Bytes(40, 202, 0), Bytes(65, 127, 255), Bytes(207, 79, 255),
        Bytes(39, 39, 39),
    ];

    public required SceneObject transformPopup;
    public required SpriteRenderer lightBox;
    public required IReadOnlyList<LetterPenStickerNew> _stickers;
    public required SpriteRenderer letterBaseSpriteRenderer;
    public required IReadOnlyList<Sprite> letterBaseSprites;
    public required SceneObject transformStickerBar;
    public required DrawingArea drawingArea;
    public required DrawingSketchbook sketchBookObject;
    public required LetterPenSticker currentSticker;
    public required CheckBtn checkBtn;

    /// <summary>The letter on the table, which the open popup hides entirely; it is not drawn meanwhile.</summary>
    public required SceneObject letterUnderPopup;

    private int _selectedStickerIndex = StartColor;

    public int SelectedIndex => _selectedStickerIndex;

    public void StickerActivate(bool active)
    {
        foreach (var button in _stickers) button.SetActivate(active);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < _stickers.Count; i++)
        {
            _stickers[i].SetIndex(i);
            _stickers[i].SetActionClick(StickerClick);
        }

        drawingArea.SetPressAction(AreaPress);
        drawingArea.SetReleaseAction(AreaRelease);
        drawingArea.SetMoveAction(AreaMove);
        drawingArea.SetDoneAction(AreaDone);
        StickerActivate(false);
    }

    protected override void Begin()
    {
        letterBaseSpriteRenderer.Sprite = letterBaseSprites.ElementAtOrDefault(DataMNG.Instance.saveData.letterBase)
            ?? letterBaseSprites[0];
        Sounds.Play("letter_4_popup_open");
        transformPopup.OpenOver(lightBox).Then(() =>
        {
            letterUnderPopup.SetActive(false);
            Sounds.Play("narr_birthday_76");
            Sounds.Play("letter_4_bar_appear");
            transformStickerBar.SlideBar(inSight: true).Then(Ready);
        });
    }

    private void Ready()
    {
        sketchBookObject.SetGoalColor(Colors[StartColor]);
        drawingArea.SetActivate(true);
        currentSticker.Appear(StartColor);
        _stickers[StartColor].SetSelected(true);
        StickerActivate(true);
    }

    private void StickerClick(int index)
    {
        _selectedStickerIndex = index;
        foreach (var button in _stickers) button.SetSelected(button == _stickers[index]);
        sketchBookObject.SetGoalColor(Colors[index]);
        Sounds.Play("letter_4_marker_change");
        drawingArea.ClearPoints(index);
        currentSticker.SetPenIndex(index);
        currentSticker.Owner.KillTweens();
        currentSticker.Owner.Scale = Vec2.All(LetterPenSticker.MarkerScale);
        currentSticker.Owner.Bump(0.1f);
    }

    private void AreaPress()
    {
        AreaMove();
        drawingArea.ClearPoints();
        currentSticker.PressEffect();
    }

    private void AreaMove()
    {
        var finger = InputManager.Instance.GetInputWorldPosition();
        currentSticker.Owner.Position = (finger + PenOffset).Clamped(PenMin, PenMax);
        currentSticker.MovingDrag();
    }

    private void AreaRelease() => currentSticker.ReleaseEffect();

    private void AreaDone()
    {
        if (checkBtn.IsAppear()) return;
        checkBtn.Get<SortingGroup>().SortingOrder = CheckOrder;
        Sounds.Play("letter_4_check_appear");
        checkBtn.Appear(StickerConfirm);
    }

    private void StickerConfirm()
    {
        currentSticker.Done();
        checkBtn.SetActivate(false);
        checkBtn.Disappear();
        StickerActivate(false);
        drawingArea.Done();
        Sounds.Play("letter_4_bar_disappear");
        transformStickerBar.SlideBar(inSight: false).Then(EndStep);
    }

    private static Color Bytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);
}
