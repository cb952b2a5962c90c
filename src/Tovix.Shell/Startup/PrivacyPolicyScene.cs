using Tovix.Module.Server;

namespace Tovix.Module.CommonScene;

/// <summary>Asks for consent with two check boxes, while the next scene waits behind it.</summary>
public sealed class PrivacyPolicyScene : Component
{
    /// <summary>The preference that is 1 once consent was given, here or in the splash scene.</summary>
    public const string Id = "privacy_policy_scene_player_prefabs_id";

    public required PrivacyPolicyPopup popup;
    public required string nextScene;

    private SceneLoad? _asyncOperation;

    public void OnButtonConfirm()
    {
        if (_asyncOperation is null) return;
        App.Preferences.Set(Id, 1);
        _asyncOperation.MayActivate = true;
        _asyncOperation = null;
    }

    protected override void OnStart()
    {
        var data = ServerManager.Instance.initResponse?.data ?? new InitData();
        popup.Open(data.service_url, data.privacy_url, OnButtonConfirm);
        _asyncOperation = App.Scenes.Load(nextScene);
        _asyncOperation.MayActivate = false;
    }
}
