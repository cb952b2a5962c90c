using _01.Common.Scripts.Core;
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Album;

/// <summary>Keeps the save record's album entries paired with the photo files: entry i decorates photo i.</summary>
public static class AlbumEntries
{
    private static List<AlbumData> All => DataMNG.Instance.saveData.albumDatas;

    /// <summary>The entry of a photo. A record with too few entries gets plain ones, without being saved.</summary>
    public static AlbumData Of(int photo)
    {
        while (All.Count <= photo) All.Add(new AlbumData());
        return All[photo];
    }

    /// <summary>Gives every photo an entry, and saves.</summary>
    public static void Complete()
    {
        if (Util.Instance.GetSketchbookFileSize() is > 0 and var photos) Of(photos - 1);
        DataMNG.SaveData();
    }

    public static void Remove(int photo)
    {
        All.RemoveAt(photo);
        DataMNG.SaveData();
    }
}
