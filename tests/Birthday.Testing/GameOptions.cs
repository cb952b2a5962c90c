namespace Birthday.Testing;

/// <summary>How a headless run starts.</summary>
public sealed record GameOptions
{
    public static readonly Vec2 Wide = (1280, 720), Tablet = (1024, 768), Phone = (1560, 720);

    /// <summary>The three shapes of screen that every scene is laid out for: 16:9, 4:3 and 19.5:9.</summary>
    public static readonly IReadOnlyList<Vec2> Shapes = [Wide, Tablet, Phone];

    public int Seed { get; init; } = 1;

    public Vec2 Size { get; init; } = Wide;

    public string Language { get; init; } = "english";

    public bool IsDevelopment { get; init; }

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>By default the run has a folder of its own that goes away with it.</summary>
    public string? DataPath { get; init; }

    /// <summary>A folder that gets a picture for every two seconds of game time.</summary>
    public string? FramesPath { get; init; }

    /// <summary>Runs on every start and restart, before the first scene: for registering fixtures and replacing stand-ins.</summary>
    public Action<App>? Prepare { get; init; }
}
