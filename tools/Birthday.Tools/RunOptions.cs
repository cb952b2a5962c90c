/*
 * Defines options once for several verbs and turns the parsed ones into GameOptions. A verb adds
 * only those it supports, so Read supplies a value for each that is absent.
 */
using System.CommandLine;
using Birthday.Desktop.Launch;
using Birthday.Testing;
using SkiaSharp;

namespace Birthday.Tools;

/// <summary>The options that the verbs with a headless run have in common.</summary>
internal sealed class RunOptions
{
    public Option<int> Seed { get; } = new("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };

    public Option<string> Size { get; } = new("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };

    public Option<string> Language { get; } = new("--language") { HelpName = "NAME", DefaultValueFactory = _ => "english" };

    public Option<string> Data { get; } = new("--data") { HelpName = "DIR", Description = "The data folder; by default a fresh one." };

    /// <summary>
    /// The seed is checked by its result because a missing int would read as 0, which is also a
    /// seed one can ask for. Missing texts read as null.
    /// </summary>
    public GameOptions Read(ParseResult given) => new()
    {
        Seed = given.GetResult(Seed) is null ? 1 : given.GetValue(Seed),
        Size = InPixels(LaunchOptions.ParseSize(given.GetValue(Size) ?? "1280x720")),
        Language = DeviceLanguage.Named(given.GetValue(Language) ?? "english"),
        DataPath = given.GetValue(Data),
    };

    private static Vec2 InPixels(SKSizeI size) => (size.Width, size.Height);
}
