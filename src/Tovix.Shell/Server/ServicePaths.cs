/*
 * Holds the paths that ServerManager appends to the server address after trimming its trailing
 * slashes, so each path has to begin with a slash itself.
 */
namespace Tovix.Module.Server;

/// <summary>The requests that the maker's service answers.</summary>
public static class ServicePaths
{
    public const string Init = "/rpc/mobile/mumiro/main/init/v2/";
    public const string MoreApp = "/rpc/mobile/mumiro/main/more_app/v2/";
    public const string Review = "/rpc/mobile/mumiro/main/review";
    public const string LogShow = "/rpc/mobile/advertise/show";
    public const string LogClick = "/rpc/mobile/advertise/click";
    public const string LogEvent = "/rpc/mobile/advertise/event";
}
