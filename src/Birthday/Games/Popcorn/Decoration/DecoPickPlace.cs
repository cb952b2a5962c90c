using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Popcorn.Deco;

/// <summary>Where the pick stands in the popcorn. A pick hops there from wherever it was let go.</summary>
public sealed class DecoPickPlace() : StickerPlace(punch: 0)
{
    public const float HopSeconds = 0.3f;

    private const float HopHeight = 1;
    private const float Squash = 0.1f;

    /// <summary>Spawned as the pick lands.</summary>
    public required Template particlePrefab;

    public void SetDeco(int index, Vec2 position)
    {
        SetSticker(index);
        var pick = Item.Owner;
        (pick.Position, pick.Scale) = (position, Vec2.One);
        pick.HopInto(Vec2.Zero, topY: HopHeight, HopSeconds).Then(() =>
        {
            Sounds.Play("popcorn_5_flag_stick");
            particlePrefab.Spawn(Owner.Position);
            pick.Bump(Squash);
        });
    }
}
