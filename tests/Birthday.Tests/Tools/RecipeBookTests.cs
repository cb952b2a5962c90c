/*
 * Checks that a recipe book refuses faulty recipes with a message that helps to find the fault,
 * and that a baked clip counts as stale only when a sound it is made from really changes. Book
 * writes the given text into a temporary content folder and reads it from there.
 */
using Birthday.Tools.Sounds;

namespace Birthday.Tests.Tools;

public sealed class RecipeBookTests : IDisposable
{
    private readonly TempFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("sound a\n  sine 440\nsound a", "test.recipe:3: the name \"a\" is taken")]
    [InlineData("sound a loud 3", "test.recipe:1: unknown option \"loud\"")]
    [InlineData("sound a\n  use b", "test.recipe:2: there is no \"b\"")]
    [InlineData("sound a\n  use b\nsound b\n  use a", "uses itself")]
    [InlineData("line a\n  en Hello!", "test.recipe:1: there is no \"ko\" text")]
    public void A_faulty_recipe_is_refused_with_its_place(string recipes, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Book(recipes)).Message);

    /// <summary>
    /// Extra spaces leave the clip valid; a changed frequency does not, though it may stand in
    /// another sound that the clip uses.
    /// </summary>
    [Theory]
    [InlineData("sine 380>1300", "sine   380>1300", true)]
    [InlineData("sine 380>1300", "sine 390>1300", false)]
    public void A_clip_goes_stale_when_a_sound_that_it_uses_really_changes(string text, string edited, bool staysBaked)
    {
        // The shipped clip is copied to where the edited book expects it, so only the edit can
        // make it stale.
        var shipped = Game.Content;
        var recipes = string.Concat(shipped.List("sounds/recipes", ".recipe").Select(shipped.ReadText));
        var user = Book(recipes.Replace(text, edited)).Clips.Single(clip => Path.GetFileName(clip.Path) == "select.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(user.Path)!);
        File.WriteAllBytes(user.Path, shipped.ReadBytes("sounds/clips/select.ogg"));

        Assert.Equal(staysBaked, user.IsBaked);
    }

    private RecipeBook Book(string recipes)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_content.Path, "sounds"));
        File.WriteAllText(Path.Combine(folder.FullName, "test.recipe"), recipes);
        return new RecipeBook(_content.Path);
    }
}
