/*
 * Gives a balloon a random colour, size and animation speed in StartMove, lifts it each frame, and
 * on a press hides it and spawns the pop effect of its colour.
 */
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common.CommonEnding;

/// <summary>A balloon of the ending, which rises until the child pops it.</summary>
public sealed class EndingBalloon : Component, IPointerListener
{
    private const float RiseSpeed = 2;

    internal static readonly string[] Skins = ["blue", "green", "pink", "purple", "yellow"];
    private static readonly float[] Sizes = [1, 0.88f, 0.66f];

    /// <summary>One pop effect for each colour: blue, green, pink, purple, yellow.</summary>
    public required List<Template> particles;

    /// <summary>
    /// Index into both Skins and particles, so the two must keep the same order and length.
    /// </summary>
    private int _type;
    /// <summary>
    /// Zero until StartMove, so the balloon stays where it was spawned until then.
    /// </summary>
    private float _speed;

    public void StartMove(int index)
    {
        Owner.SetActive(true);
        _type = App.Random.Range(0, Skins.Length);
        var skeleton = Get<Skeleton>();
        skeleton.SortingOrder = index;
        skeleton.Skin = Skins[_type];
        skeleton.Play("idle", loop: true);
        skeleton.Speed = App.Random.Range(0.8f, 1.2f);
        SetSize();
        _speed = RiseSpeed;
    }

    public void SetSize() => Owner.Scale = Vec2.All(App.Random.Pick(Sizes));

    void IPointerListener.OnPointerDown()
    {
        Sounds.Play("cake_10_balloon_pop");
        Log.Info($"name: {Owner.Name}");
        // Only deactivated, not destroyed: the manager's balloons list still holds it, and its
        // position is read for the effect.
        Owner.SetActive(false);
        particles[_type].Spawn(Owner.Position + (0, 0.7f));
    }

    protected override void OnUpdate() => Owner.Y += _speed * DeltaTime;
}
