using System.Text.Json;

namespace Tovix.Module.CommonScene;

/// <summary>The colours of the splash scene's progress bar.</summary>
public sealed record LoadingBarData(ColorData background, ColorData bar)
{
    public static LoadingBarData Load() => App.Current.Content.Load("CommonScene/loadingbar_data.json", static (content, path) =>
        JsonSerializer.Deserialize<LoadingBarData>(content.ReadText(path)) ?? throw new ContentException(path, "it is empty"));
}

/// <summary>A colour with channels from 0 to 255.</summary>
public sealed record ColorData(int r, int g, int b, int a)
{
    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
