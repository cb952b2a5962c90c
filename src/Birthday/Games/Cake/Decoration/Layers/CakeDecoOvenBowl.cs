using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>An upturned tin above the stand. A downward swipe shakes its layer out.</summary>
public sealed class CakeDecoOvenBowl : Component, IPointerListener
{
    public const float HiddenY = 6;

    private const float SwipePixels = 100;

    public required float appearY;
    public required CakeDecoBread bread;
    public required NontouchHint hint;

    private Action? _callbackDone;
    private bool _isPress;
    private float _pressY;

    public bool IsDone { get; private set; }

    public void Appear(Action callback)
    {
        _callbackDone = callback;
        Owner.SlideInY(appearY, "cake_7_sieve_appear").Then(() => bread.Appear(() =>
        {
            Get<Collider>().Enabled = true;
            hint.PointAt(Get<HintEffect>());
            hint.StartCheck(isShort: true);
        }));
    }

    void IPointerListener.OnPointerDown()
    {
        (_isPress, _pressY) = (true, App.Input.Position.Y);
        hint.StopCheck();
    }

    void IPointerListener.OnPointerUp()
    {
        _isPress = false;
        if (!IsDone) hint.StartCheck();
    }

    protected override void OnUpdate()
    {
        if (!_isPress || IsDone || _pressY - App.Input.Position.Y <= SwipePixels) return;
        IsDone = true;
        Log.Info("done");
        Get<Collider>().Enabled = false;
        bread.Drop(Disappear);
    }

    private void Disappear() => Owner.SlideOutY(HiddenY, "cake_7_sieve_disappear").Then(_callbackDone);
}
