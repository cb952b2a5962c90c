/*
 * Drives the jelly game's decorating scene with a simulated child's finger and checks where the
 * pieces come to rest. Each test starts its own game in DecoScene and builds up to the stage it
 * needs: a stand is stuck on propPlace and confirmed before jellies are stacked, and four jellies
 * go down before the strawberry is pulled. Moves of zero seconds make the child hurry, and the Run
 * calls let the scene settle before positions and scales are compared.
 */
using Birthday.Scripts.Jelly;
using Birthday.Scripts.Jelly.Deco;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Jelly;

public sealed class JellyDecoTests
{
    [Fact]
    public void A_stand_that_is_replaced_at_once_is_not_left_squashed()
    {
        using var game = Game.Start(JellyGame.DecoScene);
        var place = game.Find<PropPlace>();
        game.Stick<PropSticker>(0, place);
        var other = game.All<PropSticker>().Where(sticker => sticker._index != 0).MinBy(sticker => Math.Abs(sticker.Owner.Y))!;

        game.Child.Press(other).MoveBy((-1, 0), seconds: 0).MoveTo(place, seconds: 0).Hold(0.05f).Release();

        // A scale other than one after a full second would mean that the first stand's landing
        // left its squash on the item.
        Assert.Equal(Vec2.One, game.Run(1).Find("propPlace/Item").Scale);
        Assert.Equal(other._index, game.Confirm().Saved.jellyPropIndex);
    }

    [Fact]
    public void Hurried_jellies_land_in_their_own_slots_and_a_miss_counts_for_nothing()
    {
        using var game = Game.Start(JellyGame.DecoScene).Stick<PropSticker>(0, "propPlace").Confirm();
        var stack = game.Find<JellyPlace>();
        // The point (-5, -2) is off the stack, so the slots must still be empty once the miss has
        // played out.
        game.Stick<JellySticker>(0, (-5, -2)).Run(0.6f);
        Assert.All(stack.spriteRendererProps, slot => Assert.Null(slot.Sprite));

        foreach (var sticker in game.All<JellySticker>().OrderBy(sticker => Math.Abs(sticker.Owner.Y)).Take(4).ToList())
        {
            game.Child.Press(sticker).MoveBy((-1, 0), seconds: 0).MoveTo((1, -2), seconds: 0).Hold(0.05f);
            // Exactly one line may preview the held jelly, even though the one before it was let
            // go with no pause.
            Assert.Single(stack.spriteRendererLines, preview => preview.Sprite == JellyArt.Jellies[sticker._index]);
            game.Child.Release();
        }

        Assert.All(game.All<JellySticker>(), sticker => Assert.False(sticker.Get<Collider>().Enabled));
        game.Run(2).Find<PropPlace>().AssertAt((0, -2.95f));
        // Each jelly's height is measured from the stand's own y, so slot n rests at -2.95 +
        // JellyHeight(n).
        Assert.All(stack.spriteRendererProps, (jelly, slot) => jelly.AssertAt((0, -2.95f + JellyCreation.JellyHeight(slot))));
        Assert.Equal((Vec2.One, Vec2.One), (stack.transformJellys.Scale, stack.transformStick.Scale));
    }

    [Fact]
    public void The_strawberry_goes_back_to_its_plate_until_it_is_let_go_over_its_guide()
    {
        using var game = Game.Start(JellyGame.DecoScene).Stick<PropSticker>(0, "propPlace").Confirm().StackJellies(0, 1, 2, 3);
        var strawberry = game.Ready<DecoStrawberry>();
        var (home, guide) = (strawberry.Owner.Position, game.Find<DecoStrawberryGuide>());

        game.Child.Press(strawberry).MoveTo((-4, 0));
        Assert.True(guide.Owner.IsActive);
        game.Child.Release();
        Assert.True(Sounds.IsPlaying("jelly_7_strawberry_put"));
        Assert.False(guide.Owner.IsActive);
        game.Run(0.6f);
        strawberry.AssertAt(home);

        game.CrownJelly().Run(1.5f);
        guide.AssertAt((0.004f, 2.51f));
        // The strawberry and its guide have changed roles: the one that was dragged is hidden, and
        // the guide stays on as the opaque strawberry on top.
        Assert.Equal((false, true, 1), (strawberry.Owner.IsActive, guide.Owner.IsActive, guide.toppings.Get<Skeleton>().Alpha));
    }
}
