/*
 * Lets a tester walk through a row of scenes with Previous and Next, covering each change with a
 * chosen effect. Each scene has its own instance, which works out its place from the scene's name,
 * while the chosen effect travels in the static ScreenData.curScreenEffectType. OnCreate sets up
 * the buttons, and OnStart then takes over the effect and shows it in the dropdown.
 */
namespace Tovix.Module.ScreenEffect;

/// <summary>Moves between the sample scenes behind the screen effect that its dropdown chooses, which the next one keeps.</summary>
public sealed class SampleTest : Component
{
    private const float HideDelay = 3;
    private const float FrameRate = 10, SliderMoveAmount = 0.05f;

    public string[] sampleSceneNames = ["SampleScene1", "SampleScene2", "SampleScene3"];
    public required UiDropdown dropdown;
    public required UiButton prevButton, nextButton;

    private string _curSceneName = "";
    private int _curSceneIndex;
    private ScreenData.ScreenEffectType _curScreenEffectType = ScreenData.ScreenEffectType.None;

    private static ScreenExtension Effects => ScreenEffectManager.Instance.Extension;

    /// <summary>
    /// Writes both the copy that this instance switches on and the static one that the next scene's
    /// OnStart reads.
    /// </summary>
    public void OnDropDownChanged(UiDropdown changed) =>
        _curScreenEffectType = ScreenData.curScreenEffectType = (ScreenData.ScreenEffectType)changed.Value;

    public void OnMoveToScene(int index)
    {
        if (index < 0 || index >= sampleSceneNames.Length) return;
        var target = sampleSceneNames[index];

        // The curtains end their drawing on their own time, and a scene that has been left by then asked for nothing.
        void Load()
        {
            if (this.Exists()) App.Scenes.Load(target);
        }

        // Fade and skeleton call Load themselves once they cover the screen; progress and
        // animation are only shown, so Load follows directly. A type without a case, such as None,
        // changes no scene.
        switch (_curScreenEffectType)
        {
            case ScreenData.ScreenEffectType.Fade:
                Effects.FadeInWithWhite(Load, onSceneLoaded: () => Effects.FadeOut());
                break;
            case ScreenData.ScreenEffectType.LoadingSkeleton:
                // This callback runs after the change, when this component's scene may be gone, so
                // it uses only statics and constants.
                Effects.ShowLoadingSkeleton(Load, onSceneLoaded: () =>
                {
                    ScreenEffectManager.Instance.SetCanvasCamera();
                    Effects.HideLoadingSkeleton(HideDelay);
                });
                break;
            case ScreenData.ScreenEffectType.LoadingProgress:
                Effects.ShowLoadingProgress(autoSliding: true, FrameRate, SliderMoveAmount, () => Effects.HideLoadingProgress(HideDelay));
                Load();
                break;
            case ScreenData.ScreenEffectType.LoadingAnimation:
                Effects.ShowLoadingSprite(FrameRate, activeBackground: true, () => Effects.HideLoadingSprite(HideDelay));
                Load();
                break;
        }
    }

    protected override void OnCreate()
    {
        _curSceneName = App.Scenes.Current.Name;
        // A scene outside the list gives -1: Previous is hidden, and Next leads to index 0, the
        // first name.
        _curSceneIndex = Array.IndexOf(sampleSceneNames, _curSceneName);
        prevButton.Clicked = () => OnMoveToScene(_curSceneIndex - 1);
        nextButton.Clicked = () => OnMoveToScene(_curSceneIndex + 1);

        // With one name or none, the last index is 0 and there is nothing before it.
        prevButton.Owner.SetActive(_curSceneIndex > 0);
        nextButton.Owner.SetActive(_curSceneIndex < sampleSceneNames.Length - 1);
        ScreenEffectManager.Instance.Enabled = true;
    }

    protected override void OnStart()
    {
        _curScreenEffectType = ScreenData.curScreenEffectType;
        // A negative type is no place in the dropdown, which then keeps its own value. Changed is
        // set afterwards, so this assignment cannot reach the handler.
        if (_curScreenEffectType >= 0) dropdown.Value = (int)_curScreenEffectType;
        dropdown.Changed = _ => OnDropDownChanged(dropdown);
    }
}
