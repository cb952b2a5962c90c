using Birthday.Scripts.Common;
using Tovix.Module.Localize;
using Tovix.Module.Popup;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The party room's test panel: it chooses who is in the room, and opens any game directly.</summary>
public sealed class TestMNG : Component
{
    /// <summary>The works in the order of <see cref="dropDownGame"/>: those of the table, then what is worn.</summary>
    public static readonly IReadOnlyList<int> Games =
        [.. Common.Games.All.OrderBy(game => game.Worn is not null).Select(game => game.Work)];

    /// <summary>The birthday counter, then the friends.</summary>
    public required IReadOnlyList<UiDropdown> _dropdowns;
    public required UiDropdown dropDownGame;
    public required SceneObject testAll;

    public static void ShowPopup()
    {
        var (texts, popups) = (LocalizeResourceManager.Instance, PopupManager.Instance);
        popups.Extension.CreateNoMemory(
            texts.GetStringByKey("album_error"), texts.GetStringByKey("confirm"), _ => popups.DestroyPopup(),
            PopupManager.NoTrack, canRewind: false);
    }

    /// <summary>The room shows the choice when it next starts.</summary>
    public void SaveData()
    {
        var record = DataMNG.Instance.saveData;
        record.characterBirthday = _dropdowns[0].Value;
        record.characterFriends = [.. _dropdowns.Skip(1).Select(friend => friend.Value)];
        DataMNG.SaveData();
    }

    public void StartGame()
    {
        // The room's delayed calls would go on in the game.
        Tween.KillAll();
        App.Scenes.Load(FlowMNG.GetFirstScene(Games[dropDownGame.Value]));
    }

    public void ToggleTestAll() => testAll.SetActive(!testAll.ActiveSelf);
}
