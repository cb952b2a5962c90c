namespace Birthday.Scripts.Common;

/// <summary>Something that a <see cref="NontouchHint"/> can draw the child's attention to.</summary>
public interface IHintTarget
{
    /// <summary>It has served its purpose and is pointed at no more.</summary>
    bool IsDone => false;

    /// <summary>The child has a finger on it, and so needs no hint.</summary>
    bool IsPressing() => false;

    void SetNontouchEffect();

    /// <summary>Cuts short an effect that is still showing.</summary>
    void StopNontouchEffect() { }
}
