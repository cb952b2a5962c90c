/*
 * Turns the indexes in a save record into the pictures of a finished cake. Rebuild sets the plate
 * and the cream, then pairs garlands and candles with their saved entries by position in the
 * lists. An index without a picture falls back to the first plate, cream or garland skin, whereas
 * a candle without a skin is hidden. Candles filters on that active state, so its answer depends
 * on the last Rebuild.
 */
using Birthday.Scripts.Cake;
using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The cake on the party table, as the child decorated it.</summary>
public sealed class CakeDone : TableCreation
{
    private const int NoCandle = -1;

    public required SpriteRenderer plateRenderer;
    public required IReadOnlyList<Sprite> plateSprites;
    public required SpriteRenderer baseRenderer;
    public required IReadOnlyList<Sprite> baseSprites;
    public required List<Skeleton> decoRenderers;
    public required List<Skeleton> candleRenderers;

    public override int WorkId => Work.Cake;

    public override IEnumerable<Skeleton> Candles => candleRenderers.Where(candle => candle.Owner.IsActive);

    public static string GetDecoSkin(int index) => CakeArt.DecoSkins.ElementAtOrDefault(index) ?? CakeArt.DecoSkins[0];

    public static string GetCandleSkinName(int index) => CakeArt.CandleSkins.ElementAtOrDefault(index) ?? "";

    public override void Rebuild(SaveData record)
    {
        plateRenderer.Sprite = plateSprites.ElementAtOrDefault(record.cakePlateIndex) ?? plateSprites[0];
        baseRenderer.Sprite = baseSprites.ElementAtOrDefault(record.cakeCreamIndex) ?? baseSprites[0];

        // Zip stops at the shorter list, so a short save would leave the last garlands unset. The
        // padding is written into the record's own list; surplus entries stay there unused.
        Pad(record.cakeDecoIndexes, decoRenderers.Count, 0);
        foreach (var (garland, kind) in decoRenderers.Zip(record.cakeDecoIndexes))
        {
            garland.Skin = GetDecoSkin(kind);
            garland.Scrub("move", 1);
        }

        Pad(record.cakeCandleIndexes, candleRenderers.Count, NoCandle);
        foreach (var (candle, skin) in candleRenderers.Zip(record.cakeCandleIndexes.Select(GetCandleSkinName)))
        {
            // NoCandle (-1) is outside the skin list and so becomes "", which hides the candle.
            // Setting both states lets a later Rebuild show it again.
            candle.Owner.SetActive(skin != "");
            if (skin == "") continue;
            candle.Skin = skin;
            candle.Play("idle");
        }
    }

    private static void Pad(List<int> saved, int count, int entry)
    {
        while (saved.Count < count) saved.Add(entry);
    }
}
