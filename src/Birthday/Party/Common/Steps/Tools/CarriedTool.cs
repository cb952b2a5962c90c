using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>A tool that is carried above the scene to some target, and flies home when it is let go anywhere else.</summary>
public abstract class CarriedTool : DraggedTool
{
    private const float ShadowFadeSeconds = 0.15f;

    public string? putSound;

    /// <summary>Sorting orders in the hand and on the way home; without one it keeps the order that it has.</summary>
    public int? heldOrder, returningOrder;

    /// <summary>Its contact shadow, which shows only while it stands at home.</summary>
    public Renderer? shadow;

    private int _restingOrder;

    /// <summary>That of its sorting group or, without one, of its hindmost picture; the others keep their distance.</summary>
    protected int SortingOrder
    {
        get => Find<SortingGroup>()?.SortingOrder ?? Pictures.Min(picture => picture.SortingOrder);
        set
        {
            var shift = value - SortingOrder;
            if (Find<SortingGroup>() is { } group) group.SortingOrder = value;
            else Pictures.ForEach(picture => picture.SortingOrder += shift);
        }
    }

    private List<Renderer> Pictures => Owner.AllInChildren<Renderer>().FindAll(picture => picture != shadow);

    /// <summary>Makes its present place and sorting order the ones that it returns to; for a tool that has slid in.</summary>
    public void SettleHere()
    {
        Get<BackToOriginPositionItem>().ResetOriginPosition();
        _restingOrder = SortingOrder;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _restingOrder = SortingOrder;
    }

    protected override void OnPress()
    {
        if (heldOrder is { } order) SortingOrder = order;
        FadeShadow(0);
    }

    protected override void OnRelease()
    {
        if (!IsDone) GoHome();
    }

    /// <summary>It cannot be touched, nor touch a target, until it has arrived.</summary>
    protected void GoHome(Action? arrived = null)
    {
        SetActive(false);
        if (returningOrder is { } order) SortingOrder = order;
        PlayPutSound();
        Get<BackToOriginPositionItem>().BackToOriginPosition(() =>
        {
            SortingOrder = _restingOrder;
            FadeShadow(1);
            SetActive(true);
            arrived?.Invoke();
        });
    }

    protected void PlayPutSound()
    {
        if (putSound is not null) Sounds.Play(putSound);
    }

    private void FadeShadow(float alpha) => shadow?.FadeTo(alpha, ShadowFadeSeconds);
}
