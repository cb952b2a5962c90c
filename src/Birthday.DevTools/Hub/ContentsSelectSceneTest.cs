using System.Globalization;
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>A bare stand from which to open scenes; it shows the saved hearts.</summary>
public sealed class ContentsSelectSceneTest : Component
{
    public required UiLabel textHeart;

    public void OpenScene(string sceneName) => App.Scenes.Load(sceneName);

    protected override void OnStart()
    {
        textHeart.Text = DataMNG.Instance.saveData.heart.ToString(CultureInfo.InvariantCulture);
        SoundManager.Instance.StopAll();
    }
}
