using Tovix.Module.Input;

namespace Birthday.Scripts.Common;

/// <summary>An item that is pulled out of its bar sideways. It grows anew in its slot after a hit, or flies home.</summary>
/// <param name="carriedScale">Its scale in the hand; null shows its picture at full size.</param>
/// <param name="carriedOrder">Added to the sorting order of its renderers while it is out.</param>
public abstract class PullOutSticker(float? carriedScale, int carriedOrder = 7) : StickerBase
{
    private const float PullOutDistance = 0.4f;
    private const float RegrowSeconds = 0.5f;

    private bool _isDrawnInFront;
    private bool _done;

    /// <summary>The name of a hidden child that shows the item in the hand, where the bar shows only its icon.</summary>
    public const string CarriedName = "Carried";

    /// <summary>The first child, which shows the item.</summary>
    public SceneObject Picture => Owner.Children[0];

    /// <summary>The full picture that stands in for the icon while the item is out, if it has one.</summary>
    public SceneObject? Carried => Owner.Children.FirstOrDefault(child => child.Name == CarriedName);

    /// <summary>Pulled out, and not let go yet.</summary>
    public bool IsMoving { get; private set; }

    internal IStickerStep Step { private get => field ?? throw new InvalidOperationException($"{this} is in no step."); set; }

    /// <summary>The drop area: the checker below the item if the layout has put one there, else the item's own.</summary>
    protected ColliderChecker Checker => Owner.FindInChildren<ColliderChecker>() ?? Get<ColliderChecker>();

    /// <summary>Off for an item that keeps its size until it is home.</summary>
    protected virtual bool ShrinksOnTheWayHome => true;

    public int GetIndex() => _index;

    public bool Touches(string name) => Checker.GetOverListByName(name).Count > 0;

    /// <summary>What the drop area overlaps, in order of entry.</summary>
    public List<T> Touching<T>() where T : class => Checker.GetOverList<T>();

    public void SetActivate(bool active) => Get<Collider>().Enabled = active && !_done;

    /// <summary>Makes the item inert for good.</summary>
    public void SetStickerDone()
    {
        _done = true;
        SetActivate(false);
    }

    /// <summary>Lets the item grow anew in its slot, and makes the bar usable again.</summary>
    public void ResetItem()
    {
        ArriveHome();
        Owner.KillTweens();
        (Owner.LocalPosition, Owner.Scale) = (_originalLocalPosition, Vec2.Zero);
        Owner.ScaleTo(1, RegrowSeconds);
    }

    /// <summary>The sound of its step's bar for a press on an item.</summary>
    protected void PlaySelectSound() => BarSounds.Play(Step.Keys.Select);

    protected virtual void OnPulledOut() { }

    /// <summary>After the step has taken the item. An override must see to it that <see cref="ResetItem"/> is called.</summary>
    protected virtual void OnHit() => ResetItem();

    /// <summary>As it sets off for home.</summary>
    protected virtual void OnMiss() { }

    protected override void OnPress(UserInput input)
    {
        IsMoving = false;
        PlaySelectSound();
        base.OnPress(input);
    }

    protected override void OnDrag(UserInput input)
    {
        if (IsMoving) return;
        if (DistanceAcrossBar > PullOutDistance && !Step.IsOverStopper) StartMoving();
        base.OnDrag(input);
    }

    protected override void OnRelease(UserInput input)
    {
        var wasOut = IsMoving;
        IsMoving = false;

        // The drop comes first: a guide that the release hides may be the target itself.
        var isHit = wasOut && Step.TryDrop(this);
        Step.StickerRelease();
        if (isHit) OnHit();
        else if (wasOut) FlyHome();
        else base.OnRelease(input);
    }

    private void StartMoving()
    {
        Owner.KillTweens();
        ShowCarried(true);
        Owner.Scale = Vec2.All(carriedScale ?? 1 / (Carried ?? Picture).Scale.X);
        Step.StickerMove(_index);
        Owner.LocalPosition = _originalLocalPosition;
        Get<BackToOriginPositionItem>().ResetOriginPosition();
        BarSounds.Play(Step.Keys.PullOut);
        IsMoving = true;
        DrawInFront(true);
        OnPulledOut();
    }

    private void FlyHome()
    {
        Step.StickerActivate(false);
        BarSounds.Play(Step.Keys.Miss);
        if (ShrinksOnTheWayHome) Owner.ScaleTo(1, BackToOriginPositionItem.FlightSeconds);
        Get<BackToOriginPositionItem>().BackToOriginPosition(ArriveHome);
        OnMiss();
    }

    private void ArriveHome()
    {
        ShowCarried(false);
        Step.StickerActivate(true);
        base.OnRelease(Get<UserInput>());
        DrawInFront(false);
    }

    private void ShowCarried(bool isOut)
    {
        if (Carried is not { } carried) return;
        Picture.SetActive(!isOut);
        carried.SetActive(isOut);
    }

    private void DrawInFront(bool inFront)
    {
        if (_isDrawnInFront == inFront) return;
        _isDrawnInFront = inFront;
        foreach (var renderer in Owner.AllInChildren<Renderer>())
        {
            renderer.Masking = inFront ? Masking.None : Masking.Inside;
            renderer.SortingOrder += inFront ? carriedOrder : -carriedOrder;
        }
    }
}
