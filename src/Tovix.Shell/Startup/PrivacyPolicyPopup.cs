/*
 * Runs the consent panel from opening to confirmation. Open stores the two addresses and the
 * callback and activates the panel; the start routine then hides it for one frame and connects the
 * controls. Ticks change a counter that enables the button, and pressing the button runs the
 * callback. Meanwhile each update fits the rows and background to the texts.
 */
using Tovix.Module.Native;

namespace Tovix.Module.CommonScene;

/// <summary>The consent scene's panel; it can be confirmed once both boxes are ticked.</summary>
public sealed class PrivacyPolicyPopup : Component
{
    public const float FORM_WIDTH_MIN = 660;
    public const float TEXT_PADDING = 94;

    public required UiToggle service, policy;
    public required UiButton serviceRead, policyRead, btnOk;
    public required UiLabel okText;
    public required UiGroup canvasGroup;
    public required UiRect bg, serviceForm, serviceText, privacyForm, privacyText;
    public bool isUpdateRefresh = true;
    public Color activeTextColor = Color.Hex(0x492A15), inactiveTextColor = Color.Hex(0x818181);

    private string _serviceUrl = "", _privacyUrl = "";
    private int _toggleOnCount;
    private Action? _onConfirm;

    public void Open(string serviceUrl, string privacyUrl, Action onConfirm)
    {
        (_serviceUrl, _privacyUrl, _onConfirm) = (serviceUrl, privacyUrl, onConfirm);
        Owner.SetActive(true);
    }

    public void OpenURL(string url) => NativeManager.NativeBridge.OpenWebView(url);

    public void OnValueChangeToggle(bool isOn)
    {
        // Relies on both boxes starting unticked and on one event per change: two ticks give 2 and
        // enable the button, and unticking one gives 1 and disables it.
        _toggleOnCount += isOn ? 1 : -1;
        SetUsable(_toggleOnCount == 2);
    }

    public void OnButtonOk()
    {
        // Disabled before the callback runs, and the callback is then dropped, so one Open
        // confirms at most once.
        SetUsable(false);
        _onConfirm?.Invoke();
        _onConfirm = null;
    }

    protected override void OnStart() => StartRoutine(CStart());

    protected override void OnUpdate()
    {
        if (!isUpdateRefresh) return;
        // With texts 500 and 520 wide at offset 104, this gives 520 + 104 + 94 = 718, so the rows
        // become 718 and the background 812. At the minimum of 660 the background is 754, the
        // panel's laid-out width.
        var width = Math.Max(serviceText.Width, privacyText.Width) + serviceText.AnchoredX + TEXT_PADDING;
        if (width > FORM_WIDTH_MIN) serviceForm.Width = privacyForm.Width = width;
        bg.Width = serviceForm.Width + TEXT_PADDING;
    }

    // Unseen for its first frame, in which it has not been fitted to its texts yet.
    private IEnumerator<Wait> CStart()
    {
        canvasGroup.Alpha = 0;
        yield return Wait.EndOfFrame;
        canvasGroup.Alpha = 1;
        service.Changed += OnValueChangeToggle;
        policy.Changed += OnValueChangeToggle;
        // The lambdas read the address fields when clicked, not when connected.
        serviceRead.Clicked += () => OpenURL(_serviceUrl);
        policyRead.Clicked += () => OpenURL(_privacyUrl);
        btnOk.Clicked += OnButtonOk;
        SetUsable(false);
    }

    private void SetUsable(bool usable) =>
        (btnOk.Interactable, okText.Tint) = (usable, usable ? activeTextColor : inactiveTextColor);
}
