using Birthday.Scripts.Common;

/// <summary>
/// Paints a surface wherever a spray's "sprayInner" spot stays over it, to try pictures, brushes and offsets of spraying
/// without a game. It paints a copy of its picture, so the picture stays clean wherever else it is shown.
/// </summary>
public sealed class TestSketchbook : Component
{
    public const string SprayInner = "sprayInner";

    /// <summary>The surface that is painted; its operations are the bench's.</summary>
    public required SketchBookObject surface;

    /// <summary>Added, in texels, to the point under the spot.</summary>
    public Vec2 offset = (-10, 120);

    private ColliderChecker? _colliderChecker;

    protected override void OnStart()
    {
        _colliderChecker = Get<ColliderChecker>();
        _colliderChecker.onStay += OnStay;
    }

    // A spot that rests in one place paints only once: a stroke of no length stamps nothing.
    private void OnStay(SceneObject other)
    {
        if (other.Name == SprayInner) surface.Draw(other.Position, offset, once: 1);
    }
}

/// <summary>The colours of a paint surface, as the image save test keeps them.</summary>
public sealed class TestSaveData
{
    public List<TestColor> colorList = [];
}

/// <summary>One colour of <see cref="TestSaveData"/>, in the form {"r":…,"g":…,"b":…,"a":…}.</summary>
public sealed record TestColor(float r, float g, float b, float a);
