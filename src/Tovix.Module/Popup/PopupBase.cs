using Tovix.Module.Core;
using Tovix.Module.Localize;

namespace Tovix.Module.Popup;

/// <summary>What every popup has. A type overrides the setters that its layout can take; the others only warn.</summary>
public abstract class PopupBase : Component
{
    public int trackNumber = PopupManager.NoTrack;

    /// <summary>Shown again when the popup above it on its track closes.</summary>
    public bool canRewind;

    public string inputedText = "";

    /// <summary>The exit button closes the popup by itself.</summary>
    public bool isAutoDestroy = true;

    /// <summary>The popup fits itself to its content in every frame.</summary>
    public bool isUpdateRefresh = true;

    public required CustomUIButton exitButton;

    /// <summary>Runs when the popup is closed as the top one, not when it is dropped from under another.</summary>
    public Action? onDestroyed;

    protected virtual bool IsLaidOutAtCreation => true;

    public virtual void ResetPadding() { }

    public virtual void SetTitleText(string contents) => Refuse("TitleText를");

    public virtual void SetSubTitleText(string contents) => Refuse("SubTitleText를");

    public virtual void SetSprite(Sprite? sprite) => Refuse("Sprite를");

    public virtual void AddListenerButton1(Action<PopupBase>? endCallback) => Refuse("Button1 Callback을를");

    public virtual void AddListenerButton2(Action<PopupBase>? endCallback) => Refuse("Button2 Callback을를");

    public virtual void AddListenerButton3(Action<PopupBase>? endCallback) => Refuse("Button3 Callback을를");

    public virtual void AddListenerButton4(Action<PopupBase>? endCallback) => Refuse("Button4 Callback을를");

    public virtual void SetButton1Text(string contents) => Refuse("Button1Text를");

    public virtual void SetButton2Text(string contents) => Refuse("Button2Text를");

    public virtual void SetButton3Text(string contents) => Refuse("Button3Text를");

    public virtual void SetButton4Text(string contents) => Refuse("Button4Text를");

    /// <summary>Added right after creation, the callback runs before the popup closes.</summary>
    public virtual void SetExitButton(Action<PopupBase>? endCallback) => Listen(exitButton, endCallback);

    public void SetActiveExitButton(bool active) => exitButton.Owner.SetActive(active);

    /// <summary>The button is no longer drawn, but the back key still reaches it.</summary>
    public void HideExitButton() => exitButton.Get<UiImage>().Enabled = false;

    protected override void OnCreate()
    {
        foreach (var label in Owner.AllInChildren<UiLabel>()) LocalizeResourceManager.Instance.LocalizeFont(label);
        if (IsLaidOutAtCreation) ResetPadding();
    }

    protected override void OnStart()
    {
        Log.Info(Owner.Name);
        if (isAutoDestroy) exitButton.onComplete += PopupManager.Instance.DestroyPopup;
    }

    protected override void OnUpdate()
    {
        if (isUpdateRefresh) ResetPadding();
    }

    protected void Listen(CustomUIButton button, Action<PopupBase>? callback) =>
        button.onComplete += () => callback?.Invoke(this);

    private void Refuse(string part) => Log.Warn($"{Owner.Name} 은 {part} 지정할 수 없습니다.");
}
