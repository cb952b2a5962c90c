using Tovix.Module.Input;
using Tovix.Module.Sound;
using static _03.Game.Sketchbook.Scripts.Book.Core.PageController;
using Util = _01.Common.Scripts.Core.Util;

namespace Birthday.Scripts.Album;

/// <summary>
/// A book of the stored pictures, open at the newest. It does one thing at a time: while a leaf turns or a picture is
/// enlarged, every other press is ignored. Spread s shows the back of leaf s and the front of leaf s + 1.
/// </summary>
public abstract partial class PictureBook(BookStyle style) : Component
{
    public const string LeftArea = "BookLeft", RightArea = "BookRight";

    public required BookParts parts;

    /// <summary>The leaf that lies on top on the left.</summary>
    public int Spread { get; private set; }

    /// <summary>A leaf is turning or a picture is enlarged.</summary>
    public bool TouchBlock { get; private set; }

    /// <summary>The object whose collider is under the pointer, unless a button of the screen or the touch blocker is.</summary>
    internal static SceneObject? UnderPointer => UiPointer.IsOverUi || Camera.Main is null
        ? null
        : App.Current.Physics.ColliderAt(InputManager.Instance.GetInputWorldPosition())?.Owner;

    private BookLeaf[] Leaves => parts.Leaves;

    private BookLeaf LeftLeaf => Leaves[Spread];

    private BookLeaf RightLeaf => Leaves[Spread + 1];

    /// <summary>Loads the pictures anew and opens the book at the newest.</summary>
    public void ReLoadPage() => LoadPageStage(int.MaxValue);

    public void OnRightButtonClicked() => TurnByArrow(RightLeaf);

    public void OnLeftButtonClicked() => TurnByArrow(LeftLeaf);

    protected override void OnStart()
    {
        foreach (var leaf in Leaves)
        {
            leaf.onPageClicked += OnPageClicked;
            leaf.onPageCompleted += OnPageComplete;
            leaf.onPageRested += () => TouchBlock = false;
        }

        parts.PopUp.onClose += OnPopUpCloseClicked;
        parts.PopUp.onTrash += OnPopUpTrashClicked;
        ReLoadPage();
        if (HasNewPicture) SendNewImageData();
    }

    protected override void OnUpdate()
    {
        if (TouchBlock || !App.Input.Pressed || UnderPointer is not { } target) return;
        if (target == parts.LeftArrow.Owner) OnRightButtonClicked();
        else if (target == parts.RightArrow.Owner) OnLeftButtonClicked();
        else OnPagePressed(target);
    }

    private static EPage Classify(SceneObject target) => target.Name switch
    {
        LeftArea => EPage.Left,
        RightArea => EPage.Right,
        _ => target.Find<PhotoPrint>() is null ? EPage.Nothing : EPage.Image,
    };

    private void OnPagePressed(SceneObject target)
    {
        switch (Classify(target))
        {
            case EPage.Image: OnImageClicked(target.Get<PhotoPrint>()); break;
            case EPage.Left when LeftLeaf.CanTurn: LeftLeaf.StartDrag(); break;
            case EPage.Right when RightLeaf.CanTurn: RightLeaf.StartDrag(); break;
        }
    }

    /// <summary>Loads the pictures and opens the book at that spread, or at the last one that has a picture.</summary>
    private void LoadPageStage(int spread)
    {
        var newest = Math.Clamp(Util.Instance.GetSketchbookFileSize(), 1, Util.SketchbookLimit) - 1;
        Spread = Math.Min(spread, newest / (2 * Leaves[0].PicturesPerFace));
        foreach (var leaf in Leaves)
        {
            leaf.SetImages();
            leaf.SetPage(leaf.pageIndex <= Spread ? EPage.Left : EPage.Right);
        }

        ShowSpread();
    }

    // An empty leaf is left out, so that the inside of the cover shows; only the last one always lies there.
    private void ShowSpread()
    {
        foreach (var leaf in Leaves)
        {
            leaf.Owner.SetActive(leaf == LeftLeaf || (leaf == RightLeaf && (leaf.hasImage || leaf == Leaves[^1])));
        }

        SetButtonStatus(toLeft: RightLeaf.CanTurn, toRight: LeftLeaf.CanTurn);
    }

    private void SetButtonStatus(bool toLeft, bool toRight)
    {
        var appears = parts.LeftArrow.Slide(toLeft, style.ArrowSeconds) | parts.RightArrow.Slide(toRight, style.ArrowSeconds);
        if (appears) Play("album_1_arrow_appear");
    }

    private void TurnByArrow(BookLeaf leaf)
    {
        Play("album_1_turn_page");
        SetButtonStatus(toLeft: false, toRight: false);
        leaf.MovePageAnimation();
    }

    private void OnPageClicked(int index, EPage side)
    {
        TouchBlock = true;
        var uncovered = Leaves[side == EPage.Right ? index + 1 : index - 1];
        uncovered.Owner.SetActive(uncovered.hasImage || uncovered == Leaves[^1]);
    }

    private void OnPageComplete(int index, EPage side)
    {
        Spread = side == EPage.Left ? index : index - 1;
        ShowSpread();
    }

    private void Play(string key)
    {
        if (style.HasSounds) Sounds.Play(key);
    }
}
