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
        // More entries than photos, and more than a full album holds: a capture was cut short after it had deleted some of
        // the oldest photos and before the record without their entries was on the disk.
        if (All.Count > photos && All.Count > SaveData.MaxAlbumEntries)
            All.RemoveRange(0, Math.Min(All.Count - photos, All.Count - SaveData.MaxAlbumEntries));
        if (photos > 0) Of(photos - 1);
    }

    public static void Remove(int photo)
    {
        All.RemoveAt(photo);
        DataMNG.SaveData();
    }
}
