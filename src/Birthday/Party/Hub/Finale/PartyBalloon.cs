using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>A rising balloon that pops when it is touched.</summary>
public sealed class PartyBalloon : Component, IPointerListener
{
    private const int Lanes = 6;
    private const int LanesKeptFree = 4;
    private const float StartY = -8;
    private const float GoneY = 12;
    private static readonly Vec2 Middle = (0, 0.7f);
    private static readonly string[] Skins = ["rabbit", "bear", "star", "flower", "heart"];
    private static readonly float[] Sizes = [1, 0.8f, 0.75f];

    /// <summary>The pop of each skin.</summary>
    public required IReadOnlyList<Template> particles;

    private int _type;
    private int _lane;
    private float _speed;
    private Action<PartyBalloon>? _actionDone, _actionRemove;

    /// <summary>Starts below the screen, in a lane that none of the latest <paramref name="balloons"/> is in.</summary>
    public void Init(int balloonMade, IReadOnlyList<PartyBalloon> balloons, int balloonDone)
    {
        StartMove(balloonMade, balloonDone);
        int[] free = [.. Enumerable.Range(0, Lanes).Except(balloons.TakeLast(LanesKeptFree).Select(recent => recent._lane))];
        _lane = App.Random.Pick(free);
        Owner.Position = (2 * _lane - 5, StartY);
    }

    /// <param name="actionDone">Called when it is popped.</param>
    public void SetActionDone(Action<PartyBalloon> actionDone) => _actionDone = actionDone;

    /// <param name="actionRemove">Called when it has flown away.</param>
    public void SetActionRemove(Action<PartyBalloon> actionRemove) => _actionRemove = actionRemove;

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

    private void StartMove(int balloonMade, int balloonDone)
    {
        _type = App.Random.Range(0, Skins.Length);
        var skeleton = Get<Skeleton>();
        (skeleton.SortingOrder, skeleton.Skin, skeleton.Speed) = (balloonMade, Skins[_type], App.Random.Range(0.8f, 1.2f));
        SetSize();
        SetSpeed(balloonDone);
    }

    private void SetSize() => Owner.Scaled(App.Random.Pick(Sizes));
}
