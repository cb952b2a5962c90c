using Birthday.Scripts.Common;
using Tovix.Module.Analytics;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Album;

/// <summary>The album scene: its music and play time, and the way back to the party room.</summary>
public sealed class AlbumMNG() : LaterWorkScene(new WorkTheme("Album", "Album", "bgm_album"))
{
    public void MoveToContentsSelect()
    {
        AnalyticsManager.Instance.ContentsPlaytime();
        ScreenEffects.BlockTouches();
        ChangeScene(BtnBackToContentsSelect.PartyRoomScene, stopSounds: false);
    }

    protected override void Prepare()
    {
        AnalyticsManager.Instance.ContentsStart(Theme.ContentName);
        Sounds.Play(Theme.Music);
    }

    protected override void StartFirstStep() => ScreenEffects.AllowTouches();
}
