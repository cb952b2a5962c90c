using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The bag of flour. It heaps flour in the bowl.</summary>
public sealed class FlourBag : PouringTool
{
    public required Bowl bowl;

    protected override void Pour()
    {
        bowl.FillFlour();
        base.Pour();
    }
}

/// <summary>The jug of water. It makes a pool round the flour.</summary>
public sealed class FlourWater : PouringTool
{
    public required Bowl bowl;

    protected override void Pour()
    {
        bowl.FillWater();
        base.Pour();
    }
}
