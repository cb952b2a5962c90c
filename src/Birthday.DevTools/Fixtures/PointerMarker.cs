namespace Birthday.DevTools.Fixtures;

/// <summary>Shows what input arrives: it follows a held pointer, logs text and pauses, and Escape quits.</summary>
internal sealed class PointerMarker : Component
{
    protected override void OnStart() => App.Input.WantsText = true;

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (input.Held && Camera.Main is { } camera) Owner.Position = camera.ScreenToWorld(input.Position);
        if (input.TypedText.Length > 0) Log.Info($"typed {input.TypedText}");
        if (input.WasReleased(Key.Escape)) App.Quit();
    }

    protected override void OnAppPause(bool paused) => Log.Info(paused ? "paused" : "resumed");
}
