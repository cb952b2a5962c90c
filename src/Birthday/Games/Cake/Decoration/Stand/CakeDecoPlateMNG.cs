using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>Lets the child choose the stand that the cake is built on.</summary>
public sealed class CakeDecoPlateMNG() : StickerChoiceStep<PlateSticker, PlatePlace>(new BarSounds("cake_6", "stand"))
{
    protected override void Store(SaveData record, int index) => record.cakePlateIndex = index;

    // This bar is scrolled by its items alone.
    protected override void SwitchStrip(bool active) => bar.Background.SetActivate(false);
}

/// <summary>A stand in the bar.</summary>
public sealed class PlateSticker() : PullOutSticker(carriedScale: 4, carriedOrder: 3);

/// <summary>The spot on the table where the stand goes.</summary>
public sealed class PlatePlace() : StickerPlace(punch: 0.2f);

/// <summary>Confirms the stand.</summary>
public sealed class PlateCheckBtn : CheckBtn;
