namespace MoreApp;

/// <summary>Keeps its rectangle as wide or as high as another.</summary>
public sealed class FollowRectTransformSize : Component
{
    public required UiRect target;
    public bool followWidth = true, followHeight = true;

    protected override void OnUpdate()
    {
        var own = Get<UiRect>();
        own.Size = (followWidth ? target.Width : own.Width, followHeight ? target.Height : own.Height);
    }
}
