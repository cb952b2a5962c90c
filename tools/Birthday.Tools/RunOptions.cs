using System.CommandLine;
using Birthday.Testing;

namespace Birthday.Tools;

/// <summary>The options that the verbs with a headless run have in common.</summary>
internal sealed class RunOptions
{
    public Option<int> Seed { get; } = new("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };

    public Option<string> Size { get; } = new("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };

    public Option<string> Language { get; } = new("--language") { HelpName = "NAME", DefaultValueFactory = _ => "english" };

    public Option<string> Data { get; } = new("--data") { HelpName = "DIR", Description = "The data folder; by default a fresh one." };

    public GameOptions Read(ParseResult given) => new()
    {
        Seed = given.GetResult(Seed) is null ? 1 : given.GetValue(Seed),
        Size = ParseSize(given.GetValue(Size) ?? "1280x720"),
        Language = given.GetValue(Language) ?? "english",
        DataPath = given.GetValue(Data),
    };

    private static Vec2 ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width is > 0 and <= 8192 && height is > 0 and <= 8192
            ? (width, height)
            : throw new FormatException($"\"{text}\" is not a size like 1280x720");
}
