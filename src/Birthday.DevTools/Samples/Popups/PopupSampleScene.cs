/*
 * Gives each test button an action that opens a popup or toast and logs what follows. OnCreate
 * fills three callback lists and binds them by index to the button arrays that the layout
 * supplied. The simple callbacks go through Open, which creates a popup by type and fills in its
 * logging; the ready-made ones call the popup manager's extension with sample texts. Only the
 * setting chain uses a real track, the others pass NoTrack. OnUpdate hides the panel of buttons
 * while popups are active.
 */
namespace Tovix.Module.Popup;

/// <summary>Opens every kind of popup, every ready-made one, a chain of them on one track, and a toast, and logs what happens.</summary>
public sealed class SampleScene : Component
{
    private const string OK = "OK";

    /// <summary>
    /// When switched off, OnUpdate leaves the panel as it last was: turned off while a popup hides
    /// the buttons, it keeps them hidden until something else shows them.
    /// </summary>
    public bool isAutoHideTestButton = true;
    public required SceneObject testUICanvas;
    public required Sprite adsTestSpr;
    public required UiButton[] simpleTestButtons, extensionTestButtons, trackTestButtons;

    /// <summary>
    /// Position is the contract: entry i serves button i of the matching array. The lists are read
    /// only while binding, so an action added after OnCreate reaches no button.
    /// </summary>
    public readonly List<Action> simpleTestCallbackList = [], extensionTestCallbackList = [], trackTestCallbackList = [];

    private static readonly string[] ToastMessages = ["The cake is in the oven.", "Balloons are on their way!", "Hearts saved."];

    private static PopupManager Popups => PopupManager.Instance;

    private static PopupExtension Ready => Popups.Extension;

    public void OnClickSimpleOneButton() => Open(EType.SimpleOneButton, nameof(OnClickSimpleOneButton));

    public void OnClickException() => Open(EType.Exception, nameof(OnClickException));

    public void OnClickAdvertisement() => Open(EType.Advertisement, nameof(OnClickAdvertisement));

    public void OnClickReviewStar() => Open(EType.ReviewStar, nameof(OnClickReviewStar));

    public void OnClickReviewInput() => Open(EType.ReviewInput, nameof(OnClickReviewInput));

    public void OnClickKidslock() => Open(EType.Kidslock, nameof(OnClickKidslock));

    public void OnClickSetting() => Open(EType.Setting, nameof(OnClickSetting));

    public void OnClickHome() => Open(EType.Home, nameof(OnClickHome));

    /// <summary>
    /// The extra step runs inside the creation callback, after the common logging is attached. The
    /// type test lets a popup of another class pass without image buttons to wire.
    /// </summary>
    public void OnClickImage4Button() => Open(EType.Image4Button, nameof(OnClickImage4Button), popup =>
    {
        if (popup is Image4Button images) images.onClickButton = index => Log.Info($"Clicked image button {index}");
    });

    public void OnDestroyPopup() => Popups.DestroyPopup();

    public void OnClickToast()
    {
        // Each click makes a new toast, which is built before it is shown.
        var toast = Popups.CreateToast();
        toast.Build();
        toast.Show(App.Random.Pick(ToastMessages), null);
    }

    public void OnClickExtensionInternetException() =>
        Ready.CreateInternetExceptionOrNull("No connection to the internet", OK, Clicked, PopupManager.NoTrack, false);

    public void OnClickExtensionRPCException() => Ready.CreateRPCExceptionOrNull("RPC Error", OK, Clicked, PopupManager.NoTrack, false);

    public void OnClickExtensionServiceException() =>
        Ready.CreateServiceExceptionOrNull("The service is resting", OK, Clicked, PopupManager.NoTrack, false);

    public void OnClickExtensionNotification() =>
        Ready.CreateNotificationOrNull("Tomorrow is party day!\nSee you there.", OK, Clicked, PopupManager.NoTrack, false);

    public void OnClickExtensionAdvertisement() =>
        Ready.CreateAdvertisementOrNull(adsTestSpr, "A new party game!", "Go to the app", Clicked, PopupManager.NoTrack, false);

    public void OnClickExtensionReviewStar() => Ready.CreateReviewStarOrNull("How do you like the party?", Starred, PopupManager.NoTrack, false);

    public void OnClickExtensionReviewInput() =>
        Ready.CreateReviewInputOrNull("What could be better?", "Send", "Write here…", Sent, PopupManager.NoTrack, false);

    /// <summary>
    /// Solving the gate does not rely on the popup to close: the callback logs the success and then
    /// calls DestroyPopup itself. Creation may yield null, in which case the destroy log is simply
    /// not attached.
    /// </summary>
    public void OnClickExtensionKidslock()
    {
        var gate = Ready.CreateKidslockOrNull("Tap {0}, then {1}, then {2}", "yellow", "green", "blue", _ =>
        {
            Log.Info("success");
            Popups.DestroyPopup();
        }, PopupManager.NoTrack, false);
        gate?.onDestroyed += () => Log.Info("destroy");
    }

    /// <summary>
    /// The logged numbers start at 2, so the first of the three callbacks reports button2 and the
    /// last button4.
    /// </summary>
    public void OnClickExtensionSetting() => Ready.CreateSettingOrNull("Like", "Privacy", "Consent",
        _ => Log.Info("clicked button2"), _ => Log.Info("clicked button3"), _ => Log.Info("clicked button4"), PopupManager.NoTrack, false);

    public void OnClickExtensionAppExit() => Ready.CreateAppExitOrNull("Leave the party?", "Yes", Clicked, PopupManager.NoTrack, false);

    public void OnClickExtensionHome() =>
        Ready.CreateHomeOrNull("Back to the start?\n<size=70%>The party will wait.</size>", "", "Yes", Clicked, PopupManager.NoTrack, false);

    /// <summary>Settings, then the stars and the written review, on one track: closing the review returns to the settings.</summary>
    public void OnClickSettingTrack0()
    {
        // Shared by the whole chain, the lambdas and OpenOnTrack alike. A popup created with
        // another track number would not belong to the settings' sequence.
        const int Track = 0;
        Ready.CreateSettingOrNull("Like", "Privacy", "Consent", _ =>
        {
            Log.Info("like button pressed");
            // Created only once the like button is pressed, and with canRewind false, unlike the
            // settings before it and the review after it. That is how the way back skips the
            // stars.
            Ready.CreateReviewStarOrNull("How do you like the party?", star =>
            {
                Starred(star);
                // Opened from the star callback, so the review follows only after a rating has
                // been given and logged.
                var review = Ready.CreateReviewInputOrNull("What could be better?", "Send", "Write here…", Sent, Track, canRewind: true);
                review?.onDestroyed += () => Log.Info($"{nameof(OnClickSimpleOneButton)} onDestroyed");
            }, Track, canRewind: false);
        }, _ => OpenOnTrack("privacy"), _ => OpenOnTrack("GDPR"), Track, canRewind: true);

        // Privacy and GDPR open the same one-button popup and differ only in the log. It joins the
        // settings' track with canRewind true.
        void OpenOnTrack(string button)
        {
            Log.Info($"{button} button pressed");
            var popup = Popups.CreatePopup(EType.SimpleOneButton, _ => Log.Info($"{nameof(OnClickSimpleOneButton)} onCreateed"), Track, true);
            // Subscribes only if a popup was created; on null the whole assignment is skipped.
            popup?.onDestroyed += () => Log.Info($"{nameof(OnClickSimpleOneButton)} onDestroyed");
        }
    }

    protected override void OnCreate()
    {
        // Ten entries for the ten captions of the "Simple" row, the last one closing a popup
        // instead of opening one.
        simpleTestCallbackList.AddRange([OnClickSimpleOneButton, OnClickException, OnClickAdvertisement, OnClickReviewStar,
            OnClickReviewInput, OnClickKidslock, OnClickSetting, OnClickHome, OnClickImage4Button, OnDestroyPopup]);
        extensionTestCallbackList.AddRange([OnClickExtensionInternetException, OnClickExtensionRPCException,
            OnClickExtensionServiceException, OnClickExtensionNotification, OnClickExtensionAdvertisement, OnClickExtensionReviewStar,
            OnClickExtensionReviewInput, OnClickExtensionKidslock, OnClickExtensionSetting, OnClickExtensionAppExit,
            OnClickExtensionHome]);
        trackTestCallbackList.Add(OnClickSettingTrack0);
        // Binding must follow the filling above: with the lists still empty, each button would be
        // given null.
        Bind(simpleTestButtons, simpleTestCallbackList);
        Bind(extensionTestButtons, extensionTestCallbackList);
        Bind(trackTestButtons, trackTestCallbackList);
    }

    protected override void OnUpdate()
    {
        // Asked anew in each frame, so the buttons return without any popup having to report its
        // closing.
        if (isAutoHideTestButton) testUICanvas.SetActive(Popups.ActiveCount == 0);
    }

    /// <summary>
    /// Replaces whatever action a button had. Buttons beyond the end of the list get null, and
    /// surplus actions are ignored; neither case throws, so a mismatch in length shows only as a
    /// dead button or an unreachable action.
    /// </summary>
    private static void Bind(UiButton[] buttons, List<Action> actions)
    {
        for (var i = 0; i < buttons.Length; i++) buttons[i].Clicked = i < actions.Count ? actions[i] : null;
    }

    private static void Clicked(PopupBase _) => Log.Info("clicked button");

    /// <summary>
    /// Stars are counted from zero: index 0 is logged as 1, index 4 as 5.
    /// </summary>
    private static void Starred(int star) => Log.Info($"start : {star + 1}");

    private static void Sent(PopupBase review)
    {
        Log.Info("clicked button");
        Log.Info("send message : " + review.inputedText);
    }

    /// <summary>
    /// The operation name prefixes the created and destroyed logs, so that popups can be told
    /// apart. The exit button and the destroy listener are set before fill runs, which lets fill
    /// override them.
    /// </summary>
    private static void Open(EType type, string operation, Action<PopupBase>? fill = null) =>
        Popups.CreatePopup(type, popup =>
        {
            Log.Info($"{operation} onCreateed");
            popup.SetExitButton(_ => Log.Info("Click exit button"));
            popup.onDestroyed += () => Log.Info($"{operation} onDestroyed");
            fill?.Invoke(popup);
        }, PopupManager.NoTrack, false);
}
