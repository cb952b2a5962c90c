namespace Tovix.Engine;

/// <summary>Words for layouts that make a whole control of a rectangle. Their plain look can be changed afterwards.</summary>
public static class UiControlLayout
{
    private const float Radius = 12;
    private const float FontSize = 24;
    private const int OptionsPerColumn = 8;

    private static readonly Color Accent = Color.Hex(0xFFC845);
    private static readonly Color Faint = Color.Hex(0xB0A49B);
    private static readonly Vec2 TextMargin = (12, 4);
    private static readonly Vec2 OptionSize = (260, 64);

    extension(SceneObject target)
    {
        /// <summary>A plain button with a caption.</summary>
        public UiButton TextButton(string caption, Action? clicked = null)
        {
            Caption(target.Plate(Accent, Radius), caption);
            return target.Add(new UiButton { Clicked = clicked });
        }

        /// <summary>A toggle, switched off, that shows a mark over the image that the object has.</summary>
        public UiToggle Toggle(Sprite mark) => target.Add(new UiToggle { Mark = target.AddUi("Mark").Image(mark).Hidden() });

        /// <summary>A rounded progress bar; the object's image is its track.</summary>
        public UiSlider Slider(Color track, Color fill, float margin = 4)
        {
            var radius = target.UiRect.Height / 2;
            var inside = target.Plate(track, radius).AddStretched("Inside", Vec2.All(margin));
            return target.Add(new UiSlider { Fill = inside.AddStretched("Fill").Plate(fill, radius - margin).UiRect });
        }

        /// <summary>A clipped window whose content hangs from its top edge and starts out as large as the window.</summary>
        public UiScrollView ScrollView(bool horizontal = false, bool vertical = false, bool isFree = false)
        {
            if (target.Find<UiImage>() is null) target.Plate(Color.Clear);
            var start = horizontal && !isFree ? Anchor.TopLeft : Anchor.Top;
            var content = target.AddUi("Content", size: target.UiRect.Size, anchor: start, pivot: start).UiRect;
            return target.With(new UiGroup { Clips = true })
                .Add(new UiScrollView { Content = content, Horizontal = horizontal, Vertical = vertical, IsFree = isFree });
        }

        public UiInputField InputField(string placeholder = "", bool multiline = false, int limit = int.MaxValue)
        {
            if (target.Find<UiImage>() is null) target.Plate(Color.White, Radius);
            return target.Add(new UiInputField
            {
                Placeholder = Line("Placeholder", placeholder, Faint),
                Label = Line("Text", "", UiLayout.Ink),
                IsMultiline = multiline,
                CharacterLimit = limit,
            });

            UiLabel Line(string name, string text, Color color) =>
                target.AddStretched(name, multiline ? (24, 20) : TextMargin).Add(new UiLabel
                {
                    Text = text,
                    Tint = color,
                    Font = Font.Regular,
                    FontSize = FontSize,
                    Align = TextAlign.Start,
                    IsRich = false,
                    IsAtTop = multiline,
                    Wraps = multiline,
                });
        }

        /// <summary>A dropdown on its first option. The buttons of its list are named as their options.</summary>
        public UiDropdown Dropdown(IReadOnlyList<string> options)
        {
            var canvas = target.FindInParents<UiCanvas>() ?? throw new InvalidOperationException($"{target} is on no canvas.");
            var sheet = canvas.Owner.AddStretched($"{target.Name} List").Hidden();
            var caption = Caption(target.Plate(Color.White, Radius), options[0]);
            var dropdown = target.Add(new UiDropdown { Options = options, Caption = caption, Sheet = sheet });

            sheet.AddStretched("Outside").Plate(Color.Black.WithAlpha(0.5f)).Button(() => dropdown.Choose(dropdown.Value));
            var list = sheet.AddUi("Options").Grid(columns: 1 + (options.Count - 1) / OptionsPerColumn, Vec2.All(Radius));
            foreach (var (index, option) in options.Index())
            {
                list.AddUi(option, size: OptionSize).TextButton(option, () => dropdown.Choose(index));
            }

            return dropdown;
        }
    }

    private static UiLabel Caption(SceneObject plate, string text) =>
        plate.AddStretched("Caption", TextMargin).Label(text, FontSize).UiLabel;
}
