namespace Tovix.Module;

/// <summary>Who this app is to the maker's service and to the store. The host provides it.</summary>
public sealed record AppIdentity(string Identifier, string Version)
{
    public static AppIdentity Current => App.Current.Service<AppIdentity>();

    /// <summary>The service sends every app the same lists, and an app does not promote itself.</summary>
    public static bool IsOwn(string packageName) => packageName == Current.Identifier;
}
