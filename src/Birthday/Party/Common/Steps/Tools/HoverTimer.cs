namespace Birthday.Scripts.Common;

/// <summary>Notices when an object has stayed in its <see cref="ColliderChecker"/> for a moment.</summary>
public sealed class HoverTimer : Component
{
    public required string objectName;
    public float seconds = 0.4f;

    /// <summary>Called in every frame once the time is up, until the object leaves or the time is reset.</summary>
    public Action? onHover;

    private float _overTime;

    public bool IsOver { get; private set; }

    public void ResetTime() => _overTime = 0;

    protected override void OnStart()
    {
        var checker = Get<ColliderChecker>();
        checker.onEnter += other => Note(other, isOver: true);
        checker.onExit += other => Note(other, isOver: false);
    }

    protected override void OnUpdate()
    {
        if (!IsOver) return;
        _overTime += DeltaTime;
        if (_overTime > seconds) onHover?.Invoke();
    }

    private void Note(SceneObject other, bool isOver)
    {
        if (other.Name != objectName) return;
        IsOver = isOver;
        ResetTime();
    }
}
