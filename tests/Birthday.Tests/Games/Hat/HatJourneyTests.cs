/*
 * Follows the party hat from the request through its workshop and the dressing room back to the
 * room where the birthday character wears it. Some tests play the whole way, while others arrange
 * a record before the room opens and look only at the hat built from it. FlowMNG gives the
 * character and HatDone the worn hat, whose fabric, decoration, pompoms and stickers must match
 * the saved numbers.
 */
using Birthday.Scripts.Clothes;
using Birthday.Scripts.Clothes.Deco;
using Birthday.Scripts.Clothes.Hat;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Birthday.Testing.Plays;
using Tovix.Module.Resolution;

namespace Birthday.Tests.Games.Hat;

/// <summary>The party hat from the friend's request to the birthday character who wears it in the room.</summary>
public sealed class HatJourneyTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1560, 720)]
    public void The_hat_that_was_made_is_saved_and_worn_with_the_chosen_outfit_in_the_room(int width, int height)
    {
        using var game = Game.StartInRoom([Work.Hat], new GameOptions { Size = (width, height) }).GoToWork(Work.Hat);
        // The pompoms are deliberately not in rising order, so a record that sorted them would be
        // noticed.
        game.MakeHat(fabric: 3, way: -1, deco: 4, pompoms: [5, 0, 2], stickers: [(6, (0.3f, 1.2f)), (1, (-0.4f, 0.6f))]);
        game.DressUp(outfit: 2).RunUntilRequests();

        var saved = game.Saved;
        Assert.Equal((WorkState.Cleared, 3, 4, 2), (game.SavedStateOf(Work.Hat), saved.hatFabric, saved.hatTopDeco, saved.clothIndex));
        Assert.Equal([5, 0, 2], saved.hatPompoms);
        // This check also fixes the number of stickers, which matters because Zip below stops at
        // the shorter list and would pass over a missing one.
        Assert.Equal([6, 1], saved.hatStickers.Select(sticker => sticker.index));
        Vec2[] dropped = [(0.3f, 1.2f), (-0.4f, 0.6f)];
        // Stickers are saved in the cone's own space, so the drop point is divided by the cone's
        // scale: at a scale of 2, (0.3, 1.2) would become (0.15, 0.6). Up to 0.3 of difference is
        // accepted.
        Assert.All(saved.hatStickers.Zip(dropped), pair =>
            Assert.InRange(((Vec2)pair.First.localPosition).DistanceTo(pair.Second / GlueMNG.ConeScale), 0, 0.3f));
        AssertWorn();
        // Opening the room again builds the character and the hat anew, so the second check shows
        // that the look comes from the record.
        game.Open(Room.SceneName).RunUntilRequests();
        AssertWorn();

        // Finds the character and the hat on every call, because the objects of the first room are
        // gone once it has been opened again.
        void AssertWorn()
        {
            var birthday = game.Find<FlowMNG>().characters[HubPosition.Birthday];
            var hat = game.Find<HatDone>();
            Assert.Equal(("dress", true), (birthday.Get<Skeleton>().Skin, hat.Owner.IsActive));
            // As a child of this follower the hat goes along with the character's movements.
            Assert.Same(birthday.boneFollowerHat, hat.Owner.Parent);
            Assert.Equal("blue", hat.hatSkeletonAnimation.Skin);
            Assert.Same(HatArt.Decos("_worn")[4], hat.topDecoSpriteRenderer.Sprite);
            Assert.Equal([.. new[] { 5, 0, 2 }.Select(index => HatArt.Pompoms("_worn")[index])],
                hat.pompomSpriteRenderers.Select(pompom => pompom.Sprite));
            // The worn stickers must lie exactly at the saved positions, so no tolerance is given
            // here.
            Assert.Equal(saved.hatStickers.Select(sticker => (Vec2)sticker.localPosition),
                hat.stickerParent.Children.Select(sticker => sticker.LocalPosition));
            Assert.Equal([HatArt.Stickers("_worn")[6], HatArt.Stickers("_worn")[1]],
                hat.stickerParent.Children.Select(sticker => sticker.SpriteRenderer.Sprite));
        }
    }

    [Theory]
    [InlineData(HatGame.HatScene)]
    [InlineData(HatGame.RoomScene)]
    public void Back_keeps_the_request_open_and_from_the_room_keeps_the_hat_but_not_the_outfit(string scene)
    {
        using var game = Game.StartInRoom([Work.Hat]).GoToWork(Work.Hat).ChooseFabric(4);
        if (scene == HatGame.RoomScene)
        {
            game.CutHat(way: 1).GlueHat().ChooseTopDeco(1).PutPompoms(1, 1, 1).PutStickers((2, (0, 1))).RunUntilScene(scene);
            // The outfit is put on but not confirmed, so clothIndex must still be 0 after going
            // back.
            game.DressOnce(outfit: game.Find<DressingStep>().Hanging[0].ClothIndex);
        }

        game.Run(1.2f).Child.Tap("BackCanvas/Back");
        game.RunUntilRequests();

        var saved = game.Saved;
        Assert.Equal(HubPosition.LeftFriend, game.SavedStateOf(Work.Hat));
        // The fabric is kept in both cases. The top decoration is 1 only when the hat was
        // finished; leaving the workshop early leaves it at 0.
        Assert.Equal((4, scene == HatGame.RoomScene ? 1 : 0, 0), (saved.hatFabric, saved.hatTopDeco, saved.clothIndex));
        Assert.Equal("basic", game.Find<FlowMNG>().characters[HubPosition.Birthday].Get<Skeleton>().Skin);
        Assert.False(game.Find<HatDone>().Owner.IsActive);
        // Going to the same work once more shows that the request can still be taken.
        game.GoToWork(Work.Hat);
    }

    /// <summary>
    /// The second case mixes known and unknown numbers and has more pompoms than the hat has
    /// places.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new int[0], new int[0])]
    [InlineData(9, 99, new[] { 1, 99, 2, 4, 5 }, new[] { 99, 2 })]
    public void A_record_without_a_hat_or_with_unknown_choices_still_gives_a_hat(int fabric, int deco, int[] pompoms, int[] stickers)
    {
        using var game = Game.StartInRoom([Work.Letter, Work.Hat], arrange: record =>
        {
            (record.hatFabric, record.hatTopDeco, record.hatPompoms) = (fabric, deco, [.. pompoms]);
            record.hatStickers = [.. stickers.Select(index => new PizzaToppingData(index, (0.1f, 1)))];
            // States are kept in a list parallel to the works, so the hat's state is found through
            // the index of its work.
            record.worksState[record.works.IndexOf(Work.Hat)] = WorkState.Cleared;
        });

        var hat = game.Find<HatDone>();
        Assert.Equal("white", hat.hatSkeletonAnimation.Skin);
        Assert.Equal(HatArt.Decos("_worn").ElementAtOrDefault(deco), hat.topDecoSpriteRenderer.Sprite);
        // From 1, 99, 2, 4, 5 the three places show pompom 1, nothing and pompom 2. An unknown
        // number leaves its own place empty instead of moving the next one up, and the last two
        // have no place.
        Assert.Equal(hat.pompomSpriteRenderers.Select((_, place) => place < pompoms.Length ? HatArt.Pompoms("_worn").ElementAtOrDefault(pompoms[place]) : null),
            hat.pompomSpriteRenderers.Select(pompom => pompom.Sprite));
        // Unknown stickers are skipped without a child object: 99 and 2 leave one.
        Assert.Equal(stickers.Count(index => index < HatArt.StickerNames.Count), hat.stickerParent.Children.Count);
    }

    [Theory]
    [InlineData(CharacterId.Nubo)]
    [InlineData(CharacterId.Fipa)]
    [InlineData(CharacterId.Kesh)]
    [InlineData(CharacterId.Zumzum)]
    [InlineData(CharacterId.Pibu)]
    public void The_tallest_hat_stays_below_the_top_of_a_wide_room_on_every_birthday_character(int character)
    {
        const int flower = 2;
        using var game = Game.StartInRoom([Work.Letter, Work.Hat], new GameOptions { Size = (1560, 720) }, record =>
        {
            // The birthday is the character's id plus 10.
            record.characterBirthday = 10 + character;
            (record.hatTopDeco, record.hatPompoms) = (flower, [0, 1, 2]);
            record.worksState[record.works.IndexOf(Work.Hat)] = WorkState.Cleared;
        });

        var renderers = game.Find<HatDone>().Owner.AllInChildren<Renderer>();
        var top = float.MinValue;
        for (var frame = 0; frame < 600; frame++)
        {
            // The character moves, so the highest edge over 600 frames counts and not that of a
            // single one. It is read before each step, which includes the opening pose.
            top = Math.Max(top, renderers.Max(renderer => renderer.WorldBounds.Top));
            game.Step();
        }

        // The upper limit keeps a gap of 0.1 to the edge. The lower one makes sure that a tall hat
        // was really measured near the top, as a missing or low hat would otherwise pass.
        Assert.InRange(top, PlayArea.Top - 1, PlayArea.Top - 0.1f);
    }
}
