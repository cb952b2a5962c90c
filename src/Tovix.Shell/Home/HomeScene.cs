namespace Tovix.Module.CommonScene;

/// <summary>The module's own home screen: silent, and dressed from the shared pictures alone.</summary>
public sealed class HomeScene(HomeControls controls) : HomeBase(controls)
{
    public required SpriteRenderer bg;
    public required Skeleton bgSkeleton;

    protected override void OnStart()
    {
        bg.Sprite = CommonArt.HomeBack;
        bgSkeleton.Rig = CommonArt.HomeTitle;
        bgSkeleton.Play("idle", loop: true);
        base.OnStart();
    }
}
