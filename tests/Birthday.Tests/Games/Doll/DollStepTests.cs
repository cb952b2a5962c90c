/*
 * Plays the doll workshop through a simulated finger, from loose body parts over cotton, sewing
 * and ears to the spray can. Each test starts the doll scene afresh and uses the play helpers
 * AssembleDoll, StuffDoll, SewDoll and ChooseEars, in that order, to reach the step it looks at.
 * It then presses, moves and holds with exact times and checks positions, sprites, sounds and the
 * saved record. Game time passes only through calls such as Run, Hold and RunUntil, so the order
 * and length of the waits are part of what is tested.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Doll;
using Birthday.Scripts.Doll.Workshop;
using Birthday.Testing.Plays;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;
using static Birthday.Scripts.Doll.Workshop.DollPlace;

namespace Birthday.Tests.Games.Doll;

/// <summary>The doll's steps, each played on its own from the start of the scene.</summary>
public sealed class DollStepTests
{
    /// <summary>
    /// The tint of a place that has no part yet. A filled place turns white, so places that are all
    /// still pale prove that nothing was put.
    /// </summary>
    private static readonly Color Pale = Color.Hex(0xC9B4A8);

    [Fact]
    public void A_part_held_over_its_own_place_stays_there_after_a_moment_counted_afresh_on_each_visit()
    {
        using var game = Game.Start(DollGame.Scene);
        var head = game.Ready(Part(game, DollPlacePosition.Head));
        var place = game.Find("BodyPlaces/Head");

        // The part spends 0.3 s over its place, leaves, and spends another 0.3 s there. A timer
        // that added up both visits would reach 0.6 s and finish the part, as one visit of 0.3 +
        // 0.2 = 0.5 s is enough below.
        game.Child.Press(head).MoveTo(place, seconds: 0).Hold(0.3f).MoveBy((-3, 0), seconds: 0).Hold(0.3f)
            .MoveTo(place, seconds: 0).Hold(0.3f);
        Assert.False(head.IsDone);
        game.Child.Hold(0.2f);
        Assert.True(head.IsDone);
        game.Child.Release().Hold(0.7f);

        place.Get<DollPlace>().AssertAt((0, 1.05f));
        Assert.Equal(Color.White, place.SpriteRenderer.Tint);
    }

    [Fact]
    public void A_part_let_go_on_another_place_or_half_way_flies_home_and_no_place_changes()
    {
        using var game = Game.Start(DollGame.Scene);
        var leg = game.Ready(Part(game, DollPlacePosition.LeftLeg));
        // Read before the first drag, because the part's own position changes as soon as it is
        // carried.
        var home = leg.Owner.Position;

        // The two failed drops are told apart by sound: the wrong place plays the "_02" key, while
        // a drop half way to the right place plays the plain one.
        game.Child.Drag(leg, "BodyPlaces/Head");
        Assert.True(Sounds.IsPlaying("doll_1_piece_put_02"));
        // The hold of 1.2 s gives the first flight home time to end before the part is picked up
        // again.
        game.Child.Hold(1.2f).Drag(leg, Vec2.Lerp(home, game.Find("BodyPlaces/LeftLeg").Position, 0.5f));
        Assert.True(Sounds.IsPlaying("doll_1_piece_put"));
        game.Run(0.6f);

        leg.AssertAt(home);
        Assert.True(leg.Get<Collider>().Enabled);
        Assert.All(game.All<DollPlace>(), place => Assert.Equal(Pale, place.Owner.SpriteRenderer.Tint));
    }

    [Fact]
    public void Cotton_drops_in_from_a_held_finger_and_each_ball_fills_the_doll_one_stage_further()
    {
        using var game = Game.Start(DollGame.Scene).AssembleDoll();
        var doll = game.Find("StuffedDoll").Get<Skeleton>();
        var first = game.Ready<CottonObject>();

        // The ball needs between 0.15 s and 0.25 s over the opening, and it is done while the
        // finger still holds it.
        game.Child.Press(first).MoveTo(CottonPlace.Name, seconds: 0).Hold(0.15f);
        Assert.False(first.IsDone);
        game.Child.Hold(0.1f);
        Assert.True(first.IsDone);
        game.Child.Release().Hold(1);
        Assert.Equal("cotton_01", doll.Current?.Name);

        // The first ball stays in the list when it is used up, so the next one has to be picked by
        // IsDone.
        var ball = game.Ready(game.All<CottonObject>().First(ball => !ball.IsDone));
        game.Child.Drag(ball, (0, 2.5f)).Hold(0.7f);
        Assert.False(ball.IsDone);

        game.StuffDoll().RunUntil(() => doll.Current?.Name == "cotton_06", within: 1);
        // Two samples catch the tray on its way out: at 4.53 after 0.4 s and at 9.4 after 1.6 s in
        // all.
        Assert.Equal(4.53f, game.Run(0.4f).Find("CottonTray").X, tolerance: 0.001f);
        Assert.Equal(9.4f, game.Run(1.2f).Find("CottonTray").X, tolerance: 0.001f);
    }

    [Fact]
    public void Only_the_next_point_takes_a_stitch_and_the_needle_turns_to_the_side_it_comes_out_on_until_the_seam_closes()
    {
        using var game = Game.Start(DollGame.Scene).AssembleDoll().StuffDoll();
        var needle = game.Ready<Needle>();
        // ToList reads the positions now. The points move when the seam closes, and a lazy query
        // would return their later positions and make every offset at the end zero.
        var (start, lying) = (needle.points.Select(point => point.Position).ToList(), needle.Owner.Position);

        // It nudges at once; a press stops the nudge where it began.
        game.Run(0.1f);
        Assert.NotEqual(lying, needle.Owner.Position);
        game.Child.Press(needle);
        needle.AssertAt(lying);
        // The finger moves by the distance from the needle's checker to the point, so the checker
        // lands on it wherever the needle was gripped. The point at index 3 is not the next one,
        // so even a hold of 0.5 s makes no stitch.
        game.Child.MoveBy(needle.points[3].Position - needle.colliderChecker.Owner.Position).Hold(0.5f).Release();
        Assert.Equal(0, needle.ConnectedNow);
        needle.AssertAt(needle.points[3].Position);

        game.Child.Press(needle).MoveBy(DollPlay.ToNextPoint(needle)).Hold(1.5f).Release();
        // The angle is rounded to whole degrees, so float error in the turn does not matter. The
        // first stitch leaves the needle at -160 and the second brings it back to 0.
        Assert.Equal((1, -160), (needle.ConnectedNow, (int)MathF.Round(needle.Owner.Angle)));
        game.Child.Press(game.Ready(needle)).MoveBy(DollPlay.ToNextPoint(needle)).Hold(1.5f).Release();
        Assert.Equal((2, 0), (needle.ConnectedNow, (int)MathF.Round(needle.Owner.Angle)));

        game.SewDoll();
        // The white doll replaces the stuffed one between 4.8 s and 5.2 s after the last stitch.
        Assert.False(game.Run(4.8f).IsShown("Doll/WhiteDoll"));
        Assert.True(game.Run(0.4f).IsShown("Doll/WhiteDoll"));
        Assert.False(game.IsShown("StuffedDoll"));
        // Offsets of four of the points from where they lay before sewing: points 0 and 4 move to
        // the right, points 3 and 7 to the left.
        Assert.Equal(
            new Vec2[] { (0.4f, -0.2f), (-0.6f, -0.1f), (0.6f, 0.1f), (-0.4f, 0.2f) },
            new[] { 0, 3, 4, 7 }.Select(i => needle.points[i].Position - start[i]).Select(Rounded));
    }

    [Fact]
    public void A_needle_let_go_with_its_grip_beyond_the_edge_comes_back_within_reach()
    {
        using var game = Game.Start(DollGame.Scene).AssembleDoll().StuffDoll();
        var needle = game.Ready<Needle>();
        game.Child.Press(needle).MoveBy(DollPlay.ToNextPoint(needle)).Hold(1.5f).Release();

        // Turned after its first stitch, the needle's grip lies to the right of its tip.
        game.Child.Drag(game.Ready(needle), (PlayArea.Right - 0.2f, -3));
        game.Run(0.5f);
        // The grip was dropped 0.2 from the right edge. Its centre must come back to at least 0.5
        // inside, and sewing the rest then proves that the needle can still be picked up.
        Assert.InRange(needle.Get<Collider>().Bounds.Center.X, 0, PlayArea.Right - 0.5f);
        game.SewDoll();
    }

    [Theory]
    [InlineData("parts", "doll_1_piece_guide")]
    [InlineData("cotton", "doll_2_cotton_guide")]
    [InlineData("needle", "doll_3_needle_guide")]
    [InlineData("spray", "doll_4_color_spray_guide")]
    public void Whatever_is_to_be_used_next_calls_after_four_seconds_without_a_touch(string step, string hint)
    {
        using var game = Game.Start(DollGame.Scene);
        // Each case plays up to its step and waits until the thing to be used is ready. The needle
        // case lets one more second pass.
        switch (step)
        {
            case "parts": game.Ready<DollBodyPart>(); break;
            case "cotton": game.AssembleDoll().Ready<CottonObject>(); break;
            case "needle": game.AssembleDoll().StuffDoll().Ready<Needle>(); game.Run(1); break;
            default:
                game.AssembleDoll().StuffDoll().SewDoll().ChooseEars(0).PullOut<SpraySticker>(1);
                // The can gives one short stroke over the body and is let go, so its call is
                // counted from that release.
                game.Child.MoveTo(game.Find("Doll/WhiteDoll/BodyPaint").Position + (0.8f, -0.8f)).MoveBy((0.5f, 0)).Release();
                break;
        }

        // The hint must be heard exactly once in 4.5 s. The needle has already waited 1 s before
        // the listening starts, so its call comes at 4 - 1 = 3.
        Assert.Equal(step == "needle" ? [3] : [4], game.TimesOf(hint, seconds: 4.5f));
    }

    [Fact]
    public void Ears_let_go_off_the_head_fly_home_and_a_second_pair_moves_the_head_to_its_own_place()
    {
        using var game = Game.Start(DollGame.Scene).AssembleDoll().StuffDoll().SewDoll();
        var place = game.Find<EarPlace>();
        // The drop is away from the head, and the second gives the ears time to fly home before
        // the place is checked.
        game.Stick<EarSticker>(1, (-4, -2)).Run(1);
        Assert.True(place.IsEmpty);
        Assert.False(game.Find<CheckBtn>().IsAppear());

        // Ears 2 are put on top of ears 5. Both the sprite and the place's own position must
        // follow the second pair.
        game.Stick<EarSticker>(5, EarPlace.Name).Stick<EarSticker>(2, EarPlace.Name);
        Assert.Equal((DollArt.EarPositions[2], DollArt.EarHeads[2]), (place.Owner.LocalPosition, place.Item.Sprite));

        game.Confirm().Run(1);
        Assert.Equal(2, game.Saved.earType);
    }

    [Fact]
    public void Ears_show_their_icon_in_the_bar_and_are_carried_at_the_size_of_the_head_they_become()
    {
        using var game = Game.Start(DollGame.Scene).AssembleDoll().StuffDoll().SewDoll();
        var ears = game.PullOut<EarSticker>(4);
        var head = ears.Carried!;
        Assert.Equal((false, DollArt.EarHeads[4]), (ears.Picture.IsActive, head.SpriteRenderer.Sprite));
        // Kept from the moment of carrying and compared with the item on the place below, so a
        // jump in size at the drop would be noticed.
        var carried = head.WorldScale.X;

        game.Child.MoveTo(EarPlace.Name).Hold(0.1f).Release();
        game.Run(1);
        var place = game.Find<EarPlace>();
        Assert.Equal(DollArt.EarHeads[4], place.Item.Sprite);
        Assert.Equal(carried, place.Item.Owner.WorldScale.X, tolerance: 0.001f);
        Assert.Equal((DollArt.EarIcons[4], false), (ears.Picture.SpriteRenderer.Sprite, head.IsActive));
    }

    [Fact]
    public void A_can_let_go_off_the_doll_flies_home_and_the_first_stroke_on_it_saves_the_colour()
    {
        using var game = Game.Start(DollGame.Scene).AssembleDoll().StuffDoll().SewDoll().ChooseEars(2);
        var (body, head) = (game.Find<DollBodySketchbook>(), game.Find<DollHeadSketchbook>());
        // The share of the untouched body. Finding the same value after the first can has flown
        // home shows that it left no paint on the way.
        var rate = body.Surface.GetRate();
        var can = game.PullOut<SpraySticker>(3);
        var bar = can.Owner.Parent!;
        Assert.True(Sounds.IsPlaying(SpraySticker.SelectSound));
        game.Child.MoveBy((0, 3)).MoveTo((-4, 3)).Release();
        Assert.True(Sounds.IsPlaying(SpraySticker.PutSound));
        game.Run(1);

        Assert.Equal((bar, false), (can.Owner.Parent, can.IsMoving));
        Assert.Equal((0, rate), (game.Saved.dollColor, body.Surface.GetRate()));

        can = game.PullOut<SpraySticker>(4);
        // The offset from the spray's inner point to the can is added to the target, so that point
        // and not the can itself passes over the body.
        game.Child.MoveTo(body.Owner.Position + (can.Owner.Position - can.sprayInner.Position)).MoveBy((0.6f, 0), seconds: 0.3f);
        Assert.Equal(4, game.Saved.dollColor);
        // Heads are stored in rows of six colours for each pair of ears: colour 4 with ears 2 is 4
        // + 6 * 2 = 16. The head gets this picture although only the body was touched.
        Assert.Same(DollArt.Heads[16], head.Surface.spriteDone);
        // The body is still far from covered, so the colour was saved by the first stroke and not
        // by a finished picture.
        Assert.True(body.Surface.GetRate() < DollBodySketchbook.ClearShare);
        game.Child.Release().Hold(1);
        Assert.Equal(PlayArea.Right + 1.45f, game.Find("SprayBar").X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_head_is_within_the_spray_s_reach_and_ends_in_its_finished_picture(int ears)
    {
        using var game = Game.Start(DollGame.Scene).AssembleDoll().StuffDoll().SewDoll().ChooseEars(ears);

        // Using 5 - ears gives each of the six ears a different colour, so the six cases also go
        // through six colours. Ears 2 get colour 3 and head 3 + 6 * 2 = 15.
        game.SprayDoll(color: 5 - ears).Run(0.1f);

        var (body, head) = (game.Find<DollBodySketchbook>(), game.Find<DollHeadSketchbook>());
        Assert.Equal(
            (DollArt.Bodies[5 - ears], DollArt.Heads[5 - ears + 6 * ears]),
            (body.Surface.sketchRenderer?.Sprite, head.Surface.sketchRenderer?.Sprite));
    }

    [Fact]
    public void A_head_coloured_first_waits_for_the_body_before_the_can_leaves()
    {
        using var game = Game.Start(DollGame.Scene).AssembleDoll().StuffDoll().SewDoll().ChooseEars(1);
        var (body, head) = (game.Find<DollBodySketchbook>(), game.Find<DollHeadSketchbook>());
        var can = game.PullOut<SpraySticker>(2);
        game.Child.MoveTo(body.Owner.Position + (can.Owner.Position - can.sprayInner.Position)).MoveBy((0.6f, 0), seconds: 0.3f)
            .Release();
        // The head is filled in directly instead of being sprayed, which leaves the body as the
        // only unfinished part.
        head.Surface.SetSketchColor(Finished(DollArt.Heads[2 + 6 * 1]));

        game.Run(3);
        Assert.Same(DollArt.Heads[8], head.Surface.sketchRenderer?.Sprite);
        // An enabled collider means the can may still be picked up, so the finished head alone did
        // not end the step.
        Assert.True(can.Get<Collider>().Enabled);
        Assert.True(body.Surface.GetRate() < DollBodySketchbook.ClearShare);

        // The stroke stops as soon as the can's collider goes off, which is the sign that the step
        // is over; 40 s is the limit.
        game.Child.Press(can).MoveTo(DollPlay.SprayStart(can))
            .Trace(DollPlay.SprayStroke, seconds: 40, until: () => !can.Get<Collider>().Enabled).Release();
        Assert.Same(DollArt.Bodies[2], body.Surface.sketchRenderer?.Sprite);
    }

    // The texels of a picture as a surface that fills it in has them at the end.
    private static Color[] Finished(Sprite picture) =>
        Array.ConvertAll(picture.ToTexture().Pixels, texel => texel.A > 0 ? texel : Color.Clear);

    /// <summary>
    /// Throws when no part has the position, so a missing part fails the test at once.
    /// </summary>
    private static DollBodyPart Part(Game game, DollPlacePosition position) =>
        game.All<DollBodyPart>().First(part => part.placePosition == position);

    /// <summary>
    /// Two decimals take away the float error of the subtraction, so the offsets can be compared
    /// for equality.
    /// </summary>
    private static Vec2 Rounded(Vec2 offset) => (MathF.Round(offset.X, 2), MathF.Round(offset.Y, 2));
}
