namespace Birthday.Scripts.Cake.Deco;

/// <summary>The side of one tier, which takes one row of piped decorations.</summary>
public sealed class CakeDecoSheet : Component
{
    /// <summary>The tier, counted from 1 at the bottom.</summary>
    public required int index;

    /// <summary>Frozen at the start of "move", where nothing is piped yet.</summary>
    public required Skeleton skeletonAnimation;

    /// <summary>The faint preview of the bag in hand.</summary>
    public required Skeleton guide;

    private int _skin;

    public bool IsDone { get; private set; }

    public int GetSkin() => _skin;

    /// <summary>Chooses what will be piped here, unless the spot is done.</summary>
    public void SetSkin(int skin)
    {
        if (!IsDone) (_skin, skeletonAnimation.Skin) = (skin, CakeArt.DecoSkins[skin]);
    }

    public void ShowGuide(int skin)
    {
        if (IsDone) return;
        guide.Owner.SetActive(true);
        guide.Skin = CakeArt.DecoSkins[skin];
        guide.Scrub("move", 1);
    }

    public void HideGuide() => guide.Owner.SetActive(false);

    public void SetDone() => IsDone = true;

    public void PlayMove()
    {
        skeletonAnimation.Speed = 1;
        skeletonAnimation.Play("move");
    }
}
