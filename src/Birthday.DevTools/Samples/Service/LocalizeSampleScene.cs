namespace Tovix.Module.Localize;

/// <summary>Loads the language bundle, then looks up a text or a picture by the name typed in.</summary>
public sealed class SampleScene : Component
{
    public const string SampleTable = "text_sample";

    public required UiLabel resultText, tableText;
    public required UiInputField inputFieldForString, inputFieldForTexture;
    public required UiImage resultImage;

    /// <summary>The lookups, which wait for the bundle.</summary>
    public required SceneObject tempNextScene;

    private static LocalizeResourceManager Texts => LocalizeResourceManager.Instance;

    public void LoadStringFromInputField() => resultText.Text = Texts.GetStringByKey(inputFieldForString.Text);

    public void LoadTextureFromInputField()
    {
        var name = inputFieldForTexture.Text;
        resultImage.Sprite = Texts.GetSpriteByName(name);
        if (resultImage.Sprite is null) Log.Warn($"the bundle has no picture \"{name}\"");
        else resultImage.TakeSpriteSize();
    }

    protected override void OnCreate() => tempNextScene.SetActive(false);

    protected override void OnStart() => Texts.LoadBundleProcess(null, (_, _) =>
    {
        Texts.LoadTextDataFromBundle(SampleTable);

        // Only the first table of a run counts, and a run that opens a scene directly has read the game's own.
        tableText.Text = $"texts of {Texts.TextTableName ?? "no table"}";
        tempNextScene.SetActive(true);
    });
}
