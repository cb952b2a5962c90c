using _01.Common.Scripts.Core;
using Birthday.Scripts.Common;

namespace Birthday.DevTools.Fixtures;

/// <summary>
/// Saves the record, unchanged, again and again, and takes a letter's picture every frame, so that a kill at any moment is
/// likely to cut a write short.
/// </summary>
public sealed class RestlessSaver : Component
{
    /// <summary>Counts the saves, which also makes each one differ from the last.</summary>
    public const string CountKey = "SaveCheckCount";

    private const int SavesPerFrame = 100;

    public required CaptureCamera letterCamera;

    private int _saves;

    protected override void OnStart()
    {
        _saves = App.Preferences.GetInt(CountKey);
        Save();
        Log.Info($"saving on from {_saves} with {SaveJson.Write(DataMNG.Instance.saveData)}");
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < SavesPerFrame; i++) Save();
        letterCamera.SaveLetterByCamera();
    }

    private void Save()
    {
        DataMNG.SaveData();
        App.Preferences.Set(CountKey, ++_saves);
        App.Preferences.Save();
    }
}
