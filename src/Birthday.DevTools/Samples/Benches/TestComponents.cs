using System.Globalization;

namespace Birthday
{
    /// <summary>Gives its object the scale of a field when the scene starts.</summary>
    public sealed class TestButton : Component
    {
        public float size = 1;

        protected override void OnStart() => Owner.Scale = Vec2.All(size);
    }

    /// <summary>Writes what the screen shows into a PNG file of the data folder, named by the time to the millisecond.</summary>
    public sealed class ScreenShotTest : Component
    {
        public string? LastFile { get; private set; }

        public void ScreenShot()
        {
            if (Camera.Main is not { } camera) return;

            // To the millisecond, so that two shots in one second are two files.
            var name = $"screenshot {App.Clock.UtcNow.ToLocalTime():MM-dd-yy (HH-mm-ss-fff)}.png";
            var shot = camera.Capture((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
            if (App.Files.TryWrite(name, shot.EncodePng())) LastFile = name;
        }
    }
}

/// <summary>Tells the log how wide a text would like to be, whenever that changes.</summary>
public sealed class TextEllipsis : Component
{
    private UiLabel? textUI;
    private string? _measuredText;
    private float? _loggedWidth;

    protected override void OnStart() => textUI = Find<UiLabel>();

    protected override void OnUpdate()
    {
        if (textUI is null || (object)textUI.Text == _measuredText) return;
        _measuredText = textUI.Text;
        var settings = new TextSettings(textUI.Text, textUI.Font, textUI.FontSize) { IsRich = textUI.IsRich };
        var width = new TextBlock(settings).Width;
        if (width == _loggedWidth) return;

        _loggedWidth = width;
        Log.Info(width.ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>A picture for the scene's authors, which hides when the scene starts.</summary>
public sealed class ResourceGuide : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
