namespace Tovix.Module.Localize;

// The text tables, and the fonts that go with a language.
public sealed partial class LocalizeResourceManager
{
    public const string TextTable = "mumiro_text";

    private const string TermsKey = "terms";

    // These are put into a format first; their callers shape the finished text.
    private static readonly string[] UnshapedKeys = ["maintenance", "parents_gate", "yellow", "blue", "green"];

    private Dictionary<string, string> _stringDataDict = [];
    private bool _init;

    /// <summary>The table that the texts come from: the first that a run asked for. Null before that.</summary>
    public string? TextTableName { get; private set; }

    /// <summary>Reads the table from the loaded bundle. Only the first attempt of a run counts.</summary>
    public void LoadTextDataFromBundle(string stringDataName)
    {
        if (_init || !HasAssetBundle()) return;
        (_init, TextTableName) = (true, stringDataName);
        if (GetTextAssetByName(stringDataName) is { } asset) XmlManager.ReadXmlToDicString(asset, out _stringDataDict);
        else Log.Error($"Can not found TextAsset : {stringDataName}");
    }

    /// <summary>The bundle's text, or the empty string.</summary>
    public string GetStringByKey(string key) =>
        _stringDataDict.TryGetValue(key, out var text) ? Finish(text, isUseArabic && !UnshapedKeys.Contains(key)) : "";

    /// <summary>The built-in text; it needs no bundle.</summary>
    public string GetDefaultStringByKey(string key) =>
        Finish(DefaultText.Load().Find(DeviceBundleName, key), DeviceBundleName == Languages.Arabic && key != TermsKey);

    public bool GetTextFontChange() => DeviceBundleName is not (Languages.English or Languages.Korean);

    /// <summary>The replacement for the font of that name; null if it is a replacement already.</summary>
    public Font? SetTextFont(string fontName)
    {
        if (fontName.Contains("NotoSans")) return null;
        return fontName == AppFonts.Bold.Name || fontName == AppFonts.Black.Name ? Font.Bold : Font.Regular;
    }

    /// <summary>Gives the label the replacement font, if the device's language needs one.</summary>
    public void LocalizeFont(UiLabel label)
    {
        if (GetTextFontChange()) label.Font = SetTextFont(label.Font.Name) ?? label.Font;
    }

    private static string Finish(string text, bool isArabic) => (isArabic ? ArabicShaper.Shape(text) : text).Replace(@"\n", "\n");
}
