/*
 * Compares the save record on each step with what the previous check remembered, so a loss fails
 * the run where it happens.
 */
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;

namespace Birthday.Testing.Monkeys;

/// <summary>Watches that hearts go only for a purchase, and photos only in the album.</summary>
internal sealed class Belongings(Game game)
{
    private int _hearts, _bought, _photos;

    public void Check()
    {
        var record = DataMNG.Instance.saveData;
        var bought = record.contentsSelectBought.Count(owned => owned);
        // The first call compares with zeros and so only sets the baseline; later, hearts may fall
        // only when the bought count has risen since the last check.
        if (record.heart < _hearts && bought <= _bought) throw game.Stuck($"{_hearts - record.heart} hearts are lost");
        if (record.albumDatas.Count < _photos && game.Scene.Name != AlbumScenes.Album) throw game.Stuck("a photo is lost");
        (_hearts, _bought, _photos) = (record.heart, bought, record.albumDatas.Count);
    }

    public void CheckPhotoFiles()
    {
        if (game.App.Files.List("sketchbook").Length != _photos) throw game.Stuck("the photos and their entries do not pair up");
    }
}
