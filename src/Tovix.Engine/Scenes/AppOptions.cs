namespace Tovix.Engine;

/// <summary>What a host (the window or a headless run) tells an <see cref="App"/> before it starts.</summary>
public sealed record AppOptions
{
    public required ContentLibrary Content { get; init; }

    /// <summary>The data folder. Without one, the run gets an empty folder that goes away with it.</summary>
    public string? DataPath { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The size of the picture in pixels.</summary>
    public Vec2 ScreenSize { get; init; } = (1280, 720);

    /// <summary>The device's language in lower-case English, such as "korean".</summary>
    public string Language { get; init; } = "english";

    public bool IsDevelopment { get; init; }

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// How to read a text that the preferences keep under one of these keys and that has grown far beyond its use: from the
    /// file as it streams, to what is kept (null for nothing). Any other value too large for the file's budget is dropped.
    /// </summary>
    public IReadOnlyDictionary<string, Func<Stream, string?>> LongPreferences { get; init; } =
        new Dictionary<string, Func<Stream, string?>>();

    /// <summary>The date at the first frame; without a <see cref="WallClock"/> it runs on with the frames.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public TimeProvider? WallClock { get; init; }
}
