namespace Birthday.Scripts.Common;

/// <summary>
/// A step in which a bar slides in, items are pulled out of it and dropped on the creation, and the choice is saved.
/// A subclass says what a hit is (<see cref="IsOverTarget"/>), what it does (<see cref="StickerDone"/>) and what is stored.
/// </summary>
public abstract class StickerBarStep<TSticker>(BarSounds keys)
    : ChoiceStep(keys.CheckAppear, keys.CheckSelect), IStickerStep where TSticker : PullOutSticker
{
    public required StickerBarParts<TSticker> bar;

    BarSounds IStickerStep.Keys => keys;

    bool IStickerStep.IsOverStopper => bar.Stoppers.Exists(static stopper => stopper.isOver);

    /// <summary>How long the bar stays after the confirmation.</summary>
    protected virtual float LingerSeconds => 0;

    /// <summary>Brings the bar in. The step ends when it has left again.</summary>
    protected override void Begin()
    {
        BarSounds.Play(keys.Narration);
        BarSounds.Play(keys.BarAppear);
        bar.Bar.SetInitialPosition();
        bar.Owner.SlideBar(inSight: true).Then(() => StickerActivate(true));
    }

    public void StickerActivate(bool active)
    {
        if (IsDone) return;
        SwitchStrip(active);
        foreach (var sticker in bar.Stickers) sticker.SetActivate(active);
        ShowStoppers(active);
    }

    /// <summary>Stores the choice, makes everything inert and takes the bar and the check button out.</summary>
    public virtual void StickerConfirm()
    {
        Save();
        SetStickersDone();
        if (LingerSeconds > 0) Tween.Delay(LingerSeconds, Leave);
        else Leave();

        void Leave() => HideBar().Then(OnBarLeft);
    }

    void IStickerStep.StickerMove(int index)
    {
        foreach (var other in bar.Stickers.Where(sticker => sticker._index != index)) other.SetActivate(false);
        ShowStoppers(false);
        ShowGuide(index);
    }

    void IStickerStep.StickerRelease()
    {
        ShowStoppers(!IsDone);
        HideGuide();
    }

    bool IStickerStep.TryDrop(PullOutSticker sticker)
    {
        if (IsDone || !IsOverTarget((TSticker)sticker)) return false;
        BarSounds.Play(keys.Hit);
        StickerDone((TSticker)sticker);
        OfferCheck(StickerConfirm);
        return true;
    }

    /// <summary>By default nothing is ever dropped, and every item flies home.</summary>
    protected virtual bool IsOverTarget(TSticker sticker) => false;

    /// <summary>A hit. The item is still where it was let go.</summary>
    protected virtual void StickerDone(TSticker sticker) { }

    /// <summary>An item has been pulled out.</summary>
    protected virtual void ShowGuide(int index) { }

    /// <summary>An item has been let go, whether it was pulled out or not.</summary>
    protected virtual void HideGuide() { }

    /// <summary>By default the strip can be pushed whenever the items can be pressed.</summary>
    protected virtual void SwitchStrip(bool active) => bar.Background.SetActivate(active);

    /// <summary>An override plays what follows, and ends in <see cref="EndStep"/>.</summary>
    protected virtual void OnBarLeft() => EndStep();

    /// <summary>Ends the bar for good, so that an item that is still flying home cannot wake it.</summary>
    protected void SetStickersDone(TSticker? except = null)
    {
        CloseChoice();
        bar.Background.SetDone();
        foreach (var sticker in bar.Stickers.Where(sticker => sticker != except)) sticker.SetStickerDone();
        ShowStoppers(false);
    }

    protected Tween HideBar()
    {
        BarSounds.Play(keys.BarDisappear);
        return bar.Owner.SlideBar(inSight: false);
    }

    protected override void OnStart()
    {
        foreach (var sticker in bar.Stickers) sticker.Step = this;
        StickerActivate(false);
    }

    private void ShowStoppers(bool shown)
    {
        foreach (var stopper in bar.Stoppers) stopper.Owner.SetActive(shown);
    }
}
