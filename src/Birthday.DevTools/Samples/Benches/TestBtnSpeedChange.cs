namespace Birthday;

/// <summary>Switches the game between normal speed and five times as fast. It hides when its scene starts.</summary>
public sealed class TestBtnSpeedChange : Component
{
    public const int Normal = 1, Fast = 5;

    private static readonly Color Shown = Color.White, Faded = Color.White.WithAlpha(0.5f);

    public required UiButton button;

    /// <summary>The speed, which outlives scenes.</summary>
    public static int TIME_SCALE
    {
        get => App.Current.State<Speed>().Scale;
        private set => App.Current.State<Speed>().Scale = value;
    }

    public void Toggle()
    {
        TIME_SCALE = TIME_SCALE == Normal ? Fast : Normal;
        App.Clock.Scale = TIME_SCALE;
        Recolour();
    }

    protected override void OnStart()
    {
        Owner.SetActive(false);
        button.Clicked = Toggle;
        Recolour();
    }

    private void Recolour() => Owner.Children[0].UiImage.Tint = TIME_SCALE == Normal ? Shown : Faded;

    private sealed class Speed
    {
        public int Scale { get; set; } = Normal;
    }
}
