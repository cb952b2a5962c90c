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
        MatchTo(Util.Instance.GetSketchbookFileSize());
        DataMNG.SaveData();
    }

    /// <summary>Gives every photo an entry, without saving. Entries beyond the photos are left as they are.</summary>
    public static void MatchTo(int photos)
    {
        // One entry more than the photos of a full album: a capture was cut short after it had deleted the oldest photo
        // and before the record without that photo's entry was on the disk.
        if (All.Count == photos + 1 && All.Count > SaveData.MaxAlbumEntries) All.RemoveAt(0);
        if (photos > 0) Of(photos - 1);
    }

    public static void Remove(int photo)
    {
        All.RemoveAt(photo);
        DataMNG.SaveData();
    }
}
