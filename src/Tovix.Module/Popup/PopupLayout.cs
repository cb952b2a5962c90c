/*
 * Describes the object trees that PopupManager spawns: the shared canvas, the toast and a template
 * for each type of popup. TemplateOf finds the builder for an EType; the builder lays out panel,
 * texts and buttons with the PopupParts helpers and returns the popup component with those pieces
 * in its fields. Captions start blank and pictures start with a default, to be filled through the
 * popup's setters after spawning. The builders share only constants and sprite sheets, so one
 * popup's pieces do not leak into another.
 */
using Tovix.Module.Core;
using Tovix.Module.Localize;
using Tovix.Module.Popup.Scripts.Types;
using static Tovix.Module.Popup.PopupParts;

namespace Tovix.Module.Popup;

/// <summary>The templates of the popup canvas, of every type of popup and of the toast.</summary>
public static class PopupLayout
{
    /// <summary>In front of the screen effects too: a popup must be answerable while the touch blocker is up.</summary>
    public const int CanvasOrder = 1_000_000;

    /// <summary>
    /// Sets how many star buttons are built, and so the length of startButtons.
    /// </summary>
    private const int Stars = 5;

    /// <summary>The picture of a poster popup, such as another app's or a partner's.</summary>
    public static readonly Vec2 PosterSize = (760, 428);

    /// <summary>
    /// A starting size: some headings may grow to 800 wide, beyond these 700, and popups refit
    /// themselves in ResetPadding.
    /// </summary>
    private static readonly Vec2 UsualPanel = (700, 420);
    /// <summary>
    /// Each word names both a tile and its icon in the sheet, and the order here is the order of
    /// imageButtons.
    /// </summary>
    private static readonly string[] Choices = ["cupcake", "gift", "hat", "lolly"];

    /// <summary>
    /// PopupManager reaches these three children by index: 0 is DarkBg, 1 is Popups and 2 is
    /// Toasts. Adding or moving one means changing the indices there.
    /// </summary>
    public static Template Canvas { get; } = new("PopupCanvas", root =>
    {
        root.Canvas(CanvasOrder);
        // Hidden until the first popup opens; the manager hides it again when its stack is empty.
        root.AddStretched("DarkBg", margin: (-2, -2)).Plate(Color.Hex(0x3A2438).WithAlpha(0.6f)).Hidden();
        root.AddStretched("Popups");
        root.AddStretched("Toasts");
    });

    public static Template Toast { get; } = new(nameof(Toast), root =>
    {
        var rect = root.Add(new UiRect());
        // Anchor and pivot are both at the bottom, so the offset of 48.5 set by CreateToast is the
        // gap beneath the toast.
        rect.SetAnchors(Anchor.Bottom, Anchor.Bottom);
        (rect.Pivot, rect.Size) = (Anchor.Bottom, (80, 60));
        // The background ignores the pointer so that a passing message does not take touches from
        // what lies under it.
        root.Image(Frames["toast"], catchesPointer: false).Row(0, padding: (40, 14));
        root.AddUi("Message").Add(new UiLabel { Font = Font.Bold, HugsUpTo = (1100, 200) });
        // Comes after the image and the label because Toast looks both up in OnCreate.
        root.Add(new Toast());
    });

    /// <summary>
    /// Returns null for a type without a builder, which makes the manager warn and open nothing.
    /// The root gets its UiRect first, then the builder adds the children, and only then is the
    /// popup component added, so the labels that PopupBase.OnCreate looks for are already there.
    /// The type's name becomes the object's name, which PopupBase uses in its log lines.
    /// </summary>
    public static Template? TemplateOf(EType type) => BuilderOf(type) is { } build
        ? new Template(type.ToString(), root => root.Add(build(root.With(new UiRect()))))
        : null;

    /// <summary>
    /// A new EType needs an arm here, or its popup is refused as an invalid type.
    /// </summary>
    private static Func<SceneObject, PopupBase>? BuilderOf(EType type) => type switch
    {
        EType.SimpleOneButton => BuildSimpleOneButton,
        EType.Exception => BuildException,
        EType.Advertisement => BuildAdvertisement,
        EType.Affiliate => BuildAffiliate,
        EType.ReviewStar => BuildReviewStar,
        EType.ReviewInput => BuildReviewInput,
        EType.Kidslock => BuildKidslock,
        EType.Setting => BuildSetting,
        EType.Home => BuildHome,
        EType.Image4Button => BuildImage4Button,
        EType.PrivacyPolicy => BuildPrivacyPolicy,
        _ => null,
    };

    /// <summary>
    /// With no picture above it, the heading may be 340 high, against 190 in the exception popup.
    /// </summary>
    private static SimpleOneButton BuildSimpleOneButton(SceneObject root)
    {
        var panel = root.AddPanel(UsualPanel);
        var (button, caption) = panel.AddConfirmButton();
        return new()
        {
            backgroundImage = panel.UiImage,
            titleText = panel.AddHeading("Title", largest: (800, 340)),
            confirmButton = button,
            confirmText = caption,
            exitButton = panel.AddExitButton(),
        };
    }

    /// <summary>
    /// The triangle is only a default: PopupExtension puts wifi or warning_circle in its place.
    /// </summary>
    private static Exception BuildException(SceneObject root)
    {
        var panel = root.AddPanel(UsualPanel);
        var (button, caption) = panel.AddConfirmButton();
        return new()
        {
            backgroundImage = panel.UiImage,
            titleImage = AddIllustration(panel, "warning_triangle"),
            titleText = panel.AddHeading("Title", largest: (800, 190), fontSize: 34),
            confirmButton = button,
            confirmText = caption,
            exitButton = panel.AddExitButton(),
        };
    }

    /// <summary>
    /// At font size 26, the subtitle's limit of 44 leaves room for one line, while the title may
    /// take 100.
    /// </summary>
    private static Home BuildHome(SceneObject root)
    {
        var panel = root.AddPanel(UsualPanel);
        var (button, caption) = panel.AddConfirmButton();
        return new()
        {
            backgroundImage = panel.UiImage,
            titleImage = AddIllustration(panel, "quit_nubo"),
            titleText = panel.AddHeading("Title", largest: (800, 100)),
            subTitleText = panel.AddHeading("SubTitle", largest: (560, 44), fontSize: 26),
            textInterval = 4,
            confirmButton = button,
            confirmText = caption,
            exitButton = panel.AddExitButton(),
        };
    }

    /// <summary>
    /// The confirm button hangs on the root beside the frame, not on the poster, while title and
    /// exit button are children of the poster. The inset of -6 puts the exit button at (6, 6), just
    /// outside the corner; the default of 22 would put it at (-22, -22), inside.
    /// </summary>
    private static Advertisement BuildAdvertisement(SceneObject root)
    {
        var poster = AddPoster(root);
        var (button, caption) = root.AddConfirmButton();
        var title = poster.AddUi("Title", (0, 50), (640, 60), Anchor.Top);
        return new()
        {
            advertisementImage = poster.UiImage,
            titleText = title.Label("", 36, Color.White, font: AppFonts.Black, outline: (UiLayout.Ink, 5)).UiLabel,
            confirmButton = button,
            confirmText = caption,
            exitButton = poster.AddExitButton(inset: -6),
        };
    }

    /// <summary>
    /// Laid out like the advertisement but without a title. The field holds the inner picture, not
    /// the frame, so a new sprite replaces the sky and leaves the frame alone.
    /// </summary>
    private static Affiliate BuildAffiliate(SceneObject root)
    {
        var poster = AddPoster(root);
        var (button, caption) = root.AddConfirmButton();
        return new()
        {
            affiliateImage = poster.UiImage,
            confirmButton = button,
            confirmText = caption,
            exitButton = poster.AddExitButton(inset: -6),
        };
    }

    /// <summary>
    /// The row stands 68 above the panel's lower edge. Stars are numbered from 1 in their names but
    /// from 0 in the array, so startButtons[0] is Star1.
    /// </summary>
    private static ReviewStar BuildReviewStar(SceneObject root)
    {
        var panel = root.AddPanel(UsualPanel);
        var row = panel.AddUi("Stars", (0, 68), anchor: Anchor.Bottom, pivot: Anchor.Bottom).Row(spacing: 8);
        return new()
        {
            backgroundImage = panel.UiImage,
            titleText = panel.AddHeading("Title", largest: (700, 150)),
            starsRectTr = row.UiRect,
            startButtons = [.. Enumerable.Range(1, Stars).Select(Star)],
            exitButton = panel.AddExitButton(),
        };

        CustomUIButton Star(int number) => row.AddUi($"Star{number}").Image(Icons["star_empty"]).PressButton();
    }

    /// <summary>
    /// The field's limit is the popup's own constant, so what can be typed and what the popup
    /// counts against stay the same number.
    /// </summary>
    private static ReviewInput BuildReviewInput(SceneObject root)
    {
        var panel = root.AddPanel(UsualPanel);
        var (button, caption) = panel.AddConfirmButton();
        var box = panel.AddUi("Input", size: (760, 230), anchor: Anchor.Top, pivot: Anchor.Top).Image(Frames["field"]);
        var input = box.InputField(multiline: true, limit: ReviewInput.LIMITED_INPUT_TEXT_LEN);
        // The counter's top right corner is tied to the box's bottom right one, so it hangs below
        // the box, 20 in from the edge and 2 down.
        var counter = box.AddUi("Counter", (-20, -2), (160, 32), Anchor.BottomRight, Anchor.TopRight);
        return new()
        {
            backgroundImage = panel.UiImage,
            titleText = panel.AddHeading("Title", largest: (680, 100)),
            contentsInput = input,
            placeholderText = input.Placeholder,
            textLimitText = counter.Label("", 22, Define.INACTIVE_TEXT_COLOR, TextAlign.Right).UiLabel,
            confirmButton = button,
            confirmText = caption,
            buttonImage = button.scaleTarget,
            activeButtonSprite = Frames["button"],
            inactiveButtonSprite = Frames["button_off"],
            exitButton = panel.AddExitButton(),
        };
    }

    /// <summary>
    /// Each colour names both the circle's object and its icon, so yellow gives
    /// kidslock_circle_yellow. The fields bind yellow, green and blue to circles 1, 2 and 3, the
    /// order PopupExtension follows.
    /// </summary>
    private static Kidslock BuildKidslock(SceneObject root)
    {
        var panel = root.AddPanel(UsualPanel);
        var row = panel.AddUi("Circles", anchor: Anchor.Top, pivot: Anchor.Top).Row(spacing: 40);
        return new()
        {
            backgroundImage = panel.UiImage,
            titleText = panel.AddHeading("Title", largest: (800, 240), minWidth: 440),
            buttonsRect = row.UiRect,
            circle1Button = Circle("yellow"),
            circle2Button = Circle("green"),
            circle3Button = Circle("blue"),
            exitButton = panel.AddExitButton(),
        };

        CustomUIButton Circle(string color) => row.AddUi(color).Image(Icons[$"kidslock_circle_{color}"]).PressButton();
    }

    /// <summary>
    /// The column hangs 104 below the panel's top edge, and the rows are added in the order Like,
    /// Privacy, Gdpr.
    /// </summary>
    private static Setting BuildSetting(SceneObject root)
    {
        var panel = root.AddPanel(UsualPanel);
        var rows = panel.AddUi("Buttons", (0, -104), anchor: Anchor.Top, pivot: Anchor.Top).Column(spacing: 16, padding: (24, 0));
        // The object name and the icon name are separate because they can differ: Gdpr uses
        // setting_consent.
        var (like, privacy, consent) = (Row("Like", "like"), Row("Privacy", "privacy"), Row("Gdpr", "consent"));
        return new()
        {
            backgroundImage = panel.UiImage,
            buttonsRectTr = rows.UiRect,
            likeButton = like.Button,
            likeImage = like.Icon,
            likeText = like.Caption,
            privacyButton = privacy.Button,
            privacyImage = privacy.Icon,
            privacyText = privacy.Caption,
            gdprSettingButton = consent.Button,
            gdprSettingText = consent.Caption,
            GdprSettingButtonRoot = consent.Button.Owner,
            exitButton = panel.AddExitButton(),
        };

        (CustomUIButton Button, UiImage Icon, UiLabel Caption) Row(string name, string icon)
        {
            var row = rows.AddUi(name, size: (540, 100)).Image(Frames["row"]);
            return (row.PressButton(),
                row.AddUi("Icon", (66, 5), anchor: Anchor.Left).Image(Icons[$"setting_{icon}"]).UiImage,
                row.AddUi("Caption", (32, 5), (400, 56)).Label("", 32, font: AppFonts.Bold).UiLabel);
        }
    }

    /// <summary>
    /// The panel has a fixed size and no heading or confirm button; the choice is made on the
    /// tiles.
    /// </summary>
    private static Image4Button BuildImage4Button(SceneObject root)
    {
        var panel = root.AddPanel((840, 340));
        var row = panel.AddUi("Choices", (0, -4)).Row(spacing: 22);
        return new() { imageButtons = [.. Choices.Select(Choice)], exitButton = panel.AddExitButton() };

        // The dim and the tick start hidden and are handed to ImageButton along with the button.
        ImageButton Choice(string picture)
        {
            var tile = row.AddUi(picture).Image(Frames["tile"]);
            tile.AddUi("Picture", (0, 6)).Image(Icons[picture]);
            return new ImageButton(tile.Add(new UiButton()),
                tile.AddUi("Dim", (0, 3)).Image(Frames["tile_dim"]).Hidden().UiImage,
                tile.AddUi("Check", (52, -48)).Image(Icons["tick"]).Hidden().UiImage);
        }
    }

    /// <summary>
    /// Positions are fixed here, so the boxes must not outgrow their gaps. With each box centred on
    /// its position, the title covers 98 to 162, the terms -75 to 95 and the button -177 to -89.
    /// </summary>
    private static PrivacyPolicy BuildPrivacyPolicy(SceneObject root)
    {
        var panel = root.AddPanel((880, 460));
        var (button, caption) = panel.AddConfirmButton(at: (0, -133), width: 300);
        var terms = panel.AddUi("Terms", (0, 10), (700, 170)).Label("", 30, font: Font.Regular).With(new RichTextHyperLink());
        return new()
        {
            backgroundImage = panel.UiImage,
            titleText = panel.AddUi("Title", (0, 130), (660, 64)).Label("", 40).UiLabel,
            subTitleText = terms.UiLabel,
            confirmButton = button,
            confirmText = caption,
            exitButton = panel.AddExitButton(),
        };
    }

    private static UiImage AddIllustration(SceneObject panel, string icon) =>
        panel.AddUi("Illustration", anchor: Anchor.Top, pivot: Anchor.Top).Image(Icons[icon]).UiImage;

    // The sky stays in the frame when a picture could not be downloaded.
    private static SceneObject AddPoster(SceneObject root) => root
        .AddUi("Frame", (0, -2), PosterSize).Image(Frames["poster_frame"]).Row(0, padding: (26, 28))
        .AddUi("Poster", size: PosterSize).Image(Frames["poster_sky"]);
}
