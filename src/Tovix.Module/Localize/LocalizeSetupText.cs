namespace Tovix.Module.Localize;

/// <summary>Fills the label on its object from the text table.</summary>
public sealed class LocalizeSetupText : Component
{
    public required string key;

    protected override void OnCreate()
    {
        if (Find<UiLabel>() is not { } label) return;
        LocalizeResourceManager.Instance.LocalizeFont(label);
        label.Text = LocalizeResourceManager.Instance.GetStringByKey(key);
    }
}
