using Tovix.Module;
using PromotedApp = Tovix.Module.Server.App;

namespace MoreApp;

/// <summary>The list of the more-apps page. Each page of apps is sorted by itself and goes to the end.</summary>
public sealed class MoreAppList : Component
{
    public readonly List<UiRect> appList = [];

    public required UiRect appPrefab;

    public void Init(PromotedApp[] apps)
    {
        appPrefab.Owner.SetActive(false);
        AddApps(apps);
    }

    public void AddApps(PromotedApp[] appDatas)
    {
        foreach (var app in appDatas.Where(app => !AppIdentity.IsOwn(app.package_name)).OrderBy(app => app.view_order))
        {
            appList.Add(Promotion.AddTile(
                appPrefab, app.package_name, app.ad_name, app.img_url, () => OnClickApp(app.package_name)));
        }
    }

    public void OnClickApp(string packageName) => Promotion.OpenApp(packageName, "moreapp_list", list: 1);

    public void Clear()
    {
        foreach (var entry in appList) entry.Owner.Destroy();
        appList.Clear();
    }
}
