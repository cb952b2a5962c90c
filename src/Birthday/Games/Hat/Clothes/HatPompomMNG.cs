using Birthday.Scripts.Common;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>Lets the child put a pompom on each place down the front of the hat; the last one ends the step.</summary>
public sealed class HatPompomMNG() : StickerBarStep<HatPompomSticker>(HatDecoMNG.Keys with { Hit = "cloth_2_paper_stick_02" })
{
    /// <summary>In the order in which they are saved, from the top; all under one object.</summary>
    public required List<HatPompomPlace> pompomPlaces;

    protected override void Begin()
    {
        pompomPlaces[0].Owner.Parent?.SetActive(true);
        base.Begin();
    }

    protected override void OnStart()
    {
        base.OnStart();
        for (var i = 0; i < pompomPlaces.Count; i++) pompomPlaces[i].index = i;
    }

    protected override bool IsOverTarget(HatPompomSticker sticker) => sticker.GetClosest() is not null;

    protected override void StickerDone(HatPompomSticker sticker)
    {
        sticker.GetClosest()!.SetSticker(sticker._index);
        if (pompomPlaces.TrueForAll(place => place.IsDone())) StickerConfirm();
    }

    protected override void Store(SaveData record) => record.hatPompoms = pompomPlaces.ConvertAll(place => place.GetPompomIndex());

    protected override void ShowGuide(int index)
    {
        foreach (var place in pompomPlaces) place.ShowGuide(index);
    }

    protected override void HideGuide() => pompomPlaces.ForEach(place => place.HideGuide());
}

/// <summary>A pompom in the bar.</summary>
public sealed class HatPompomSticker() : PullOutSticker(carriedScale: null)
{
    /// <summary>The empty place under the pompom that is nearest to it, the first of equals; null over none.</summary>
    public HatPompomPlace? GetClosest() => Touching<HatPompomPlace>()
        .Where(place => place.Owner.Name == HatPompomPlace.EmptyName)
        .MinBy(place => place.Owner.Position.DistanceTo(Owner.Position));
}
