namespace Tovix.Module.Server;

/// <summary>Where the online services are. An address that is not set leads to the host's built-in service.</summary>
public static class ServiceSettings
{
    /// <summary>No name server resolves ".invalid", so a request to it can never leave the machine.</summary>
    public const string BuiltInHost = "service.tovix.invalid";

    private const string BuiltIn = "http://" + BuiltInHost;

    public static string REAL_SERVER => Read(nameof(REAL_SERVER), BuiltIn);
    public static string DEV_SERVER => Read(nameof(DEV_SERVER), BuiltIn);
    public static string CONNECTIVITY_URL => Read(nameof(CONNECTIVITY_URL), BuiltIn);
    public static string DEV_PACKAGE_NAME => Read(nameof(DEV_PACKAGE_NAME), "com.tovix.dev");

    private static string Read(string key, string fallback) =>
        Engine.App.Current.Options.Settings.GetValueOrDefault(key, fallback);
}
