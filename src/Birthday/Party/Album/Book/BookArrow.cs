using Tovix.Module.Resolution;

namespace Birthday.Scripts.Album;

/// <summary>A button that slides in from a side of the screen while there is a leaf for it to turn.</summary>
public sealed class BookArrow : Component
{
    private const float FromEdge = 0.62f;
    private const float Travel = 2;

    /// <summary>-1 at the left edge, 1 at the right.</summary>
    public required int edge;

    /// <summary>How long after its arrival it can be pressed.</summary>
    public float deafSeconds;

    private bool _isShown;

    /// <summary>Returns whether this brings it into sight.</summary>
    public bool Slide(bool show, float seconds)
    {
        if (show == _isShown) return false;
        _isShown = show;
        var place = edge * (PlayArea.Right - FromEdge);
        var outside = place + edge * Travel;
        if (!Owner.ActiveSelf) Owner.X = outside;

        Owner.SetActive(true);
        Owner.KillTweens();
        Get<Collider>().Enabled = false;
        var slide = Owner.Sequence().Append(Owner.MoveXTo(show ? place : outside, seconds, Ease.InOutBack));
        if (show) slide.Wait(deafSeconds).Then(() => Get<Collider>().Enabled = true);
        else slide.Then(() => Owner.SetActive(false));
        return show;
    }
}
