/*
 * Checks the sounds of the content folder: clips against the recipes they are baked from, sound
 * tables against the files they name, and each .ogg by its decoded samples. The tests share only
 * the located content library, which they read, so they can run in any order. A failure means that
 * content and recipes or tables have parted.
 */
using Birthday.Tools.Sounds;
using Tovix.Module.Sound;

namespace Birthday.Tests.Content;

[Collection(nameof(SoundClip))]
public sealed class SoundContentTests
{
    private readonly ContentLibrary _content = ContentLibrary.Locate();

    [Fact]
    public void Every_clip_is_baked_from_its_recipe_as_it_stands()
    {
        var book = new RecipeBook(_content.Root);

        // Comparing paths with an empty list, not counting them, makes a failure name the clips to
        // bake again.
        Assert.Empty(book.Clips.Where(clip => !clip.IsBaked).Select(clip => clip.Path));
        Assert.Empty(book.Leftovers);
    }

    [Fact]
    public void Every_table_entry_has_its_own_key_and_its_clip_in_every_language()
    {
        // Load takes only a table's name, so an app with this content must exist before the loop.
        using var app = new App(new AppOptions { Content = _content });
        foreach (var path in _content.List("sounds/tables", ".table"))
        {
            // Loading fails on a missing effect or tune.
            var entries = SoundSourceData.Load(Path.GetFileNameWithoutExtension(path)).soundSourceList;

            Assert.Distinct(entries.Select(entry => entry.key));
            // An entry with two clip names in three languages needs six files.
            Assert.All(
                from entry in entries.Where(entry => entry.localize)
                from name in Util.ClipNames(entry.fileName)
                from narrator in Narrator.All
                select $"bundles/{narrator.Language}/{name}.ogg",
                clip => Assert.True(_content.Exists(clip)));
        }
    }

    [Fact]
    public async Task Every_clip_decodes_and_is_neither_silent_nor_clipped_nor_clicks_at_its_ends()
    {
        var paths = _content.List("", ".ogg");
        Assert.NotEmpty(paths);
        await Assert.AllAsync(paths, async path =>
        {
            var sound = SoundClip.Find(_content, path)!.Decode();
            await sound.Finished;

            float peak = 0, steepest = 0;
            // Starts at 1 because each sample is compared with the one before it.
            for (var i = 1; i < sound.Count; i++)
            {
                peak = Math.Max(peak, Math.Abs(sound[i]));
                steepest = Math.Max(steepest, Math.Abs(sound[i] - sound[i - 1]));
            }

            Assert.InRange(peak, 0.03f, 0.98f);

            // A single sound starts and ends at rest, and a loop ends where it began: either way the ends meet.
            Assert.InRange(Math.Abs(sound[0] - sound[sound.Count - 1]), 0, steepest);
        });
    }
}
