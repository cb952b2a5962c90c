using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>
/// A tray of <see cref="PouringTool"/>s slides in; the child uses them on their target in any order. Each leaves once it
/// has poured, and the tray leaves with the last one.
/// </summary>
/// <param name="servedX">Where the tray stops, in the world.</param>
/// <param name="awayX">Where the tray and the tools go when they leave.</param>
/// <param name="lastLeaveDelay">How long the last tool waits before it leaves together with the tray.</param>
public abstract class ToolTrayStep(float servedX, float awayX, TraySounds keys, float lastLeaveDelay = 0) : SceneStep
{
    /// <summary>Shared by the tools; it points at those that are still to be used.</summary>
    public required NontouchHint hint;

    private int _emptied;

    protected abstract SceneObject Tray { get; }

    protected abstract IReadOnlyList<PouringTool> Tools { get; }

    protected override void Begin()
    {
        foreach (var tool in Tools) tool.Emptied += Emptied;
        if (keys.Narration is not null) Sounds.Play(keys.Narration);
        Tray.SlideInX(servedX, keys.Appear).Then(() =>
        {
            hint.PointAt(Tools);
            foreach (var tool in Tools) tool.Activate();
        });
    }

    protected override void OnStart()
    {
        foreach (var tool in Tools) tool.SetNontouchManager(hint);
    }

    private void Emptied(PouringTool tool)
    {
        tool.Emptied -= Emptied;
        tool.Owner.SetParent(null);
        if (++_emptied < Tools.Count)
        {
            hint.StartCheck();
            tool.Owner.SlideOutX(awayX, keys.Disappear);
            return;
        }

        hint.StopCheck();
        if (lastLeaveDelay > 0) Tween.Delay(lastLeaveDelay, () => LeaveWith(tool));
        else LeaveWith(tool);
    }

    private void LeaveWith(PouringTool last)
    {
        last.Owner.SlideOutX(awayX);
        Tray.SlideOutX(awayX, keys.Disappear).Then(OnTrayLeft);
    }

    /// <summary>An override plays what follows the tray's leaving, and ends in <see cref="SceneStep.EndStep"/>.</summary>
    protected virtual void OnTrayLeft() => EndStep();
}

/// <summary>The keys of a tray step: the tray's arrival and every leave, and the narration as it starts.</summary>
public sealed record TraySounds(string Appear, string Disappear, string? Narration = null);
