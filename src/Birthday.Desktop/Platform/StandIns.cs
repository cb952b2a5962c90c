/*
 * Registers the desktop's plugin, consent, analytics and identity objects with a new run, then
 * lets the built-in service answer for its host.
 */
using Tovix.Module;
using Tovix.Module.Analytics;
using Tovix.Module.Native;

namespace Birthday.Desktop.Platform;

/// <summary>Gives a run what a phone would bring with it.</summary>
public static class StandIns
{
    public static void ProvideTo(App app)
    {
        app.Provide<IPluginUtil>(new DesktopUtil(app));
        app.Provide<IPluginAdmobManager>(new DesktopAdmobManager(app));
        app.Provide<IAnalyticsClient>(new JournalAnalyticsClient(app));
        app.Provide(new AppIdentity(DesktopUtil.PackageName, typeof(StandIns).Assembly.GetName().Version!.ToString(3)));
        new BuiltInService(app).Serve();
    }
}
