using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>A rising balloon that pops when it is touched.</summary>
public sealed class PartyBalloon : Component, IPointerListener
{
    private const float StartY = -8;
    private const float GoneY = 12;
    private static readonly Vec2 Middle = (0, 0.7f);
    private static readonly string[] Skins = ["rabbit", "bear", "star", "flower", "heart"];
    private static readonly float[] Sizes = [1, 0.8f, 0.75f];

    /// <summary>The pop of each skin.</summary>
    public required IReadOnlyList<Template> particles;

    private int _type;
    private float _speed;
    private Action<PartyBalloon>? _actionDone, _actionRemove;

    public int Lane { get; private set; }

    /// <param name="actionDone">Called when it is popped.</param>
    /// <param name="actionRemove">Called when it has flown away.</param>
    public void Init(int order, int lane, Action<PartyBalloon> actionDone, Action<PartyBalloon> actionRemove)
    {
        (Lane, _actionDone, _actionRemove) = (lane, actionDone, actionRemove);
        _type = App.Random.Range(0, Skins.Length);
        var skeleton = Get<Skeleton>();
        (skeleton.SortingOrder, skeleton.Skin, skeleton.Speed) = (order, Skins[_type], App.Random.Range(0.8f, 1.2f));
        Owner.Scaled(App.Random.Pick(Sizes)).Position = (2 * lane - 5, StartY);
    }

    /// <param name="count">How many balloons have been popped.</param>
    public void SetSpeed(int count) => _speed = 2 + 0.1f * count;

    public void FadeOut()
    {
        Get<Collider>().Enabled = false;
        Get<Skeleton>().FadeTo(0, 1, Ease.Linear);
    }

    public void OnPointerDown()
    {
        _actionDone?.Invoke(this);
        Sounds.Play("contents_2_balloon_pop");
        Log.Info($"name: {Owner.Name}");
        particles[_type].Spawn(Owner.Position + Middle);
        Owner.Hidden().Destroy();
    }

    protected override void OnUpdate()
    {
        Owner.Y += _speed * DeltaTime;
        if (Owner.Y <= GoneY) return;
        _actionRemove?.Invoke(this);
        Owner.Destroy();
    }
}
