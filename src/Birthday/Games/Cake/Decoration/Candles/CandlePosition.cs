using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>The place of one candle on top of the cake.</summary>
public sealed class CandlePosition : Component
{
    private const float HopHeight = 0.5f;
    private const float LegSeconds = 0.3f;

    /// <summary>The faint preview of the candle in hand. The placed candle is a copy of it.</summary>
    public required Skeleton skeletonGuide;
    public required Template particleDone;

    private int _candleIndex = -1;
    private SceneObject? _holder;

    /// <summary>-1 while no candle stands here.</summary>
    public int GetCandleIndex() => _candleIndex;

    public void ActivateCollider() => Get<Collider>().Enabled = true;

    public void ShowGuide(string skinName)
    {
        skeletonGuide.Skin = skinName;
        skeletonGuide.Owner.SetActive(_candleIndex < 0);
    }

    public void HideGuide()
    {
        skeletonGuide.Owner.SetActive(false);
        Get<Collider>().Enabled = false;
    }

    /// <summary>Lets the candle hop here from where it was let go.</summary>
    public void SetCandle(CandleSticker dropped)
    {
        DestoryChild();
        _candleIndex = dropped._index;

        // The holder is at the candle's foot, so that the landing squashes it down onto the cake.
        var holder = _holder = Owner.Add("Candle", at: (0, -CakeArt.CandleFoot));
        var candle = skeletonGuide.Owner.Clone(holder);
        candle.SetActive(true);
        candle.Get<Skeleton>().Alpha = 1;
        candle.Position = dropped.Picture.Position;
        candle.HopInto((0, CakeArt.CandleFoot), topY: CakeArt.CandleFoot + HopHeight, LegSeconds).Then(() =>
        {
            holder.PunchScale((0.2f, -0.2f), 0.4f, vibrato: 1);
            particleDone.Spawn(candle.Position);
        });
    }

    private void DestoryChild() => _holder?.DestroyNow();
}
