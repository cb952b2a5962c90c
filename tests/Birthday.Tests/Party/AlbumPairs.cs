using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Party;

/// <summary>Whether each photo of an album that began as <see cref="AlbumPlay.StockAlbum"/> still has its own decoration.</summary>
internal static class AlbumPairs
{
    public const string Folder = "sketchbook";

    // Also those of an album that holds more photos than it keeps.
    private static readonly Dictionary<string, int> StockPhotos = Enumerable.Range(0, 100).ToDictionary(AlbumPlay.FileOf);

    /// <summary>As the album finds them when it opens: stock photo i with the entry of stock photo i, a new one with a new one.</summary>
    public static void AssertPaired(Game game, string when)
    {
        game.App.MakeCurrent();
        AlbumEntries.Complete();
        var (photos, entries) = (game.App.Files.List(Folder), DataMNG.Instance.saveData.albumDatas);
        for (var photo = 0; photo < photos.Length; photo++)
        {
            int? stock = StockPhotos.TryGetValue(photos[photo], out var number) ? number : null;
            var paired = StockPhotoOf(entries[photo]);
            Assert.True(stock == paired, $"{when}: photo {photos[photo]} has the entry of stock photo {paired}");
        }
    }

    // The stock's second sticker is the same on every entry, and the first lies a tenth of a unit further for each photo.
    private static int? StockPhotoOf(AlbumData entry) => entry.stickerDatas is [var first, { index: 0, localPosition: { x: -2, y: 1 } }]
        ? (int)MathF.Round(first.localPosition.x * 10)
        : null;
}
