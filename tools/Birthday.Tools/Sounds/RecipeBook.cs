/*
 * Loads and checks the recipes of a content folder, then lists the clips they should produce. The
 * constructor fills the name table first and derives the clips from it, so bad headings, missing
 * references and cycles fault before anything is rendered. Each clip carries its path, its full
 * recipe text and a function that makes its samples on demand. Rendered sounds and tunes are
 * cached by name and shared between threads.
 */
using System.Collections.Concurrent;

namespace Birthday.Tools.Sounds;

/// <summary>All recipes and narration texts of a content folder, and the clips that they stand for.</summary>
public sealed class RecipeBook
{
    private readonly string _content;
    private readonly Dictionary<string, Recipe> _recipes = [];
    private readonly ConcurrentDictionary<string, Lazy<float[]>> _rendered = [];

    public RecipeBook(string contentFolder)
    {
        _content = contentFolder;
        var files = Directory.EnumerateFiles(Path.Combine(_content, "sounds"), "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".recipe" or ".lines");
        foreach (var recipe in files.Order().SelectMany(Recipe.ReadFile))
        {
            var heading = recipe.Heading;
            // A line heading allows no options: splitting the empty list yields one empty word,
            // which no option can equal.
            heading.ReadOptions(heading.Kind switch
            {
                "sound" => EffectRenderer.Options,
                "tune" => TuneRenderer.Options,
                "voice" => Babble.VoiceOptions,
                "line" => "",
                _ => throw heading.Fault("a heading is sound, tune, voice or line"),
            });
            // Names are shared by all four kinds, so a voice and a sound cannot have the same one.
            if (!_recipes.TryAdd(recipe.Name, recipe)) throw heading.Fault($"the name \"{recipe.Name}\" is taken");
        }

        // This waits until every file is read, because a recipe may use one from a later file.
        Clips = [.. _recipes.Values.SelectMany(ClipsOf)];
    }

    public IReadOnlyList<ClipJob> Clips { get; }

    /// <summary>Clips on disk for which there is no recipe.</summary>
    public IEnumerable<string> Leftovers => new[] { "sounds", "bundles" }
        .Select(folder => Path.Combine(_content, folder))
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories))
        .Select(Path.GetFullPath)
        .Except(Clips.Select(clip => clip.Path));

    internal Recipe this[string name] => _recipes[name];

    /// <summary>
    /// Threads may race to create a Lazy, but only the stored one runs, so a shared sound is
    /// rendered once. Callers receive the same array and must copy it before changing samples. A
    /// fault is kept as well and thrown again to later callers.
    /// </summary>
    internal float[] Render(string name) => _rendered.GetOrAdd(name, _ => new Lazy<float[]>(() => Render(_recipes[name]))).Value;

    private float[] Render(Recipe recipe) =>
        recipe.Heading.Kind == "tune" ? new TuneRenderer(recipe).Render() : new EffectRenderer(this, recipe).Render();

    /// <summary>
    /// Voices give no clip of their own, since they are only heard through babble lines; a narrated
    /// line gives one for each narrator.
    /// </summary>
    private IEnumerable<ClipJob> ClipsOf(Recipe recipe) => recipe.Heading.Kind switch
    {
        "voice" => [],
        "line" => Narrator.All.Select(narrator => Spoken(recipe, narrator)),
        _ => [new ClipJob(PathOf("sounds/clips", recipe), TextOf(recipe, []), Signal.Rate, () => Render(recipe.Name))],
    };

    private ClipJob Spoken(Recipe recipe, Narrator narrator)
    {
        // A line that holds only the narrator's code counts as missing, so that nobody is asked to
        // speak nothing.
        var line = recipe.Lines.Find(line => line.Kind == narrator.Code && line.Words.Length > 0)
                   ?? throw recipe.Heading.Fault($"there is no \"{narrator.Code}\" text");
        return new ClipJob(PathOf($"bundles/{narrator.Language}", recipe), line.Text, Narrator.SampleRate,
            () => narrator.Speak(line.Text[line.Kind.Length..].Trim()));
    }

    /// <summary>
    /// Full paths are needed here because Leftovers compares them as text; a relative one would get
    /// a current clip deleted.
    /// </summary>
    private string PathOf(string folder, Recipe recipe) => Path.GetFullPath(Path.Combine(_content, folder, recipe.Name + ".ogg"));

    /// <summary>The recipe's text with that of every sound and voice it uses, so that a change to those bakes it again.</summary>
    private string TextOf(Recipe recipe, string[] users)
    {
        // The users are the chain of recipes above this one. If A uses B and B uses A, the third
        // call finds A in [A, B] and faults instead of recursing forever. Two separate uses of one
        // sound are fine.
        if (users.Contains(recipe.Name)) throw recipe.Heading.Fault($"\"{recipe.Name}\" uses itself");

        var used = recipe.Lines.Where(line => line.Kind is "use" or "babble").Select(line =>
            _recipes.TryGetValue(line.Subject, out var other) && other.Heading.Kind == (line.Kind == "use" ? "sound" : "voice")
                ? TextOf(other, [.. users, recipe.Name])
                : throw line.Fault($"there is no \"{line.Subject}\" to {line.Kind}"));
        return string.Join('\n', recipe.Lines.Prepend(recipe.Heading).Select(line => line.Text).Concat(used));
    }
}
