namespace Tovix.Module.Server;

/// <summary>One of the maker's apps.</summary>
public sealed class App
{
    public string tbl_key = "";
    public int view_order;
    public string package_name = "", apple_id = "", img_url = "", ad_name = "";
}

/// <summary>A home screen popup for another app.</summary>
public sealed class Popup
{
    public int view_order;
    public string package_name = "", apple_id = "", img_url = "", img_text = "";

    /// <summary>A new value on the first popup starts the rotation again.</summary>
    public long fix_date;
}

/// <summary>A partner's event.</summary>
public sealed class AffiliateEvent
{
    public string tbl_key = "", event_name = "";
    public long interval;
    public string event_link = "", img_url = "", btn_text = "";

    /// <summary>A new value shows the event at once and restarts its interval.</summary>
    public long fix_date;
}

/// <summary>The maker's video channel.</summary>
public sealed class Youtube
{
    public string link = "", img = "";
}

/// <summary>One page of the more-apps list, and what stands above it.</summary>
public sealed class MoreAppData
{
    public long time;

    /// <summary>Asks for the next page; empty on the last one.</summary>
    public string last_key = "";

    public App[] apps = [];
    public int use_banner;
    public Banner[] banners = [];
    public string web_site = "";
}

/// <summary>A banner of the carousel.</summary>
public sealed class Banner
{
    public string tbl_key = "";
    public int view_order;
    public string package_name = "", apple_id = "", img_text = "", img_url = "";
}
