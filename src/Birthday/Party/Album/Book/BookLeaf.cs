using _01.Common.Scripts.Core;
using static _03.Game.Sketchbook.Scripts.Book.Core.PageController;
using InputManager = Tovix.Module.Input.InputManager;

namespace Birthday.Scripts.Album;

/// <summary>A leaf that holds stored pictures on both faces and turns about the spine, under the finger or by itself.</summary>
/// <param name="picturesPerFace">The first leaf has them on its back alone.</param>
/// <param name="arrowTurnSeconds">How long it takes to turn by itself.</param>
public abstract class BookLeaf(int picturesPerFace, float arrowTurnSeconds) : Component
{
    /// <summary>How long a book stays deaf after a leaf has come to rest.</summary>
    private const float RestSeconds = 0.5f;
    private const float SettleSeconds = 0.5f;
    private const float Upright = 90, TurnedOver = 180;
    private const float HeadStartByHand = 10;
    private const float NarrowestWidth = 0.4f;
    private const int RightOrder = 4, FirstLeftOrder = 5, TurningOrder = 15;

    // The stroke of the finger that an arrow turn acts out, in pixels from the spine.
    private static readonly (float Grip, float From, float To) StrokeToLeft = (434, 500, -590), StrokeToRight = (-434, -540, 500);

    public required int pageIndex;
    public required SceneObject objFront, objBack;

    /// <summary>The picture slots, those of the front first.</summary>
    public required PhotoPrint[] objImages;

    /// <summary>For each slot, the corners that its picture is mounted in.</summary>
    public required SceneObject[] objEdges;

    private int _pictureCount;

    // The book holds as many pictures as the store keeps; of more, it shows the newest.
    private int _firstShown;
    private float _firstInputX;
    private float _headStart;
    private bool _isDrag;

    /// <summary>A turn starts, from that side.</summary>
    public event Action<int, EPage>? onPageClicked;

    /// <summary>The leaf has come to rest, on that side.</summary>
    public event Action<int, EPage>? onPageCompleted;

    /// <summary>The pause after a turn is over.</summary>
    public event Action? onPageRested;

    public EPage eCurrentPage { get; private set; }

    public int PicturesPerFace => picturesPerFace;

    /// <summary>Which of the stored pictures lies in the first slot.</summary>
    public int FirstPicture => _firstShown + Math.Max(0, (2 * pageIndex - 1) * picturesPerFace);

    public bool hasImage => _pictureCount > 0;

    public bool hasImageFront => hasImage && pageIndex > 0;

    public bool hasImageBack => _pictureCount > (pageIndex > 0 ? picturesPerFace : 0);

    /// <summary>An empty face is never turned up.</summary>
    public bool CanTurn => eCurrentPage == EPage.Right ? hasImageBack : hasImageFront;

    // World units, unlike the window's pixels, are the same on every screen.
    private static float PointerX => InputManager.Instance.GetInputWorldPosition().X * Sprite.PixelsPerUnit;

    /// <summary>Loads the leaf's share of the stored pictures anew.</summary>
    public void SetImages()
    {
        _firstShown = Math.Max(0, Util.Instance.GetSketchbookFileSize() - Util.SketchbookLimit);
        var end = Math.Min(FirstPicture + objImages.Length, _firstShown + Util.SketchbookLimit);
        Util.Instance.GetSketchbookSprites(out var sprites, FirstPicture, end);
        _pictureCount = sprites.Length;
        for (var slot = 0; slot < objImages.Length; slot++)
        {
            var picture = sprites.ElementAtOrDefault(slot);
            objImages[slot].Picture = picture;
            objImages[slot].Owner.Name = picture?.Name ?? "Empty";
            objImages[slot].Get<Collider>().Enabled = picture is not null;
            objEdges[slot].SetActive(picture is not null);
            SetDecos(slot, picture is null ? null : FirstPicture + slot);
        }
    }

    /// <summary>Lays the leaf on a side at once.</summary>
    public void SetPage(EPage side)
    {
        eCurrentPage = side;
        SetAngle(side == EPage.Left ? TurnedOver : 0);
        SetPageSortingOrder();
    }

    /// <summary>Follows the finger that has just come down, until it is lifted.</summary>
    public void StartDrag()
    {
        StartTurn(PointerX, HeadStartByHand);
        _isDrag = true;
        MovingPage(_firstInputX);
    }

    /// <summary>Turns to the other side by itself.</summary>
    public void MovePageAnimation()
    {
        var (stroke, goal) = eCurrentPage == EPage.Right ? (StrokeToLeft, EPage.Left) : (StrokeToRight, EPage.Right);
        StartTurn(stroke.Grip, headStart: 0);
        Tween.Value(() => stroke.From, MovingPage, stroke.To, arrowTurnSeconds, target: this).Then(() => ComeToRest(goal));
    }

    /// <summary>How far the finger goes to stand the leaf upright, when it took hold that many pixels from the spine.</summary>
    protected abstract float PixelsToUpright(float grip);

    /// <summary>A slot has got that one of the stored pictures, or none.</summary>
    protected virtual void SetDecos(int slot, int? albumIndex) { }

    protected override void OnUpdate()
    {
        if (!_isDrag) return;
        if (App.Input.Held) MovingPage(PointerX);
        else MovingEnd();
    }

    private void StartTurn(float grip, float headStart)
    {
        (_firstInputX, _headStart) = (grip, headStart);
        Get<SortingGroup>().SortingOrder = TurningOrder;
        onPageClicked?.Invoke(pageIndex, eCurrentPage);
    }

    private void MovingPage(float x)
    {
        var travelled = eCurrentPage == EPage.Right ? _firstInputX - x : x - _firstInputX;
        if (travelled < 0) return;
        var swing = Math.Min(travelled / PixelsToUpright(Math.Abs(_firstInputX)) * Upright + _headStart, TurnedOver);
        SetAngle(eCurrentPage == EPage.Right ? swing : TurnedOver - swing);
    }

    private void MovingEnd()
    {
        _isDrag = false;
        Log.Info($"{Owner.AngleY:0}");
        var side = Owner.AngleY >= Upright ? EPage.Left : EPage.Right;
        Tween.Value(() => Owner.AngleY, SetAngle, side == EPage.Left ? TurnedOver : 0, SettleSeconds, target: this)
            .Then(() => ComeToRest(side));
    }

    private void ComeToRest(EPage side)
    {
        SetPage(side);
        onPageCompleted?.Invoke(pageIndex, side);
        Tween.Delay(RestSeconds, onPageRested);
    }

    private void SetPageSortingOrder() =>
        Get<SortingGroup>().SortingOrder = eCurrentPage == EPage.Left ? FirstLeftOrder + pageIndex : RightOrder;

    private void SetAngle(float degrees)
    {
        Owner.AngleY = degrees;
        SetScale();
    }

    // The leaf is narrowed as it rises, or its outer edge would come right up to the camera.
    private void SetScale()
    {
        var degrees = Owner.AngleY;
        Owner.Scale = (float.Lerp(NarrowestWidth, 1, Math.Abs(degrees - Upright) / Upright), 1);
        objFront.SetActive(degrees < Upright);
        objBack.SetActive(degrees > Upright);
    }
}
