using Birthday.Scripts.Common;
using Birthday.Testing.Plays;
using SkiaSharp;

namespace Birthday.Tests.Party;

public sealed class DurabilityTests
{
    [Fact]
    public void Nothing_piles_up_from_one_birthday_to_the_next()
    {
        const int FramesBetweenPictures = 20;
        const long MostImageBytes = 96 << 20;

        // What is alive depends a little on the guests and on the order of the requests.
        const int Leeway = 40;
        using var game = Game.StartInRoom([Work.Cake]).StockAlbum(SaveData.MaxAlbumEntries);
        using var renderer = new SceneRenderer(game.App);

        // However little of the screen fits on the surface, its pictures are rastered and cached in full.
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        var frames = 0;
        game.Stepped += () =>
        {
            if (++frames % FramesBetweenPictures == 0) renderer.Draw(surface.Canvas);
        };

        var first = new Census(game.Celebrate().Run(3).App);
        var texturesAfterFirst = new Census(renderer).Count<Texture>();
        var third = new Census(game.Celebrate().Celebrate().Run(3).App);

        Assert.Equal(Counts(first), Counts(third));
        Assert.InRange(third.All.Count, 0, first.All.Count + Leeway);
        Assert.Equal(texturesAfterFirst, new Census(renderer).Count<Texture>());
        Assert.InRange(renderer.ImageBytes, 1, MostImageBytes);

        static object Counts(Census alive) => new
        {
            Objects = alive.Count<SceneObject>(),
            Tweens = alive.Count<Tween>(),
            Routines = alive.Count<Routine>(),
            Sounds = alive.Count<SoundPlayer>(),
            Listeners = alive.Count<Delegate>(),
            Textures = alive.Count<Texture>(),
        };
    }

    [Theory]
    [InlineData(WriteStep.WriteBytes, "No space left on device")]
    [InlineData(WriteStep.CreateTemporary, "Permission denied")]
    public void A_data_folder_that_stops_taking_writes_is_logged_and_the_hearts_are_saved_once_it_does(WriteStep at, string why)
    {
        using var game = Game.StartInRoom([Work.Jelly]);
        var before = game.App.Files.ReadText(Preferences.FileName);
        game.App.Files.BeforeWriteStep = (_, step) =>
        {
            if (step == at) throw at == WriteStep.WriteBytes ? new IOException(why) : new UnauthorizedAccessException(why);
        };

        game.GoToWork(Work.Jelly).MakeJelly();
        var hearts = game.RunUntilRequests().Saved.heart;
        Assert.True(hearts > 0 && game.HasLogged($"could not write {Preferences.FileName}: {why}"));
        Assert.Equal(before, game.App.Files.ReadText(Preferences.FileName));

        game.App.Files.BeforeWriteStep = null;
        Assert.Equal(hearts, game.Restart().Saved.heart);
    }
}
