/*
 * Tests the party from the dance and the candles to the photo and the next birthday. The PartyPlay
 * helpers carry a game through the stages, in the order dance, blow out the candles, take the
 * photo, and the tests step in between to read the screen or disturb the play. Results are read
 * from the saved record and from the photo folder, whose files and album entries have to stay in
 * step. A write that fails and a return from the decorating scene are covered as well.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;
using Tovix.Module.Core;
using Tovix.Module.Popup;
using static Birthday.Tests.Party.Hub.RoomFlowTests;

namespace Birthday.Tests.Party.Hub;

public sealed class PartyTests
{
    private const string Photos = "sketchbook";

    [Fact]
    public void The_party_leaves_a_photo_of_itself_and_leads_to_the_next_birthday()
    {
        using var game = Game.StartAtParty();
        var cleared = 0;
        game.App.Scenes.Cleared += _ => cleared++;
        Assert.True(game.Saved.resetPlayed);
        game.Run(5).Child.Tap("Candles");
        Assert.Equal(5, Characters(game).Count);
        PartyPlay.Dance(game).Run(4.5f);
        Assert.True(game.IsShown("CandleHand"));

        // A drag that starts on the shutter is no tap, so the folder must still be empty
        // afterwards.
        PartyPlay.BlowCandles(game).Child.Hold(2).Drag("Shutter", (3, 0));
        Assert.Empty(game.App.Files.List(Photos));
        var (sign, shutter) = (new Vec2(0, 3.3f), game.Find("Shutter").Position + (0, -0.5f));
        // Both colours are taken from the screen before the shot, to be compared with the same two
        // points of the picture.
        var (signColour, shutterColour) = (game.ColorAt(sign), game.ColorAt(shutter));
        // The tap on Decorate comes after the photo is kept and must not lead away: the room goes
        // on to the next requests.
        game.Child.Tap("Shutter").Hold(2).Tap("Keep").Tap("Decorate");
        game.RunUntilRequests();

        var photo = Texture.Decode(game.App.Files.Read($"{Photos}/{Assert.Single(game.App.Files.List(Photos))}")!)!;
        Assert.Equal((498, 272), (photo.Width, photo.Height));
        Assert.InRange(Difference(signColour, At(photo, sign)), 0, 0.15f);
        // The picture must differ from the screen where the shutter was, which shows that the
        // button is left out of the photo. At the sign the two must agree.
        Assert.InRange(Difference(shutterColour, At(photo, shutter)), 0.2f, 3);
        Assert.Equal((11, false, 1), (game.Saved.characterBirthday, game.Saved.resetPlayed, game.Saved.albumDatas.Count));
        // The five figures of the party are down to the usual three: the birthday character and
        // two friends.
        Assert.Equal(3, game.All<ContentsSelectCharacter>().Count);
        // The ended birthday is put away as a load would be, so that its memory can go back.
        Assert.Equal(1, cleared);
        Assert.All(game.Find<PartyFlowMNG>().uiHidingItems, item => Assert.Equal(Vec2.One, item.Scale));
        Assert.All(game.All<CustomUIButton>(), button => Assert.True(button.Interactouble));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Everybody_can_have_a_party_and_be_a_guest(int host)
    {
        using var game = PartyPlay.Finish(Game.StartAtParty(arrange: record =>
        {
            record.characterBirthday = host;
            // The guests are distinct and never the host. Host 4, for example, gets 0, 1, 5 and 2.
            record.characterFriends = [(host + 1) % 5, (host + 2) % 5, 5 + host % 4, (host + 3) % 5];
        }));
        // The number simply counts on: after host 4 comes 5, not 0.
        Assert.Equal(host + 1, game.Saved.characterBirthday);
    }

    [Fact]
    public void Balloons_keep_out_of_each_others_lanes_speed_up_when_popped_and_fade_with_the_song()
    {
        using var game = Game.StartAtParty();
        game.RunUntil(() => game.All<PartyBalloon>().Count == 5);
        // Five different X values mean that no two balloons share a lane.
        Assert.Equal(5, game.All<PartyBalloon>().DistinctBy(balloon => balloon.Owner.X).Count());

        var (first, second) = (game.All<PartyBalloon>()[0], game.All<PartyBalloon>()[1].Owner);
        // The balloon has to rise above -2 before the child taps it.
        game.RunUntil(() => first.Owner.Y > -2).Child.Tap(first);
        var before = second.Y;
        game.Run(1);
        Assert.False(first.Exists());
        // The pace is measured on another balloon, as the popped one is gone: 2.1 units in the
        // second after the tap.
        Assert.Equal(2.1f, second.Y - before, tolerance: 0.02f);

        PartyPlay.Dance(game);
        Assert.All(game.All<PartyBalloon>(),
            left => Assert.False(left.Get<Collider>().Enabled || left.Get<Skeleton>().Alpha > 0));
    }

    [Fact]
    public void Coming_back_from_decorating_closes_the_party_with_everybody_there()
    {
        using var game = Game.StartAtParty(BareNeighbours);
        PartyPlay.TakePhoto(PartyPlay.BlowCandles(PartyPlay.Dance(game))).Child.Tap("Decorate");
        game.RunUntilScene("DecoPicture").Run(1.5f);
        // The bare scene does not set this flag, so the test does. It must be set before Back
        // opens the room, which then closes the party.
        DataMNG.FROM_DECO = true;
        // The taps on Home, Album and ShopOpen come while the party is closing and must not lead
        // out of the room.
        game.Child.Tap("Back").Hold(2).Tap("Home").Tap("Album").Tap("ShopOpen");
        Assert.Equal((5, 10), (Characters(game).Count, game.Saved.characterBirthday));

        game.RunUntilRequests();
        Assert.Equal((3, 11, 1), (Characters(game).Count, game.Saved.characterBirthday, game.Saved.albumDatas.Count));
    }

    /// <summary>
    /// Entries are first matched to the photos that exist, then one blank entry, -1, is added.
    /// Three photos with one entry are filled up to 0, -1, -1 before the new -1; one photo with
    /// three entries is cut down to 0. With twenty of both, entry 0 gives way, so the count stays
    /// at twenty.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 0, -1, -1, -1 })]
    [InlineData(1, 3, new[] { 0, -1 })]
    [InlineData(20, 20, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, -1 })]
    public void A_new_photo_is_paired_with_a_blank_entry_of_its_own(int photos, int entries, int[] frames)
    {
        using var game = PartyPlay.TakePhoto(ReadyToShoot(photos, entries));
        Assert.Equal(frames, game.Saved.albumDatas.Select(entry => entry.frameIndex));
        Assert.Equal(frames.Length, game.App.Files.List(Photos).Length);
        Assert.Equal(game.App.Files.List(Photos)[^1], game.Find<BirthdayCamera>().spriteRendererPicture.Sprite!.Name);
    }

    [Fact]
    public void After_a_photo_that_cannot_be_written_the_party_still_closes_and_nothing_is_lost()
    {
        using var game = ReadyToShoot(photos: 20, entries: 20).AllowError("disk full");
        var before = game.App.Files.List(Photos);
        game.App.Files.BeforeWriteStep = (_, _) => throw new IOException("disk full");
        // Six seconds after the failed shot the birthday is still 10: the party waits until the
        // popup is answered.
        game.Child.Tap("Shutter").Hold(6);
        // The hook goes before the popup is closed, so that later writes succeed again.
        game.App.Files.BeforeWriteStep = null;
        Assert.Equal(10, game.Saved.characterBirthday);

        game.Child.Tap(game.Find<PopupBase>().Owner.FindInChildren<CustomUIButton>()!);
        game.RunUntilRequests();
        Assert.Equal(11, game.Saved.characterBirthday);
        Assert.Equal(before, game.App.Files.List(Photos));
        Assert.Equal(Enumerable.Range(0, 20), game.Saved.albumDatas.Select(entry => entry.frameIndex));
    }

    private static Game ReadyToShoot(int photos, int entries)
    {
        var game = Game.StartAtParty(arrange: record =>
            record.albumDatas = [.. Enumerable.Range(0, entries).Select(frame => new AlbumData { frameIndex = frame })]);
        // The numbers rise by one and have the same count of digits, so sorting by name gives the
        // order of i. The single byte is no picture; the file only has to exist.
        for (var i = 0; i < photos; i++) game.App.Files.Write($"{Photos}/sketch_{1_700_000_000_000 + i}.png", [0]);
        return PartyPlay.BlowCandles(PartyPlay.Dance(game));
    }

    /// <summary>
    /// Turns a point of the scene into a texel: the middle of the photo plus the point times the
    /// texels per unit, with 7.1 units to the height. At 498 by 272 the sign at (0, 3.3) lands on
    /// texel (249, 262). The var pattern always matches and only names the value.
    /// </summary>
    private static Color At(Texture photo, Vec2 point) =>
        new Vec2(photo.Width, photo.Height) / 2 + point * (photo.Height / 7.1f) is var texel
            ? photo[(int)texel.X, (int)texel.Y]
            : default;

    /// <summary>
    /// Adds up the differences of red, green and blue and ignores alpha, so with channels from 0 to
    /// 1 the result runs from 0 to 3.
    /// </summary>
    private static float Difference(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
