using Tovix.Module.Native;

namespace Tovix.Module.Core;

/// <summary>Opens the links of the label on its object as web pages; a link's id is its address.</summary>
public sealed class RichTextHyperLink : Component, IUiClickTarget
{
    public void SetMessage(string message) => Get<UiLabel>().Text = message;

    public void OnPointerClick(UiPointerEvent pointer)
    {
        if (Get<UiLabel>().LinkAt(pointer.WorldPosition) is { } address) NativeManager.NativeBridge.OpenWebView(address);
    }

    protected override void OnStart() => Get<UiLabel>().CatchesPointer = true;
}
