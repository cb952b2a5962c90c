namespace Tovix.Module.Server;

/// <summary>What the service tells an app at its start. Times are Unix milliseconds, and 1 switches a thing on.</summary>
public sealed class InitData
{
    public string service_url = "", privacy_url = "";
    public long time;
    public Init init = new();
    public App[] apps = [];
    public Popup[] popup = [];
    public Youtube youtube = new();
    public LocalPush[] localpush = [];

    /// <summary>1 asks for privacy consent.</summary>
    public int personalInfoGet;
}

/// <summary>The app's settings at the service.</summary>
public sealed class Init
{
    public string version = "";
    public int code;

    /// <summary>The lowest version that may still run.</summary>
    public string force_version = "";
    public int force_code;

    public int use_popup;

    /// <summary>One popup for another app is shown for each new value.</summary>
    public long reset_popup;

    public long admob_interval;
    public string store_link = "";
    public UseMores use_mores = new();
    public UseAdmob use_admob = new();
    public int maintenance;
    public MaintenanceInfo maintenance_info = new();
    public NoticeInfo notice_info = new();
    public AffiliateEvent[] event_info = [];
}

/// <summary>The switches of the home screen's side buttons.</summary>
public sealed class UseMores
{
    public int youtube, home_apps, more_apps;
}

/// <summary>Advertising switches, which this app does not follow.</summary>
public sealed class UseAdmob
{
    public int banner, interstitial;
}

/// <summary>The maintenance window: its start belongs to it, its end does not.</summary>
public sealed class MaintenanceInfo
{
    public long start_date, end_date;
}

/// <summary>The home screen's notice; there is none without a key.</summary>
public sealed class NoticeInfo
{
    public string tbl_key = "", text = "";
    public long interval;
}

/// <summary>A local notification; its times are in the plugin's units.</summary>
public sealed class LocalPush
{
    public string tbl_key = "";
    public long duration, renew_time;
    public string title = "", text = "";
}
