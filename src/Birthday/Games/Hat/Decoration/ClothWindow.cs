using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Deco;

/// <summary>The room's window, whose curtains a tap opens and closes.</summary>
public sealed class ClothWindow : Component, IPointerListener
{
    /// <summary>The open curtains, then the closed ones.</summary>
    public required IReadOnlyList<SceneObject> curtains;

    private bool _curtainClose;

    public bool IsClosed => _curtainClose;

    void IPointerListener.OnPointerDown()
    {
        if (UiPointer.IsOverUi)
        {
            Log.Info("UI 클릭중");
            return;
        }

        _curtainClose = !_curtainClose;
        curtains[0].SetActive(!_curtainClose);
        curtains[1].SetActive(_curtainClose);
        Sounds.Play("cloth_3_curtain");
    }
}
