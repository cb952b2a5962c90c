using Tovix.Module.Core;
using Tovix.Module.Server;

namespace MoreApp;

/// <summary>A button whose picture comes from the web.</summary>
public sealed class ImageUrlButton : Component
{
    public required UiImage image;

    /// <summary>What the picture may be, at most: pictures of the same kind share one place, and so one limit.</summary>
    public required PicturePlace place;

    /// <summary><paramref name="onInit"/> runs when the fetch has ended, with or without a picture.</summary>
    public void Init(string imgUrl, Action? onInit, Action? onClick)
    {
        Get<UiButton>().Clicked = onClick;
        WebTextureCache.Instance.GetSprite(imgUrl, sprite =>
        {
            if (sprite is not null && image.Exists()) image.Sprite = sprite;
            onInit?.Invoke();
        }, place);
    }
}
