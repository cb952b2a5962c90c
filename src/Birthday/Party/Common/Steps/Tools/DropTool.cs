namespace Birthday.Scripts.Common;

/// <summary>A tool that is used the moment it touches its target, while the child is still dragging it.</summary>
public abstract class DropTool : CarriedTool
{
    /// <summary>The name of the object that it is used on. Without one, the target calls <see cref="UseItem"/> itself.</summary>
    public string? targetName;

    /// <summary>Whether leaving the hand for the target sounds like any other release.</summary>
    public bool putSoundOnUse = true;

    /// <summary>Ends the press and uses the tool, once.</summary>
    public void UseItem(SceneObject target)
    {
        if (IsDone) return;
        Retire();
        Owner.KillTweens();
        if (putSoundOnUse) PlayPutSound();
        OnUse(target);
    }

    /// <summary>Moves to the place of use and plays the action. The tool is done and out of the hand already.</summary>
    protected abstract void OnUse(SceneObject target);

    protected override void OnStart()
    {
        base.OnStart();
        if (targetName is not null) Get<ColliderChecker>().onEnter += OnEnter;
    }

    private void OnEnter(SceneObject other)
    {
        if (other.Name == targetName) UseItem(other);
    }
}
