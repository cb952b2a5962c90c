/*
 * Picks the bundle for the device's language, keeps it in _assetBundle and serves lookups from it;
 * until a load succeeds, those lookups give null. A development build opens the bundle directly,
 * while other builds go through BundleDownloader, first removing the bundle that the preferences
 * name if the language has changed. Use installs the outcome and falls back to English. Texts need
 * a second step after the bundle is in place: LoadTextDataFromBundle, in the other half of the
 * class.
 */
using Tovix.Module.Core;

namespace Tovix.Module.Localize;

/// <summary>Loads the one language bundle of a run and hands out its texts, pictures and sounds.</summary>
public sealed partial class LocalizeResourceManager : PersistentSingleton<LocalizeResourceManager>
{
    public const string ASSET_BUNDLE_KEY = "asset_bundle_key";
    public const string DEFAULT_LANGAUGE = Languages.English;

    public bool isUseArabic;

    private LanguageBundle? _assetBundle;

    /// <summary>
    /// Looks for the component on each access and adds one to the owner if none is found, so no
    /// caller has to set it up first.
    /// </summary>
    public AssetBundleDownloader BundleDownloader => Find<AssetBundleDownloader>() ?? Owner.Add(new AssetBundleDownloader());

    private string DeviceBundleName => GetAssetBundleNameByLanguage(App.Options.Language);

    /// <summary>Loads the bundle of the device's language. The English fallback succeeds with the download's error.</summary>
    public void LoadBundleProcess(Action<float>? onProgress, Action<bool, bundleRequestError> onResult)
    {
        var name = DeviceBundleName;
        Log.Info($"#: Device Language : <b>{App.Options.Language}</b> => Download Bundle : <b>{name}</b>");
        Log.Info($"#: isDebugBuild : <b>{App.Options.IsDevelopment}</b>");
        // This branch calls onResult before LoadBundleProcess returns, and has no English
        // fallback: a missing bundle reports false with an empty error.
        if (App.Options.IsDevelopment)
        {
            (_assetBundle, isUseArabic) = (GetStreamingAssetBundle(name), name == Languages.Arabic);
            onResult(HasAssetBundle(), new bundleRequestError());
            return;
        }

        Log.Info("Load Assetbundle Android");
        var previous = GetPrevBundleName();
        // There is nothing to remove when the language is unchanged or the earlier bundle is not
        // there. After a switch from korean to german, korean goes first if it is downloaded.
        if (name == previous || !BundleDownloader.IsDownloaded(previous))
        {
            Download();
            return;
        }

        BundleDownloader.RemoveAssetBundle(previous, removed =>
        {
            // The new name is stored only if the removal worked. Otherwise the preference still
            // names the old bundle, so a later run can try again; the download goes ahead either
            // way.
            if (removed) SaveBundleName(name);
            Download();
        });

        void Download() => BundleDownloader.LoadAssetBundle(name, onProgress, (bundle, error) => onResult(Use(bundle), error));
    }

    /// <summary>Loads the bundle and its texts inside the call, for a run that does not come through the splash scene.</summary>
    public void LoadAtOnce()
    {
        // Use has to come first: LoadTextDataFromBundle returns without reading anything while
        // there is no bundle.
        Use(LanguageBundle.Open(DeviceBundleName));
        LoadTextDataFromBundle(TextTable);
    }

    public bool HasAssetBundle() => _assetBundle is not null;

    public bool LoadStreamingAssetDefault() => (_assetBundle = GetStreamingAssetBundle(DEFAULT_LANGAUGE)) is not null;

    public string GetAssetBundleNameByLanguage(string language) => Languages.For(language);

    public LanguageBundle? GetStreamingAssetBundle(string bundleName)
    {
        Log.Info("Load Assetbundle StreamingAssets");
        var bundle = LanguageBundle.Open(bundleName);
        // Stores the name as a side effect, which GetPrevBundleName then returns to the next
        // LoadBundleProcess. A bundle that does not open leaves the stored name alone.
        if (bundle is not null) SaveBundleName(bundleName);
        return bundle;
    }

    public string GetPrevBundleName() => App.Preferences.GetString(ASSET_BUNDLE_KEY);

    public void SaveBundleName(string bundleName) => App.Preferences.Set(ASSET_BUNDLE_KEY, bundleName);

    public Sprite? GetSpriteByName(string imgName) => GetTextureByName(imgName)?.ToSprite(imgName);

    public Texture? GetTextureByName(string imgName) => GetTextureFromAssetBundle(imgName);

    public Texture? GetTextureFromAssetBundle(string imgName) => _assetBundle?.FindTexture(imgName);

    public SoundClip? GetAudioClipByName(string fileName) => _assetBundle?.FindClip(fileName);

    public string? GetTextAssetByName(string fileName) => _assetBundle?.FindText(fileName);

    /// <summary>
    /// Returns whether some bundle is now in use, not whether the requested one is, so onResult can
    /// receive true together with the download's error.
    /// </summary>
    private bool Use(LanguageBundle? bundle)
    {
        if (bundle is null) return LoadStreamingAssetDefault();
        (_assetBundle, isUseArabic) = (bundle, bundle.Name == Languages.Arabic);
        return true;
    }
}
