namespace Birthday.Scripts.Common;

/// <summary>Makes a tool bigger while it is held.</summary>
public sealed class PressScaler : Component
{
    public float scaleRatio = 1.1f;
    public float scaleOrigin = 1;

    public void ScaleUp()
    {
        Owner.KillTweens();
        Owner.Scale = Vec2.All(scaleRatio);
    }

    public void ScaleDown() => Owner.Scale = Vec2.All(scaleOrigin);
}
