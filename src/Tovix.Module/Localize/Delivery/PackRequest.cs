namespace Tovix.Module.Localize;

public enum PackStatus { Pending, Retrieving, WaitingForWifi, Available, Failed }

/// <summary>A question to the pack delivery, to be looked at frame by frame until it is done.</summary>
public sealed class PackRequest<T>
{
    public PackStatus Status { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    public PackError Error { get; private set; }

    public T? Result { get; private set; }

    public bool IsDone => Status is PackStatus.Available or PackStatus.Failed;

    public void Succeed(T result) => (Result, Progress, Status) = (result, 1, PackStatus.Available);

    public void Fail(PackError error) => (Error, Status) = (error, PackStatus.Failed);
}
