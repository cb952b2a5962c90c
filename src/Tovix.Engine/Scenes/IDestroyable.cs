using System.Diagnostics.CodeAnalysis;

namespace Tovix.Engine;

/// <summary>An object or a component: something that a reference can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

public static class DestroyableExtensions
{
    /// <summary>False for null and for whatever has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
