namespace Tovix.Module.Core;

/// <summary>Opens test popups by buttons; each closes by its button or, the latest first, by the back key.</summary>
public sealed class BackKeySampleScene : Component
{
    public required List<SceneObject> testPopups;
    public required List<UiButton> popupOpenBtns;
    public required List<CustomUIButton> popupCloseBtns;

    public void OpenTestPopup(int index) => testPopups[index].SetActive(true);

    public void CloseTestPopup(int index) => testPopups[index].SetActive(false);

    protected override void OnCreate()
    {
        foreach (var popup in testPopups) popup.SetActive(false);
        for (var i = 0; i < testPopups.Count; i++)
        {
            var index = i;
            popupOpenBtns[i].Clicked = () => OpenTestPopup(index);

            // Completion, unlike the release, is what the back key gives.
            popupCloseBtns[i].onComplete += () => CloseTestPopup(index);
        }
    }
}
