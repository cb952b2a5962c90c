namespace Tovix.Module.Resolution;

/// <summary>Holds a box collider's object against an edge or a corner of the play area.</summary>
public sealed class SpriteAdjustment : Component
{
    public enum EPreset { TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight }

    public required BoxCollider collider;
    public EPreset _ePreset = EPreset.MiddleCenter;
    public Vec2 offset;

    /// <summary>Places the object in every frame, not only at the start and when the screen changes.</summary>
    public bool updateAnchor;

    private bool _isDue = true;

    /// <summary>Places the object again at the end of the frame.</summary>
    public void UpdateAnchor() => _isDue = true;

    protected override void OnCreate() => ResolutionManager.Instance.OnChangedResolution += UpdateAnchor;

    protected override void OnLateUpdate()
    {
        if (!_isDue && !updateAnchor) return;
        _isDue = false;
        var side = new Vec2((int)_ePreset % 3 - 1, 1 - (int)_ePreset / 3);
        collider.Owner.Position = side * (ResolutionManager.Instance.GameRealSize - collider.Size / 2) + offset;
        collider.Owner.Z = 0;
    }

    protected override void OnDestroy()
    {
        if (ResolutionManager.Exist) ResolutionManager.Instance.OnChangedResolution -= UpdateAnchor;
    }
}
