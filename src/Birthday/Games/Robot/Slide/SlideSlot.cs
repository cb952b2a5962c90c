using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Robot.Slide;

/// <summary>
/// One part on a reel. Only the part in the middle can be taken; dragged sideways, it pulls its reel along, and a little
/// way is enough to make the reel slide on by one part.
/// </summary>
public sealed class SlideSlot : Component, IHintTarget
{
    public const int Places = 6;
    public const int Middle = 2;

    private const float WiggleReach = 0.5f;
    private const float WiggleSpeed = 2;

    /// <summary>Out and back twice.</summary>
    private const int WiggleLegs = 4;

    /// <summary>The distance between neighbouring parts of the reel.</summary>
    public required float gap;

    /// <summary>The colour of the part: its place in its reel's list.</summary>
    public int index;

    /// <summary>Its place on the reel, 0 to 5; place 2 is in the middle.</summary>
    public int position;

    /// <summary>Where the wiggle of the hint holds the reel.</summary>
    public float nontouchX;

    private Vec2 _originalLocalPosition;
    private bool _isDragging, _isAuto, _isNontouching;
    private float _nontouchRate = WiggleSpeed;
    private int _nontouchCount;
    private Action<int, int>? _actionAutoMove;
    private Action? _actionStartCheck, _actionStopCheck;

    public bool IsSliding => _isAuto;

    public bool IsWiggling => _isNontouching;

    private SceneObject Reel => Owner.Parent ?? throw new InvalidOperationException($"{this} is on no reel.");

    private Collider Collider => Get<Collider>();

    public void SetActionAutoMove(Action<int, int> move) => _actionAutoMove = move;

    public void SetNontouchAction(Action start, Action stop) => (_actionStartCheck, _actionStopCheck) = (start, stop);

    public void SetActivate(bool on) => Collider.Enabled = on;

    /// <summary>Turns the reel's numbering by one place, or none, and puts the part where its new place is.</summary>
    public void ResetOriginalPosition(int direction, bool isDone)
    {
        _isAuto = false;
        position = ((position + direction) % Places + Places) % Places;
        _originalLocalPosition = (gap * position - Middle * gap, 0);
        Owner.LocalPosition = _originalLocalPosition;
        SetActivate(position == Middle && !isDone);
    }

    /// <summary>Starts the wiggle that shows the child which way a reel goes.</summary>
    public void SetNontouchEffect()
    {
        Sounds.Play("robot_1_slot_guide");
        _nontouchRate = App.Random.Range(0, 2) == 0 ? -WiggleSpeed : WiggleSpeed;
        (_nontouchCount, nontouchX, _isNontouching) = (0, 0, true);
    }

    /// <summary>Slides the reel on by a place once it has been pulled a tenth of one either way.</summary>
    public void CheckParentPosition()
    {
        if (_isAuto) return;
        var direction = Reel.X < -gap / 10 ? -1 : Reel.X > gap / 10 ? 1 : 0;
        if (direction == 0) return;
        _isDragging = false;
        StartSlide(position + direction, direction);
        InputManager.Instance.InputRelease();
    }

    protected override void OnCreate()
    {
        var input = Get<UserInput>();
        input.onPress += OnPress;
        input.onDrag += OnDrag;
        input.onRelease += OnRelease;
        _originalLocalPosition = Owner.LocalPosition;
    }

    protected override void OnUpdate()
    {
        Wiggle();
        if (_isNontouching) Reel.Position = (nontouchX, Reel.Y);
        if (!_isDragging) return;

        Reel.Position -= _originalLocalPosition - Owner.LocalPosition;
        Owner.LocalPosition = _originalLocalPosition;
        CheckParentPosition();
    }

    private void OnPress(UserInput input)
    {
        Sounds.Play("robot_1_slot_select");
        _isDragging = false;

        // The wiggling part of a reel need not be the one in the middle, so every part of the reel stops.
        foreach (var slot in Reel.AllInChildren<SlideSlot>()) slot._isNontouching = false;
        Reel.Position = (0, Reel.Y);
        _actionStopCheck?.Invoke();
    }

    private void OnDrag(UserInput input) => _isDragging = true;

    private void OnRelease(UserInput input)
    {
        if (_isDragging)
        {
            // Let go before a tenth of a place: it goes back, and nothing keeps following a finger that has gone.
            _isDragging = false;
            StartSlide(position, 0);
        }

        _actionStartCheck?.Invoke();
    }

    /// <summary>A sliding reel cannot be taken again until it has come to rest.</summary>
    private void StartSlide(int center, int direction)
    {
        SetActivate(false);
        _isAuto = true;
        _actionAutoMove?.Invoke(center, direction);
    }

    private void Wiggle()
    {
        if (!_isNontouching) return;
        if (_nontouchCount >= WiggleLegs)
        {
            _isNontouching = false;
            return;
        }

        var outwards = _nontouchCount % 2 == 0;
        nontouchX += (outwards ? 1 : -1) * DeltaTime * _nontouchRate;
        var turned = outwards ? Math.Abs(nontouchX) > WiggleReach : Math.Sign(nontouchX) != Math.Sign(_nontouchRate);
        if (turned) _nontouchCount++;
    }
}
