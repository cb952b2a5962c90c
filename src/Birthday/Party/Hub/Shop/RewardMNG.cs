/*
 * Runs a visit to the shop as a chain of timed tweens. The open button leads to OpenReward, an
 * icon or room area to SelectCategory, which brings up the item bar, and the close button to
 * CloseReward, which takes it all away again. isActionDoing keeps a second opening or closing from
 * starting its movements while one is under way. _categoryIndex tells the buying and choosing
 * methods which category a tapped theme belongs to. OnStart gives the buttons their listeners and
 * category numbers, on which all of this depends.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Analytics;
using Tovix.Module.Core;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The room's decoration shop: it opens and closes, and lets the child choose a category.</summary>
public sealed partial class RewardMNG : Component
{
    private const string ContentName = "Stickerbook";
    private const float Slide = 0.5f;
    private const float OpeningSeconds = 1;
    private const float ZoomedOut = 0.8f;

    // The item bar would otherwise hide the table's front, where its themes differ most.
    private const float RoomLift = 0.7f;

    // From the bottom edge to the middle of the item bar: shown, its strip stands whole on the edge; away, it lies below.
    private const float BarShown = 1, BarAway = -1.15f;
    private const float CloseButtonAway = -90;
    private const float CelebrationSeconds = 3.5f;

    public required RewardTutorialMNG tutorialMng;
    public required RoomDecoration room;
    public required CategoryLight light;
    public required BtnClick btnOpen;
    public required BtnClick btnClose;

    /// <summary>Lies below the bottom right corner; turning it swings the close button in and out.</summary>
    public required SceneObject pivotBtnClose;

    /// <summary>Moves up to make way for the item bar.</summary>
    public required SceneObject iconsParent;
    public required IReadOnlyList<BtnIcon> icons;

    /// <summary>In category order, with two areas for the garland.</summary>
    public required IReadOnlyList<BtnIcon> itemAreas;
    public required CustomUIButton btnAlbum;
    public required Template paticleAll;

    /// <summary>The shop is opening or closing.</summary>
    public bool isActionDoing;
    /// <summary>
    /// Set when the bar slides in and cleared only by the next opening, so it stays true after the
    /// shop has closed. SelectCategory uses it to tell a visit's first choice from later ones.
    /// </summary>
    public bool isStickerBarOpen;

    private int _categoryIndex;

    private static SaveData Record => DataMNG.Instance.saveData;

    private static Vec2 Screen => ResolutionManager.Instance.GameRealSize;

    private static Vec2 ClosePivotHome => (Screen.X - 1.05f, -1.3f - Screen.Y);

    private FlowMNG flowMng => Get<FlowMNG>();

    private IEnumerable<BtnIcon> CategoryButtons => icons.Concat(itemAreas);

    /// <summary>The shop's step of the room's flow. The tutorial, if it runs, restarts the flow and never calls back.</summary>
    public void StartStep(Action callback)
    {
        // With 0 hearts the tutorial only adds its listener to the open button and the flow goes
        // on, so the child is still guided on finding the shop alone.
        if (!Record.rewardTutorialShow)
        {
            tutorialMng.Init();
            if (Record.heart >= 1)
            {
                tutorialMng.StartStep();
                return;
            }
        }

        callback();
    }

    public void OpenReward()
    {
        AnalyticsManager.Instance.ContentsClick(ContentName);
        AnalyticsManager.Instance.ContentsStart(ContentName);
        // Cleared for each visit, so that closing celebrates only a change made since this
        // opening.
        DataMNG.REWARD_CHANGED = false;
        flowMng.SetNontouch(false);
        if (isActionDoing) return;

        isActionDoing = true;
        isStickerBarOpen = false;
        btnAlbum.Interactouble = false;
        btnAlbum.Owner.ScaleTo(0, Slide);
        flowMng.SetVisibleCharacters(false);
        HideBtnOpen(() =>
        {
            room.Owner.ScaleTo(ZoomedOut, Slide);
            ShowBtnClose();
            ShowIcons(true);
            // The icon chosen last time is still marked. Left so, choosing the same category again
            // would make SetSelect return early and leave its icon at full size.
            foreach (var icon in icons) icon.isSelected = false;
        });
        // Counted from the call, not from the callback above. That callback comes after 0.5
        // seconds and switches the icons off in ShowIcons, so switching them on must come later,
        // here at 1 second.
        Tween.Delay(OpeningSeconds, () =>
        {
            SetIconActivate(true);
            btnClose.SetActivate(true);
            isActionDoing = false;
        });
    }

    public void CloseReward()
    {
        if (DataMNG.REWARD_CHANGED)
        {
            Sounds.Play("narr_birthday_39");
            Sounds.Play("contents_2_particle_06");
            Celebrate();
        }

        AnalyticsManager.Instance.ContentsPlaytime();
        btnAlbum.Owner.ScaleTo(1, Slide).Then(() => btnAlbum.Interactouble = true);
        flowMng.SetNontouch(true);
        if (isActionDoing) return;

        // Stays set until ShowBtnOpen has finished, about 1 second later. Until then SelectSticker
        // turns away taps on the leaving bar.
        isActionDoing = true;
        light.SwitchOff();
        iconsParent.LocalMoveYTo(0, Slide, Ease.InBack);
        room.Owner.ScaleTo(1, Slide);
        ShowIcons(false);
        HideBtnClose(() =>
        {
            ShowBtnOpen();
            flowMng.SetVisibleCharacters(true);
        });
    }

    public void SelectCategory(int category)
    {
        Sounds.Play("reward_pictogram_select");
        Sounds.Play("reward_sticker_reset");
        _categoryIndex = category;
        foreach (var icon in icons) icon.SetSelect(category);
        // The pulse swings between this intensity and 2. After CategoryLight takes off 1.3 and
        // multiplies by 0.26, balloons glow from 0 to 0.182 and the others from 0.052 to 0.182.
        light.Pulse(room.RenderersOf(category), intensity: category == RoomCategory.Balloon ? 1.3f : 1.5f);
        // Read before ShowStickerBar sets it. The first choice of a visit fills the boxes at once
        // while the bar slides in; a later one turns the bar to the room's own theme and swaps the
        // pictures with the effect.
        var wasOpen = isStickerBarOpen;
        if (!wasOpen) ShowStickerBar();
        SetSelected(isCenter: wasOpen);
    }

    /// <summary>Leaves the buttons with the shop's own listeners alone.</summary>
    public void ResetBtnIcon()
    {
        // Clearing first drops the tutorial's listeners and keeps the shop's from being added
        // twice. Listeners run in order, so whatever the tutorial adds after this call runs after
        // the shop has opened or closed.
        btnOpen.ClearActionClick();
        btnOpen.SetActionClick(OpenReward);
        btnClose.ClearActionClick();
        btnClose.SetActionClick(CloseReward);
        foreach (var button in CategoryButtons)
        {
            button.ClearActionPress();
            button.SetActionPress(SelectCategory);
        }
    }

    protected override void OnStart()
    {
        ResetBtnIcon();
        btnOpen.Owner.LocalPosition = (1 - Screen.X, 1.07f - Screen.Y);
        pivotBtnClose.LocalPosition = ClosePivotHome;
        btnClose.SetActivate(false);
        SetIconsMoveY();
        for (var i = 0; i < icons.Count; i++) icons[i].SetCategoryIndex(i);
        // Areas 1 and 2 both belong to the garland, so later ones move down by one: area 2 gives
        // category 1, area 3 gives 2 and area 6 gives 5.
        for (var k = 0; k < itemAreas.Count; k++) itemAreas[k].SetCategoryIndex(k > RoomCategory.Garland ? k - 1 : k);
        SetIconActivate(false);
        InitItems();
    }

    private void SetIconsMoveY()
    {
        for (var i = 0; i < icons.Count; i++)
        {
            var icon = icons[i].Owner;
            // The bobbing starts once and never stops. Resize kills only its own tween, so
            // showing, hiding and choosing icons leave it running.
            icon.LocalMoveYTo(icon.LocalY - 0.1f, 1).After(i * 0.15f).Loops(Tween.Forever, Loop.Yoyo);
        }
    }

    private void SetIconActivate(bool active)
    {
        foreach (var button in CategoryButtons) button.SetActivate(active);
    }

    private void ShowIcons(bool show)
    {
        // Off in both directions; when showing, OpenReward switches them on later.
        SetIconActivate(false);
        for (var i = 0; i < icons.Count; i++) icons[i].Resize(show ? 1 : 0, 0.45f, delay: i * 0.1f);
    }

    private void HideBtnOpen(Action done)
    {
        btnOpen.SetActivate(false);
        btnOpen.Owner.ScaleTo(0, Slide, Ease.InBack).Then(done);
    }

    private void ShowBtnOpen() => btnOpen.Owner.ScaleTo(1, Slide, Ease.OutBack).Then(() =>
    {
        // The end of a whole closing: only now can the shop be opened again.
        isActionDoing = false;
        btnOpen.SetActivate(true);
    });

    private void ShowBtnClose()
    {
        // The item bar raises the pivot by 1.6 and its leaving lowers it by 1.9. Starting from
        // home keeps that difference of 0.3 from adding up over visits.
        pivotBtnClose.LocalPosition = ClosePivotHome;
        Sounds.Play("reward_x_appear");
        pivotBtnClose.TurnTo(0, Slide, Ease.OutBack);
    }

    private void HideBtnClose(Action done)
    {
        Sounds.Play("reward_x_disappear");
        btnClose.SetActivate(false);
        pivotBtnClose.TurnTo(CloseButtonAway, Slide, Ease.InBack).Then(done);
        // Starts together with the button's swing, and is skipped when no category was chosen,
        // since the room and pivot were then not moved.
        if (isStickerBarOpen) HideStickerBar();
    }

    private void ShowStickerBar()
    {
        Sounds.Play("reward_sticker_appear");
        isStickerBarOpen = true;
        stickerbarBackground.SetActivate(true);
        // HideStickerBar reckons from the pivot's present height, so closing has to wait until the
        // rise is over.
        btnClose.SetActivate(false);
        room.Owner.LocalMoveYTo(RoomLift, Slide);
        iconsParent.LocalMoveYTo(0.9f, Slide, Ease.OutBack);
        // An item may be tapped during the rise. Then the close button stays off here, and
        // SetActivateInputs switches it on once that tap has been answered.
        pivotBtnClose.MoveYTo(pivotBtnClose.Y + 1.6f, Slide, Ease.OutBack).Then(() => btnClose.SetActivate(!_isChoosing));
        stickerBarBase.Owner.MoveYTo(BarShown - Screen.Y, Slide, Ease.OutBack);
    }

    private void HideStickerBar()
    {
        room.Owner.LocalMoveYTo(0, Slide);
        pivotBtnClose.MoveYTo(pivotBtnClose.Y - 1.9f, Slide, Ease.InBack);
        stickerBarBase.Owner.MoveYTo(BarAway - Screen.Y, Slide, Ease.InBack);
    }

    private void Celebrate()
    {
        var confetti = paticleAll.Spawn(Vec2.Zero).Get<ParticlePlayer>();
        // Each burst is stopped through its own variable, so one from a purchase and one from
        // closing can overlap.
        Tween.Delay(CelebrationSeconds, () => confetti.Stop());
    }
}
