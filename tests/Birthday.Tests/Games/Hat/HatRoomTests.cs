/*
 * Plays the dressing room, where outfits hang for the birthday character and toys answer a tap.
 * DressingStep holds the hanging outfits and replaces each one that is dropped, while
 * ClothCharacter wears the last one let go on it. The tests wait for colliders before they touch
 * an outfit, then read skins, current moves and sounds. Confirming ends the step and saves the
 * outfit that is worn.
 */
using Birthday.Scripts.Clothes;
using Birthday.Scripts.Clothes.Deco;
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;
using static Birthday.Tests.Party.Hub.RoomFlowTests;

namespace Birthday.Tests.Games.Hat;

public sealed class HatRoomTests
{
    /// <summary>Where an outfit let go beside the character lands: nowhere.</summary>
    private static readonly Vec2 Beside = (5, -2.5f);

    [Fact]
    public void Every_drop_brings_an_outfit_not_shown_before_and_only_one_let_go_on_the_character_dresses_it()
    {
        using var game = Game.Start(HatGame.RoomScene);
        var (room, character) = (game.Find<DressingStep>(), game.Find<ClothCharacter>());
        // Outfits cannot be picked up before their colliders are on.
        game.RunUntil(() => room.Hanging.All(cloth => cloth.Get<Collider>().Enabled));

        // Drops 0 to 2 land beside the character and 3 to 5 on it, so the check button and the
        // skin are first seen to stay unchanged.
        for (var drop = 0; drop < 6; drop++)
        {
            // Copied into a list before the drop, because the drop changes what hangs in the room.
            var shown = room.Hanging.Select(cloth => cloth.ClothIndex).ToList();
            Assert.Equal(DressingStep.Shown, shown.Distinct().Count());
            // The remainder goes through the hanging places in turn, so it is not always the same
            // one that is emptied.
            var dropped = room.Hanging[drop % DressingStep.Shown];
            var onTheCharacter = drop >= 3;
            game.DropOutfit(dropped.ClothIndex, onTheCharacter ? HangerCloth.CharacterName : Beside);

            // The replacement is added at the end of the list. Its outfit must differ from all
            // that hung there before, including the one just dropped.
            var fresh = room.Hanging[^1];
            Assert.DoesNotContain(fresh.ClothIndex, shown);
            Assert.True(fresh.Get<Collider>().Enabled);
            Assert.Equal(onTheCharacter ? ClothCharacter.GetSkinName(dropped.ClothIndex) : "basic", character.Get<Skeleton>().Skin);
            Assert.Equal(onTheCharacter, game.Find<CheckBtn>().IsAppear());
            // An outfit that missed is still seen half a second later, lying below -2, and does
            // not return to its hanger.
            if (!onTheCharacter) Assert.True(game.Run(0.5f).IsShown("HangerCloth") && dropped.Owner.Y < -2);
        }
    }

    [Fact]
    public void The_first_and_fifth_outfit_are_welcomed_and_the_last_one_worn_is_kept_however_many_fall_after()
    {
        using var game = Game.Start(HatGame.RoomScene);
        var (room, character) = (game.Find<DressingStep>(), game.Find<ClothCharacter>());
        var welcomed = new List<bool>();
        for (var outfit = 0; outfit < 5; outfit++)
        {
            game.RunUntil(() => room.Hanging.Any(cloth => cloth.Get<Collider>().Enabled));
            game.DressOnce(room.Hanging[0].ClothIndex);
            welcomed.Add(Sounds.IsPlaying("narr_birthday_83"));
            // Silences the line before the next round; if it were still playing, the next outfit
            // would wrongly count as welcomed.
            Sounds.StopNarration();
        }

        var worn = character.GetClothIndex();
        // One more outfit is dropped beside the character after the last one worn, so saving the
        // latest drop instead of the worn outfit would fail below.
        game.DropOutfit(room.Hanging[0].ClothIndex, Beside).Confirm();
        Assert.Equal([true, false, false, false, true], welcomed);
        Assert.Equal(ClothCharacter.Ending, Move(character));
        // After confirming, neither outfits nor toys may react, or a late touch could change the
        // ending.
        Assert.All(room.Hanging, cloth => Assert.False(cloth.Get<Collider>().Enabled));
        Assert.All(room.playthings, toy => Assert.False(toy.Enabled));

        game.Run(1.2f);
        // The record is read only after 1.2 s, when the ending has had time to finish the work.
        Assert.Equal((Work.Hat, worn), (DataMNG.CLEAR_STAGE, game.Saved.clothIndex));
    }

    [Fact]
    public void The_character_idles_four_times_then_hums_and_cheers_in_turns_but_not_twice_at_once()
    {
        using var game = Game.Start(HatGame.RoomScene);
        var character = game.Find<ClothCharacter>();
        game.RunUntil(() => Move(character) == ClothCharacter.Idle);
        // The long move must come within 12 s without any touch.
        game.RunUntil(() => Move(character) == ClothCharacter.LongIdle, within: 12);
        Assert.True(Sounds.IsPlaying(character.GetSoundKey(1)));
        Assert.Equal("cloth_3_pibu_idle", character.GetSoundKey(1));

        game.Child.Tap(character);
        // Keeps the playing entry itself. The name alone would not show whether a second tap had
        // started the same move again.
        var cheer = character.Get<Skeleton>().Current;
        Assert.Equal((ClothCharacter.OtherJoy, true), (cheer?.Name, Sounds.IsPlaying("cloth_3_pibu_joy_02")));
        game.Child.Tap(character);
        Assert.Same(cheer, character.Get<Skeleton>().Current);

        // The next tap counts only once the character idles again, and it brings the other of the
        // two cheers.
        game.RunUntil(() => Move(character) == ClothCharacter.Idle, within: 2).Child.Tap(character);
        Assert.Equal(ClothCharacter.Joy, Move(character));
    }

    [Fact]
    public void The_lamp_goes_on_and_off_at_every_tap_the_other_toys_play_to_their_end_and_the_curtains_close()
    {
        using var game = Game.Start(HatGame.RoomScene).Run(2);
        var lamp = game.Find("Lamp").Get<ClothInteractionObject>();
        var glow = lamp.particleOn[0];
        // The lamp is a switch: the first tap starts its glow and the second ends it, without
        // waiting for a move to end.
        game.Child.Tap(lamp);
        Assert.Equal(("touch", true), (Move(lamp), glow.IsEmitting));
        game.Child.Tap(lamp);
        Assert.Equal(("idle", false), (Move(lamp), glow.IsEmitting));

        var bag = game.Find("Bag").Get<ClothInteractionObject>();
        game.Child.Tap(bag);
        var hop = bag.Get<Skeleton>().Current;
        game.Run(0.4f).Child.Tap(bag);
        // Being the same entry 0.4 s later means that the tap did not restart the hop.
        Assert.Same(hop, bag.Get<Skeleton>().Current);
        game.Run(1);
        Assert.Equal("idle", Move(bag));
        // Once the bag idles it can be tapped again, so the earlier tap was ignored only for the
        // length of the hop.
        game.Child.Tap(bag);
        Assert.Equal("touch", Move(bag));

        var window = game.Find<ClothWindow>();
        game.Child.Tap(window);
        // The two curtain objects change places: the first is hidden and the second shown when the
        // window is closed.
        Assert.Equal((true, false, true), (window.IsClosed, window.curtains[0].IsActive, window.curtains[1].IsActive));
    }
}
