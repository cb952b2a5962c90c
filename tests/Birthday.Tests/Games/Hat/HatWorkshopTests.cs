/*
 * Plays the hat workshop step by step: choosing a fabric, cutting it, gluing and rolling the cone,
 * and adding pompoms. Each test starts the hat scene and uses ChooseFabric, CutHat, GlueHat and
 * ChooseTopDeco, in that order, to reach its step. The simulated finger then holds, drags or lets
 * go of a tool, and the tests check where it lies, how far the work has come and which sound
 * plays. The chosen fabric shows in the skin of the cut and the rolled hat.
 */
using Birthday.Scripts.Clothes;
using Birthday.Scripts.Clothes.Hat;
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;
using Tovix.Module.Sound;

namespace Birthday.Tests.Games.Hat;

public sealed class HatWorkshopTests
{
    /// <summary>Where the knife waits for the child: the start of the outline, on the tip of the hat.</summary>
    private static readonly Vec2 OutlineStart = (-0.8f, 1.45f);

    [Fact]
    public void A_fabric_let_go_off_the_board_flies_home_the_board_blinks_until_one_lies_there_and_the_last_one_is_cut()
    {
        using var game = Game.Start(HatGame.HatScene);
        var guide = game.Find("fabricPlace/Guide").SpriteRenderer;
        // The fabric stays in the finger here, as the board's guide shows only while a fabric is
        // carried and the board is empty.
        game.PullOut<FabricSticker>(2);
        Assert.True(guide.Enabled);
        game.Child.MoveTo((-5.5f, -3)).Release().Hold(0.6f);
        Assert.Equal((true, false, false), (game.Find<FabricPlace>().IsEmpty, game.Find<CheckBtn>().IsAppear(), guide.Enabled));

        // Fabric 1 already lies on the board, so carrying fabric 5 must not bring the guide back.
        game.Stick<FabricSticker>(1, "fabricPlace").PullOut<FabricSticker>(5);
        Assert.False(guide.Enabled);
        game.Child.MoveTo("fabricPlace").Hold(0.1f).Release();
        game.Confirm();
        // Fabric 5 was dropped on fabric 1 and replaces it, both in the record and in the skin of
        // the cut hat.
        Assert.Equal(5, game.Saved.hatFabric);
        Assert.Equal("pink", game.RunUntil(() => game.Find<CuttingMNG>().skeletonHatCut.Owner.IsActive)
            .Find<CuttingMNG>().skeletonHatCut.Skin);
    }

    [Fact]
    public void A_first_touch_far_from_the_outline_leaves_the_knife_at_its_start()
    {
        using var game = Game.Start(HatGame.HatScene).ChooseFabric(0);
        var knife = game.Ready<Knife>();
        knife.AssertAt(OutlineStart);

        // Halfway there, in the first frame, the finger is already out of the knife's reach.
        game.Child.Press(knife).MoveTo((5.5f, 3.3f), seconds: 0);
        // The knife must not jump after the finger, or a single wide swipe could skip the whole
        // outline.
        knife.AssertAt(OutlineStart);
        game.Child.Release();
        Assert.False(knife.IsDone);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_cut_let_go_half_way_goes_on_from_there_and_then_the_waste_falls(int way)
    {
        using var game = Game.Start(HatGame.HatScene).ChooseFabric(3);
        var (knife, cutting) = (game.Ready<Knife>(), game.Find<CuttingMNG>());
        // Cuts the first half of the outline, given as a share of the curve from 0 to 1.
        game.Child.Press(knife).Cut(game, way, to: 0.5f);
        Assert.True(Sounds.IsPlaying("cloth_1_cutter"));
        game.Child.Release().Hold(1);
        // Read a second after the release, so a knife that flew back to the start would be noticed
        // here.
        var halfWay = knife.Owner.Position;
        Assert.Equal((false, false), (knife.IsDone, Sounds.IsPlaying("cloth_1_cutter")));
        // Way 1 runs along the clockwise curve and -1 along the other. The knife may lie up to 0.3
        // from the middle of its own curve.
        Assert.True(halfWay.DistanceTo((way == 1 ? cutting.bezierCW : cutting.bezierCCW).PointAt(0.5f)) < 0.3f);

        // Starts at 0.45, a little behind the knife at 0.5, so the finger meets it again before
        // leading it on.
        game.Child.Press(knife).Cut(game, way, until: () => knife.IsDone, from: 0.45f);
        // The finger is still down at this moment, so the knife has let go by itself at the end of
        // the outline.
        Assert.False(knife.IsPressing());
        game.Child.Release().Hold(0.4f);
        // The waste moves in two stages: 0.4 s after the cut it is only 0.2 down, and 1.5 s later
        // it has fallen below -5.
        Assert.Equal((false, -0.2f), (cutting.lineObject.IsActive, cutting.transformFabricAll.Y));
        game.Run(1.5f);
        Assert.True(cutting.transformFabricAll.Y < -5);
        Assert.True(cutting.skeletonHatCut.Owner.IsActive);
    }

    [Fact]
    public void The_glue_sticks_only_while_the_stick_is_held_and_once_it_covers_the_strip_the_cone_rolls()
    {
        using var game = Game.Start(HatGame.HatScene).ChooseFabric(2).CutHat(way: 1);
        var gluing = game.Find<GlueMNG>();
        var glue = game.Ready(gluing.glue);
        game.Child.Press(glue).Rub(game, seconds: 1);
        Assert.True(gluing.objectGuide.IsActive);
        game.Child.Release();
        // The share of the strip that is covered. One second of rubbing must reach more than 0.3.
        var rate = gluing.gluePlace.GetRate();
        Assert.True(rate > 0.3f);
        Assert.False(gluing.objectGuide.IsActive);

        // The stick is let go with its tip on the strip, and lies there.
        game.Child.Press(glue).MoveBy(game.Find("GluePlace").ToWorld((0.8f, 1.1f)) - glue.tip.Position).Release();
        rate = gluing.gluePlace.GetRate();
        game.Run(1.5f);
        // The share is exactly the same after 1.5 s, so a stick that merely touches the strip
        // spreads nothing.
        Assert.Equal(rate, gluing.gluePlace.GetRate());

        game.Child.Press(glue).Rub(game, seconds: 20, until: () => glue.IsDone);
        // Like the knife, the stick drops out of the child's hand once it is done, before the
        // finger is lifted.
        Assert.False(glue.IsPressing());
        game.Child.Release();
        game.RunUntil(() => gluing.skeletonHatRoll.Owner.IsActive);
        Assert.Equal(("roll", "orange"), (gluing.skeletonHatRoll.Current?.Name, gluing.skeletonHatRoll.Skin));
        Assert.False(gluing.gluePlace.Owner.IsActive);
    }

    [Theory]
    [InlineData("cutter")]
    [InlineData("glue")]
    public void A_tool_left_alone_pulses_with_its_sound_every_four_seconds(string tool)
    {
        using var game = Game.Start(HatGame.HatScene).ChooseFabric(1);
        // The knife is ready right after the fabric, but the glue needs the cut to be finished
        // first.
        DraggedTool held = tool == "glue" ? game.CutHat(way: 1).Ready(game.Find<GlueMNG>().glue) : game.Ready<Knife>();
        game.Run(3.8f);
        // At 3.8 s nothing has happened yet, and at 4.2 s the pulse is under way, which places its
        // start close to 4 s.
        Assert.Equal(1, held.Owner.Scale.X, tolerance: 0.001f);
        game.Run(0.4f);
        Assert.True(held.Owner.Scale.X > 1.05f && Sounds.IsPlaying($"cloth_1_{tool}_guide"));

        game.Child.Press(held).Hold(6);
        // A held tool stays at 1.1 for longer than a whole waiting time, so no pulse starts under
        // the finger.
        Assert.Equal(1.1f, held.Owner.Scale.X, tolerance: 0.001f);
        // The wait begins anew at the release: 4.2 s later the tool pulses again.
        game.Child.Release().Hold(4.2f);
        Assert.True(held.Owner.Scale.X > 1.05f);
    }

    [Fact]
    public void A_pompom_goes_to_the_nearest_empty_place_and_the_last_one_saves_them_all_and_ends_the_step()
    {
        using var game = Game.Start(HatGame.HatScene).ChooseFabric(0).CutHat(way: 1).GlueHat().ChooseTopDeco(2);
        var places = game.Find<HatPompomMNG>().pompomPlaces;
        var (top, middle) = (places[0].Owner.Position, places[1].Owner.Position);
        // At 0.6 of the way from top to middle the middle is nearer, with 0.4 of the distance
        // left, so the pompom goes to place 1. Empty places report -1.
        game.Stick<HatPompomSticker>(4, Vec2.Lerp(top, middle, 0.6f)).Run(0.6f);
        Assert.Equal([-1, 4, -1], places.Select(place => place.GetPompomIndex()));
        Assert.Equal("HatPompomPlace1", places[1].Owner.Name);

        // Pompom 3 is let go between two places that are both taken. It replaces neither of them,
        // and the third place stays empty.
        game.Stick<HatPompomSticker>(5, top).Stick<HatPompomSticker>(3, Vec2.Lerp(top, middle, 0.4f)).Run(0.6f);
        Assert.Equal([5, 4, -1], places.Select(place => place.GetPompomIndex()));

        game.Stick<HatPompomSticker>(0, places[2]);
        // Saved in the order of the places and not of the drops: pompom 4 was put first but stands
        // second.
        Assert.Equal([5, 4, 0], game.Saved.hatPompoms);
        Assert.False(game.Find<CheckBtn>().IsAppear());
        // The step ends without a confirmation, and the next one is reached when a sticker in its
        // bar can be picked up.
        game.RunUntil(() => game.Find<HatStickerMNG>().bar.Stickers.Exists(item => item.Get<Collider>().Enabled));
    }
}
