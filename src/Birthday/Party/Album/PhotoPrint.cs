namespace Birthday.Scripts.Album;

/// <summary>A photo on its white paper. Without a picture it shows nothing.</summary>
public sealed class PhotoPrint : Component
{
    public required SceneObject paper;

    /// <summary>A stored picture is named after its file.</summary>
    public Sprite? Picture
    {
        get => Owner.SpriteRenderer.Sprite;
        set
        {
            Owner.SpriteRenderer.Sprite = value;
            paper.SetActive(value is not null);
        }
    }
}
