namespace Tovix.Module.Input;

/// <summary>Lets a world object with a collider be tapped, or dragged within limits.</summary>
public sealed class UserInput : Component
{
    public enum EColliderType { Circle, Box, Polygon }

    public bool useClick, useDrag;

    /// <summary>Margins that a drag keeps between the collider and the edge of its area.</summary>
    public float customPaddingLeft, customPaddingRight, customPaddingTop, customPaddingBottom;

    /// <summary>Drags stay inside the visible area, or inside the manager's boundary.</summary>
    public bool boundraryScreen = true;

    public bool allowXAxis = true, allowLeft = true, allowRight = true;
    public bool allowYAxis = true, allowUp = true, allowDown = true;

    private bool _interactable = true;
    private Vec2 _paddingLow, _paddingHigh;

    public event Action<UserInput>? onPress, onRelease, onDrag;

    /// <summary>The collider that is hit; by default the one on the same object.</summary>
    public Collider? touchCollider { get => field.Exists() ? field : field = Find<Collider>(); set; }

    public EColliderType colliderType => touchCollider switch
    {
        BoxCollider => EColliderType.Box,
        PolygonCollider => EColliderType.Polygon,
        _ => EColliderType.Circle,
    };

    /// <summary>True during a press; in a release listener, whether the pointer was let go over the object.</summary>
    public bool IsEnter { get; private set; }

    public bool IsClicked { get; private set; }

    public Vec2 StartPosition { get; private set; }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (IsRunning && value) InputManager.Instance.Add(this);
            else if (IsRunning) InputManager.Instance.Remove(this);
            _interactable = value;
        }
    }

    internal int SortingOrder =>
        (Owner.FindInChildren<SpriteRenderer>() ?? (Renderer?)Owner.FindInChildren<Skeleton>())?.SortingOrder ?? 0;

    public void RemoveAllListeners() => onPress = onRelease = onDrag = null;

    public void SaveStartPosition() => StartPosition = Owner.Position;

    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>Measures again how far the collider reaches; call it after changing the scale or the collider.</summary>
    public void RefreshColliderData()
    {
        if (touchCollider is not { } collider) return;
        var scale = new Vec2(Math.Abs(Owner.WorldScale.X), Math.Abs(Owner.WorldScale.Y));
        if (collider is CircleCollider) scale = Vec2.All(Math.Max(scale.X, scale.Y));

        var half = collider.LocalBounds.Size / 2;
        _paddingLow = (half - collider.Offset) * scale + (customPaddingLeft, customPaddingBottom);
        _paddingHigh = (half + collider.Offset) * scale + (customPaddingRight, customPaddingTop);
    }

    public void ModifyCollsionRadius(float radius)
    {
        if (touchCollider is CircleCollider circle) circle.Radius = radius;
        else Log.Error($"CircleCollider2D를 찾을수 없습니다 {Owner.Name}");
    }

    public void ModifyCollisionSize(Vec2 size)
    {
        if (touchCollider is BoxCollider box) box.Size = size;
        else Log.Error($"BoxCollider2D 찾을수 없습니다 {Owner.Name}");
    }

    internal bool Contains(Vec2 point) => touchCollider?.Contains(point) ?? false;

    internal void Press()
    {
        IsClicked = IsEnter = true;
        onPress?.Invoke(this);
    }

    internal void Drag(Vec2 to, BoxCollider? boundary)
    {
        Move(to, boundary.Exists() ? Rect.Around(boundary.Owner.Position + boundary.Offset, boundary.Size) : VisibleArea());
        onDrag?.Invoke(this);
    }

    internal void Release(Vec2 point)
    {
        (IsClicked, IsEnter) = (false, Contains(point));
        onRelease?.Invoke(this);
        IsEnter = false;
    }

    protected override void OnCreate()
    {
        SaveStartPosition();
        if (useDrag) RefreshColliderData();
    }

    protected override void OnEnable() => InputManager.Instance.Add(this);

    protected override void OnDisable()
    {
        if (InputManager.Exist) InputManager.Instance.Remove(this);
    }

    // The camera's own view, not the window's shape: in a window narrower than 4:3 that would be too little.
    private static Rect VisibleArea() => Camera.Main?.View is { } view
        ? Rect.Around(view.Center, (Math.Min(view.Width, view.Height * InputManager.MaxScreenRatio), view.Height))
        : default;

    private void Move(Vec2 to, Rect area)
    {
        var (x, y) = to;
        var from = Owner.Position;
        if (!allowXAxis || (!allowLeft && x < from.X) || (!allowRight && x > from.X)) x = from.X;
        if (!allowYAxis || (!allowDown && y < from.Y) || (!allowUp && y > from.Y)) y = from.Y;

        var (low, high) = (area.Min + _paddingLow, area.Max - _paddingHigh);
        if (boundraryScreen && allowXAxis) x = x < low.X ? low.X : Math.Min(x, high.X);
        if (boundraryScreen && allowYAxis) y = y > high.Y ? high.Y : Math.Max(y, low.Y);
        Owner.Position = (x, y);
    }
}
