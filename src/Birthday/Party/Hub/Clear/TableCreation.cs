using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>
/// Something the child has made, as the party room shows it. It is laid out at full size around its object's origin;
/// a <see cref="CreationClearMNG"/> presents it and puts it on its <see cref="TableSpot"/>.
/// </summary>
public abstract class TableCreation : Component
{
    /// <summary>The <see cref="Work"/> that makes it.</summary>
    public abstract int WorkId { get; }

    /// <summary>Its candles, which the party lights with the animation "on" and blows out with "off".</summary>
    public virtual IEnumerable<Skeleton> Candles => [];

    /// <summary>Makes it look as the child left it. Its object is active by now.</summary>
    public abstract void Rebuild(SaveData record);
}
