namespace Birthday.Scripts.Common;

/// <summary>The button of a burner. Once activated it pulses until it is hidden, and takes one press.</summary>
public sealed class PowerButton : Component, IPointerListener
{
    private const float FirstHintSeconds = 1;
    private const float HintSeconds = 4;

    /// <summary>The scale that each pulse swells to, and the one that it rests at.</summary>
    public float peak = 1.2f, rest = 1;

    private Action? _actionDone;
    private Action? _soundAction;

    public void SetActionDone(Action? action) => _actionDone = action;

    /// <summary>Sets what runs with each pulse.</summary>
    public void SetSoundAction(Action? action) => _soundAction = action;

    public void Activate()
    {
        Get<Collider>().Enabled = true;
        StartCheck();
    }

    public void StartCheck()
    {
        StopCheck();
        StartRoutine(CheckNontouch());
    }

    public void StopCheck() => StopRoutines();

    public void SetNontouchEffect()
    {
        _soundAction?.Invoke();
        Owner.Pulse(peak, rest);
    }

    void IPointerListener.OnPointerDown()
    {
        Get<Collider>().Enabled = false;
        _actionDone?.Invoke();
    }

    protected override void OnCreate() => Get<Collider>().Enabled = false;

    private IEnumerator<Wait> CheckNontouch()
    {
        yield return Wait.Seconds(FirstHintSeconds);
        while (true)
        {
            SetNontouchEffect();
            yield return Wait.Seconds(HintSeconds);
        }
    }
}
