using Tovix.Module.Core;
using Tovix.Module.Localize;

namespace Tovix.Module.Popup;

/// <summary>The pieces that popups are put together from; other screens may use them to look the same.</summary>
public static class PopupParts
{
    private const float ButtonHeight = 88;
    private const float TitleSize = 36;
    private const float CaptionSize = 32;

    private static readonly Vec2 LargestCaption = (520, 56);

    public static Sheet Frames => Art.Sheet("popup/frames");

    public static Sheet Icons => Art.Sheet("popup/icons");

    extension(SceneObject target)
    {
        /// <summary>The cream panel with its bunting and balloons.</summary>
        public SceneObject AddPanel(Vec2 size)
        {
            var panel = target.AddUi("Background", size: size).Image(Frames["panel"]);
            panel.AddUi("Bunting", (0, 3), (270, 50), Anchor.Top, Anchor.Top).Image(Frames["bunting"], catchesPointer: false);
            panel.AddUi("Balloons", (-10, -30), anchor: Anchor.TopLeft).Image(Frames["balloons"], catchesPointer: false);
            return panel;
        }

        /// <summary>The red cross on the top right corner; the back key presses it too.</summary>
        public CustomUIButton AddExitButton(float inset = 22) => target
            .AddUi("Exit", Vec2.All(-inset), (100, 104), Anchor.TopRight)
            .Image(Art.Sheet("common/buttons")["close"]).PressButton(backKey: true);

        /// <summary>A text that hangs from the top edge and is as large as it needs to be, up to a limit.</summary>
        public UiLabel AddHeading(string name, Vec2 largest, float fontSize = TitleSize, float minWidth = 340) =>
            target.AddUi(name, anchor: Anchor.Top, pivot: Anchor.Top).Add(new UiLabel
            {
                Font = AppFonts.Bold,
                FontSize = fontSize,
                Tint = UiLayout.Ink,
                HugsUpTo = largest,
                MinWidth = minWidth,
            });

        /// <summary>The yellow button, with a caption that hugs its text.</summary>
        public (CustomUIButton Button, UiLabel Caption) AddConfirmButton(Vec2 at = default, float width = 240)
        {
            var button = target.AddUi("Confirm", at, (width, ButtonHeight)).Image(Frames["button"]);
            var caption = button.AddUi("Caption", (0, 5)).Add(new UiLabel
            {
                Font = AppFonts.Black,
                FontSize = CaptionSize,
                Tint = Define.ACTIVE_TEXT_COLOR,
                HugsUpTo = LargestCaption,
                MinWidth = 60,
                Wraps = false,
            });
            return (button.PressButton(), caption);
        }
    }
}
