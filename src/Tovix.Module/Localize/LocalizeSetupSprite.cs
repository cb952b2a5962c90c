namespace Tovix.Module.Localize;

/// <summary>Gives the sprite renderer or the UI image on its object a picture of the language bundle.</summary>
public sealed class LocalizeSetupSprite : Component
{
    public required string imgName;

    protected override void OnCreate()
    {
        Find<SpriteRenderer>()?.Sprite = LocalizeResourceManager.Instance.GetSpriteByName(imgName);
        Find<UiImage>()?.Sprite = LocalizeResourceManager.Instance.GetSpriteByName(imgName);
    }
}
