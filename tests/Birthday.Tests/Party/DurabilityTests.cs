using System.Text.Json.Nodes;
using _01.Common.Scripts.Core;
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Scripts.ContentsSelectScene.Clear;
using Birthday.Testing.Plays;
using SkiaSharp;
using Tovix.Module.Core;
using Tovix.Module.Popup;

namespace Birthday.Tests.Party;

public sealed class DurabilityTests
{
    private const string Letters = "letter";
    private const string StockLetter = $"{Letters}/sketch_1700000000000.png";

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

    /// <summary>A write that fails at each step, with the error that a full or a read-only data folder gives there.</summary>
    private static readonly (WriteStep At, string Why)[] Faults =
    [
        (WriteStep.CreateFolder, "Permission denied"),
        (WriteStep.CreateTemporary, "Permission denied"),
        (WriteStep.WriteBytes, "No space left on device"),
        (WriteStep.FlushToDisk, "No space left on device"),
        (WriteStep.Replace, "Permission denied"),
        (WriteStep.FlushFolder, "Input/output error"),
    ];

    /// <summary>
    /// A birthday on which no file can be written, then one on which only the record cannot; then writes work again for a
    /// party. The child plays on throughout, the disk keeps what it held, and the party's save brings it all back in pairs.
    /// </summary>
    [Fact]
    public void Whichever_step_of_every_write_fails_two_birthdays_are_played_and_nothing_saved_is_lost_or_unpaired()
    {
        // Each fault is a run of its own, and running them side by side takes the time of one.
        Parallel.ForEach(Faults, fault =>
        {
            try
            {
                PlayOnFaultyDisk(fault.At, fault.Why);
            }
            catch (System.Exception error)
            {
                throw new InvalidOperationException($"a write that fails at {fault.At}: {error.Message}", error);
            }
        });
    }

    private static void PlayOnFaultyDisk(WriteStep at, string why)
    {
        const int Hearts = 30;

        // After the new file has its name, only the folder's listing may be lost; the game goes on as after a write.
        var lands = at == WriteStep.FlushFolder;
        using var game = Game.StartInRoom([], arrange: record => record.heart = Hearts).StockAlbum(SaveData.MaxAlbumEntries)
            .AllowError("the photo was not saved").AllowError("the letter was not saved").Step();
        var files = game.App.Files;
        var drawing = Texture.Paint(CaptureCamera.Width, CaptureCamera.Height, canvas => canvas.Clear(SKColors.Red));
        files.Write(StockLetter, drawing.EncodePng());
        var stored = files.ReadText(Preferences.FileName);
        var (photos, letters) = (files.List(AlbumPairs.Folder), files.List(Letters));

        FailWrites(files, at, why, _ => true);
        PlayBirthdayTappingAwayMessages(game, decorate: false);
        if (lands)
        {
            Assert.True(game.HasLogged($"{Preferences.FileName} was written, but {why}"));
            Assert.Equal(SaveJson.Write(DataMNG.Instance.saveData), RecordOn(files));
            (stored, photos) = (files.ReadText(Preferences.FileName), files.List(AlbumPairs.Folder));
            letters = files.List(Letters);
        }
        else
        {
            Assert.True(new[] { $"could not write {Preferences.FileName}: {why}", $"the photo was not saved: {why}",
                $"the letter was not saved: {why}" }.All(game.HasLogged));
            AssertOnDisk(stored, photos, letters);
        }

        // Now only the record cannot be written. A photo, which the record pairs with its decoration, is not taken without
        // it; a letter, which stands by itself, replaces the last one, and the table shows the new one.
        FailWrites(files, at, why, name => name == Preferences.FileName);
        PlayBirthdayTappingAwayMessages(game, decorate: true, atParty: () =>
            Assert.Equal(Color.Clear, game.Find<LetterDone>().drawingRenderer.Sprite!.ToTexture()[0, 0]));
        Assert.NotEqual(letters, files.List(Letters));
        if (!lands) AssertOnDisk(stored, photos, files.List(Letters));
        using (var left = QuitNow(files))
        using (var next = Game.Create(new GameOptions { DataPath = left.Path }))
        {
            Assert.Equal(lands ? game.Saved.heart : Hearts, next.Saved.heart);
            AlbumPairs.AssertPaired(next, "after quitting while the record cannot be written");
        }

        files.BeforeWriteStep = null;
        var party = game.EnterRoom([], FinishEveryWork).Find<PartyFlowMNG>();
        var played = SaveJson.Write(PartyPlay.Finish(game.RunUntil(() => party.isParty)).Saved);
        Assert.Equal(played, RecordOn(files));
        Assert.True(game.Saved.heart > Hearts);
        AlbumPairs.AssertPaired(game.Restart(), "after the party's save");

        void AssertOnDisk(string? record, string[] photos, string[] letters)
        {
            Assert.Equal(record, files.ReadText(Preferences.FileName));
            Assert.Equal(photos, files.List(AlbumPairs.Folder));
            Assert.Equal(letters, files.List(Letters));
        }
    }

    [Theory]
    [InlineData("texels")]
    [InlineData("bytes")]
    public void A_picture_far_beyond_those_the_game_writes_is_declined_at_the_party_and_in_the_album(string beyond)
    {
        using var data = new TempFolder();
        foreach (var path in Enumerable.Range(0, 4).Select(photo => $"{AlbumPairs.Folder}/{AlbumPlay.FileOf(photo)}").Append(StockLetter))
            WriteBeyond(data[path], beyond);

        using var game = Game.Create(new GameOptions { DataPath = data.Path }).EnterRoom([Work.Letter], FinishEveryWork);
        var party = game.Find<PartyFlowMNG>();
        var drawing = game.RunUntil(() => party.isParty).Find<LetterDone>().drawingRenderer.Sprite!.ToTexture();
        Assert.Equal((CaptureCamera.Width, CaptureCamera.Height), (drawing.Width, drawing.Height));
        Assert.DoesNotContain(drawing.Pixels, texel => texel != Color.Clear);

        PartyPlay.Finish(game).Open(AlbumScenes.Album).RunUntilBrowsing();
        var pictures = game.All<BookLeaf>().SelectMany(leaf => leaf.objImages).Select(slot => slot.Picture).OfType<Sprite>().ToList();
        Assert.Equal(5, pictures.Count);
        Assert.All(pictures, picture =>
            Assert.Equal((CaptureCamera.Width, CaptureCamera.Height), (picture.ToTexture().Width, picture.ToTexture().Height)));
        Assert.True(game.HasLogged(beyond == "texels" ? "more than its place shows" : "more than a picture for its place takes"));
    }

    // Either many more texels than the game's own pictures, or one of the game's size that trails a long run of empty bytes.
    private static void WriteBeyond(string path, string beyond)
    {
        var (width, height) = beyond == "texels" ? (4000, 2000) : (CaptureCamera.Width, CaptureCamera.Height);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Texture.Paint(width, height, canvas => canvas.Clear(SKColors.Red)).EncodePng());
        if (beyond == "bytes")
        {
            using var file = File.OpenWrite(path);
            file.SetLength(64 << 20);
        }
    }

    /// <summary>The data folder as quitting now leaves it: what cannot be written now cannot be written at the end either.</summary>
    private static TempFolder QuitNow(DataFolder files)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.EnumerateFiles(files.Root, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(files.Root, file);
            if (name == "game.lock") continue;
            Directory.CreateDirectory(Path.GetDirectoryName(copy[name])!);
            File.Copy(file, copy[name]);
        }

        return copy;
    }

    private static string RecordOn(DataFolder files) =>
        (string)JsonNode.Parse(files.ReadText(Preferences.FileName)!)![DataMNG.Key]!;

    private static void FailWrites(DataFolder files, WriteStep at, string why, Func<string, bool> failing) =>
        files.BeforeWriteStep = (name, step) =>
        {
            if (step != at || !failing(name)) return;
            throw why == "Permission denied" ? new UnauthorizedAccessException(why) : new IOException(why);
        };

    private static void FinishEveryWork(SaveData record) => record.worksState = record.works.ConvertAll(_ => WorkState.Cleared);

    /// <summary>Plays every request of the birthday and its party; a message that a picture was not kept is tapped away.</summary>
    private static void PlayBirthdayTappingAwayMessages(Game game, bool decorate, Action? atParty = null)
    {
        var record = DataMNG.Instance.saveData;
        while (!FlowMNG.IsClear())
        {
            var work = record.works.First(work => record.worksState[record.works.IndexOf(work)] > WorkState.Cleared);
            game.RunUntilRequests().GoToWork(work).PlayThrough(GamePlay.All.First(play => play.Work == work));
            TapAwayMessage(game.RunUntilScene(Room.SceneName, within: 60));
        }

        var party = game.Find<PartyFlowMNG>();
        game.RunUntil(() => party.isParty, within: 60);
        atParty?.Invoke();
        PartyPlay.BlowCandles(PartyPlay.Dance(game)).Child.Tap("Shutter");
        game.RunUntil(() => game.IsShown("Keep") || PopupManager.Instance.ActiveCount > 0, what: "the photo, or why there is none");
        if (!game.IsShown("Keep"))
        {
            TapAwayMessage(game).RunUntilRequests();
        }
        else if (decorate)
        {
            game.Child.Tap("Decorate");
            game.RunUntilScene("DecoPicture").Decorate(frame: 1, [(0, (-1, 0.5f))], tape: 1).RunUntilRequests();
        }
        else
        {
            PartyPlay.Keep(game);
        }
    }

    private static Game TapAwayMessage(Game game)
    {
        if (PopupManager.Exist && PopupManager.Instance.ActiveCount > 0)
            game.Child.Tap(game.Find<PopupBase>().Owner.FindInChildren<CustomUIButton>()!);
        return game;
    }
}
