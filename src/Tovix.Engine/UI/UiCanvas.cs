namespace Tovix.Engine;

/// <summary>
/// The root of a piece of UI. It lies over the main camera's view, scaled so that one local unit is one pixel of the
/// reference screen; its children are drawn in their order, and no other camera sees them.
/// </summary>
public sealed class UiCanvas : SortingGroup
{
    /// <summary>The layer of everything on a canvas.</summary>
    public const int Layer = 31;

    /// <summary>In front of a scene's world; screen effects and popups lie further in front.</summary>
    public const int UsualOrder = 1000;

    public static readonly Vec2 ReferenceSize = (1280, 720);

    /// <summary>0 keeps the reference width and 1 the height; without a value the whole reference screen fits.</summary>
    public float? Match { get; set; }

    /// <summary>After whatever moves the camera.</summary>
    public override int ExecutionOrder => int.MaxValue;

    /// <summary>Catches up with the camera now; it does so by itself at the end of every frame.</summary>
    public void CoverView()
    {
        if (Camera.Main?.View is not { IsEmpty: false } view) return;
        var (byWidth, byHeight) = (view.Width / ReferenceSize.X, view.Height / ReferenceSize.Y);
        var scale = Match is { } match ? float.Lerp(byWidth, byHeight, match) : Math.Min(byWidth, byHeight);
        if (Owner.Position != view.Center) Owner.Position = view.Center;
        if (Owner.WorldScale != Vec2.All(scale)) Owner.WorldScale = Vec2.All(scale);
        Get<UiRect>().Size = view.Size / scale;
    }

    internal UiGraphic? GraphicAt(Vec2 pixel)
    {
        CoverView();

        // A press on the bars beside the picture counts as one on its edge, so a full-screen blocker catches it too.
        var inside = Get<UiRect>().Area.Size / 2 - Vec2.All(0.5f);
        if (Camera.Main is not { } camera || inside.X <= 0 || inside.Y <= 0) return null;
        return Foremost(Owner, Owner.ToWorld(Owner.ToLocal(camera.ScreenToWorld(pixel)).Clamped(-inside, inside)));
    }

    protected override void OnEnable()
    {
        App.State<UiPointer>().Register(this);
        CoverView();
    }

    protected override void OnLateUpdate()
    {
        CoverView();
        Arrange(Owner);
        Get<UiRect>().Follow();
    }

    protected override void OnDisable() => App.State<UiPointer>().Unregister(this);

    private static void Arrange(SceneObject member)
    {
        if (!member.IsActive) return;
        for (var i = 0; i < member.Children.Count; i++) Arrange(member.Children[i]);
        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is { IsRunning: true } and IUiArranger arranger) arranger.Arrange();
        }
    }

    private static UiGraphic? Foremost(SceneObject member, Vec2 point)
    {
        if (!member.IsActive || (member.Find<UiGroup>() is { Clips: true } && !member.Get<UiRect>().Contains(point))) return null;
        for (var i = member.Children.Count - 1; i >= 0; i--)
        {
            if (Foremost(member.Children[i], point) is { } hit) return hit;
        }

        return member.Find<UiGraphic>() is { } graphic && graphic.Catches(point) ? graphic : null;
    }
}
