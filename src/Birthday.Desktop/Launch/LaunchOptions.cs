/*
 * Turns the command line into a LaunchOptions record and hands it to the launch function, whose
 * result becomes the exit code. Parse declares the options, refuses the first syntax error, and
 * then invokes the command, which either prints help or the version or runs the action. The action
 * converts the size and language, so a bad value there is found only during the invocation.
 */
using System.CommandLine;
using System.Globalization;
using SkiaSharp;

namespace Birthday.Desktop.Launch;

/// <summary>What the command line asks for. Null leaves the choice to the system.</summary>
public sealed record LaunchOptions(
    SKSizeI? Size, bool Fullscreen, string? Language, string? DataPath, string? SettingsPath, bool IsDevelopment, string? Scene)
{
    private const int LongestSide = 8192;

    /// <summary>Runs <paramref name="launch"/> with the options, unless they only ask for help or the version.</summary>
    /// <exception cref="LaunchException">An option is unknown or has a bad value.</exception>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var size = Text("--size", "WxH", "The size of the window, such as 1280x720");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var language = Text("--language", "NAME", "A language by its English name, in place of the system's");
        var data = Text("--data", "DIR", "The folder for saved progress, photos and the log");
        var settings = Text("--settings", "FILE", "A JSON object of settings, such as the service's addresses");
        var development = new Option<bool>("--dev") { Description = "Run as a development build" };
        var scene = Text("--scene", "NAME", "Open this scene in place of the start-up screens");

        var command = new RootCommand("A birthday party for small children")
        {
            size, fullscreen, language, data, settings, development, scene,
        };
        // Runs inside Invoke below, after syntax errors have been refused. An option that was not
        // given yields null, or false for a switch, and null passes through unconverted.
        command.SetAction(given => launch(new LaunchOptions(
            given.GetValue(size) is { } sizeText ? ParseSize(sizeText) : null,
            given.GetValue(fullscreen),
            given.GetValue(language) is { } name ? DeviceLanguage.Named(name) : null,
            given.GetValue(data),
            given.GetValue(settings),
            given.GetValue(development),
            given.GetValue(scene))));

        // With no replacer, an argument that starts with @ is taken literally and not as the name
        // of a file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..]) throw new LaunchException($"{first.Message.TrimEnd('.')}; try --help");
        // With the library's own handler off, exceptions from the conversions and from launch
        // reach the caller, which needs their type and message.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// "1280x720" splits into exactly two parts and passes; "1280" and "1x2x3" do not match the
    /// pattern and throw.
    /// </summary>
    public static SKSizeI ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? new SKSizeI(across, down)
            : throw new LaunchException($"the size '{text}' is not WIDTHxHEIGHT with sides from 1 to {LongestSide}");

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+5" and " 5" give null, as do 0, 8193 and a
    /// number too large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= 1 and <= LongestSide
            ? side
            : null;

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };
}
