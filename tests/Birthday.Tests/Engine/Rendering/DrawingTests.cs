/*
 * Checks what reaches the screen, and how much image memory it takes, by building small scenes and
 * reading them back. Most tests place coloured squares with Square and compare exact colours at
 * world points through Colors. The memory tests add a SceneRenderer of their own, call Draw on it
 * by hand and read ImageBytes, so the order of Run, Open and Draw decides what the renderer holds
 * at each reading. At the default camera, 100 window pixels make one world unit.
 */
using SkiaSharp;

namespace Birthday.Tests.Engine.Rendering;

public sealed class DrawingTests
{
    /// <summary>
    /// Paper is the colour expected wherever nothing is drawn.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Paper = Color.White;

    [Fact]
    public void A_group_sorts_as_one_whatever_the_orders_inside_it()
    {
        // Red covers x from -2 to 0, green -1 to 1 and blue 0 to 2, so x = -0.5 compares red with
        // green and x = 0.5 compares green with blue.
        using var game = Game.Start(scene =>
        {
            Square(scene, Red, order: 5, at: (-1, 0));
            var group = scene.Add("group").Group(order: 1);
            // The order of -50 counts only within the inner group. That group's own order of 2
            // puts blue above green, which has 1.
            Square(group.Add("inner").Group(order: 2), Blue, order: -50, at: (1, 0));
            Square(group, Green, order: 1, at: (0, 0));
        });

        Assert.Equal([Red, Blue], Colors(game, (-0.5f, 0), (0.5f, 0)));
        // Lifting the outer group from 1 to 6 takes it past red's 5 and must carry its whole
        // content along without changing the order inside.
        game.Find("group").Get<SortingGroup>().SortingOrder = 6;
        Assert.Equal([Green, Blue], Colors(game, (-0.5f, 0), (0.5f, 0)));
    }

    /// <summary>
    /// The masks cover x from -0.9 to -0.5 and from 0.5 to 0.9. They have no common part, so Inside
    /// would show nothing at all if masks were intersected and not added.
    /// </summary>
    [Theory]
    [InlineData(Masking.None, true, true)]
    [InlineData(Masking.Inside, true, false)]
    [InlineData(Masking.Outside, false, true)]
    public void Masks_clip_per_renderer_and_two_of_them_add_up(Masking masking, bool showsUnderMasks, bool showsBetween)
    {
        using var game = Game.Start(scene =>
        {
            Square(scene, Red).Masking = masking;
            scene.Add("left", (-0.7f, 0)).BoxMask((0.4f, 1));
            scene.Add("right", (0.7f, 0)).BoxMask((0.4f, 1));
        });

        var (under, between) = (showsUnderMasks ? Red : Paper, showsBetween ? Red : Paper);
        Assert.Equal([under, between, under], Colors(game, (-0.7f, 0), (0, 0), (0.7f, 0)));
    }

    /// <summary>
    /// At 100 pixels to the unit both positions go past the largest float, about 3.4e38, and become
    /// infinite once turned into pixels.
    /// </summary>
    [Theory]
    [InlineData(-3e38f, 0)]
    [InlineData(-1e38f, 1e38f)]
    public void A_masked_picture_beyond_any_pixel_is_left_out_and_its_neighbours_are_drawn(float x, float y)
    {
        using var game = Game.Start(scene =>
        {
            scene.Add("mask", (3, 0)).BoxMask((1, 1));
            Square(scene, Red).Masking = Masking.Outside;
            // Masked Outside, and so not clipped away by the mask at x = 3; the renderer has to
            // leave it out because of its position.
            Square(scene.Add("far", (x, y)).Scaled(0.2f), Blue).Masking = Masking.Outside;
        });

        Assert.Equal(Red, game.ColorAt((0, 0)));
    }

    [Fact]
    public void A_picture_that_cannot_be_drawn_is_logged_and_the_frame_goes_on()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["art"]);
        // The file parses, but its one group refers to an element that does not exist, so the
        // trouble shows only when the sprite is drawn.
        File.WriteAllText(folder["art/broken.svg"], """<svg><g id="lost"><use href="#nothing"/></g></svg>""");
        var lost = Sheet.Load(new ContentLibrary(folder.Path), "broken")["lost"];
        // Without AllowError the logged error would count against the test. The red square is a
        // child of the broken picture and must be drawn all the same.
        using var game = Game.Start(scene => Square(scene.Add("lost").Sprite(lost), Red)).AllowError("broken.svg");

        Assert.Equal(Red, game.ColorAt((0, 0)));
        Assert.True(game.HasLogged("broken.svg"));
    }

    /// <summary>
    /// The mask is large enough to cover all three squares, so only order and group decide. Red has
    /// order 2, the upper end of the range, which is included; green has 3; blue has 2 but stands
    /// outside the group.
    /// </summary>
    [Fact]
    public void A_mask_reaches_only_its_own_group_and_its_range_of_orders()
    {
        using var game = Game.Start(scene =>
        {
            var group = scene.Add("group").Group(0);
            group.Add("mask").BoxMask((20, 20), range: (1, 2));
            Square(group, Red, order: 2, at: (-3, 0)).Masking = Masking.Inside;
            Square(group, Green, order: 3).Masking = Masking.Inside;
            Square(scene, Blue, order: 2, at: (3, 0)).Masking = Masking.Inside;
        });

        Assert.Equal([Red, Paper, Paper], Colors(game, (-3, 0), (0, 0), (3, 0)));
    }

    [Fact]
    public void A_painted_texture_is_a_live_mask_whose_colours_run_bottom_up_and_bytes_top_down()
    {
        var texture = new Texture(200, 200);
        using var game = Game.Start(scene =>
        {
            Square(scene, Red).Masking = Masking.Inside;
            scene.Add("mask").Mask(texture.ToSprite());
        });
        // The new texture is still transparent, so as a mask it lets nothing through.
        Assert.Equal([Paper], Colors(game, (0, -0.5f)));

        // The first 100 rows of Pixels are the lower half of the picture, so only the point at y =
        // -0.5 turns red. Apply has to follow a change to the texels.
        texture.Pixels.AsSpan(0, 200 * 100).Fill(Color.White);
        texture.Apply();
        Assert.Equal([Red, Paper], Colors(game, (0, -0.5f), (0, 0.5f)));

        // Both views of the texels are live in turn: the bytes keep what the colours held, and the colours show the bytes.
        texture.Rgba[..(200 * 100 * 4)].Fill(255);
        texture.Apply();
        Assert.Equal([Red, Red], Colors(game, (0, -0.5f), (0, 0.5f)));
        // Index 0 is the start of the bottom row and 199 * 200 the start of the top one. The first
        // was written as a colour and the second as bytes.
        Assert.Equal((Color.White, Color.White), (texture.Pixels[0], texture.Pixels[199 * 200]));
    }

    [Fact]
    public void A_capture_leaves_out_other_layers_and_survives_a_round_trip_through_PNG()
    {
        using var game = Game.Start(scene =>
        {
            Square(scene, Red, at: (0, -1));
            Square(scene, Blue, order: 1, at: (0, -1)).Owner.OnLayer(3);
        });
        // Being disabled keeps this camera out of the window's picture, yet Capture still works.
        // The mask has each bit set but that of layer 3.
        var camera = game.Scene.Add("photo").Add(new Camera { Size = 1, LayerMask = ~(1 << 3), Background = Green, Enabled = false });

        var photo = Texture.Decode(camera.Capture(40, 20).EncodePng())!;

        // Red fills the view below y = 0. Row 2 is red and row 17 background, so rows count from
        // the bottom even after the trip through PNG.
        Assert.Equal((40, 20, Red, Green), (photo.Width, photo.Height, photo[20, 2], photo[20, 17]));
        Assert.Equal([Blue], Colors(game, (0, -1)));
        // Bytes that are no picture give null and not an exception.
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Fact]
    public void A_turn_about_y_narrows_and_then_mirrors_and_in_perspective_the_near_edge_grows()
    {
        using var game = Game.Start(scene => Square(scene.Add("leaf"), Red, at: (1, 0)));
        var leaf = game.Find("leaf");

        // The square spans x from 0 to 2. The cosine of 120° is -0.5, so it now spans -1 to 0,
        // seen from behind.
        leaf.AngleY = 120;
        Assert.Equal([Red, Paper, Paper, Paper], Colors(game, (-0.9f, 0), (-1.1f, 0), (0.5f, 0), (-0.95f, 1.1f)));
        // The edge at x = -1 has turned towards the camera, so in perspective it reaches above y =
        // 1 and covers the point that was paper before.
        Camera.Main!.IsPerspective = true;
        Assert.Equal([Red], Colors(game, (-0.95f, 1.1f)));
    }

    [Fact]
    public void The_pictures_of_the_scene_before_make_room_as_soon_as_the_next_is_drawn()
    {
        // What the renderer keeps at 1280 × 720; either scene's walls take more than half of it.
        const long MostImageBytes = 32 << 20;
        using var game = Game.Start(scene => Walls(scene, "wall_basic", "wall_animal", "wall_flower"));
        game.App.Scenes.Register("Next", scene => Walls(scene, "wall_dino", "wall_space", "wall_sea").AddMainCamera());
        using var renderer = new SceneRenderer(game.App);
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));

        renderer.Draw(surface.Canvas);
        var first = renderer.ImageBytes;
        game.Open("Next");
        renderer.Draw(surface.Canvas);
        // The lower bound shows that the new walls are held in full, and the upper one that the
        // old walls went within that same draw, since both sets together would exceed the limit.
        Assert.InRange(renderer.ImageBytes, first, MostImageBytes);

        static SceneObject Walls(SceneObject scene, params string[] names)
        {
            foreach (var name in names) scene.Add(name).Sprite(Art.Sheet("room/walls")[name]);
            return scene;
        }
    }

    [Fact]
    public void A_painting_of_a_scene_that_has_gone_can_be_collected_once_the_next_has_loaded()
    {
        using var game = Game.Start(_ => { });
        game.App.Scenes.Register("Next", scene => scene.AddMainCamera());
        using var renderer = new SceneRenderer(game.App);
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        var painting = Paint(game.Scene);

        // Drawing first gives the renderer the chance to hold on to the texture. Nothing is drawn
        // after the next scene opens, so loading alone must let go of it.
        renderer.Draw(surface.Canvas);
        game.Open("Next");
        GC.Collect();
        Assert.False(painting.IsAlive);

        // A method of its own, so that no local of this frame keeps the texture.
        static WeakReference Paint(Scene scene)
        {
            var texture = new Texture(256, 256);
            scene.Add("painting").Sprite(texture.ToSprite());
            return new WeakReference(texture);
        }
    }

    [Fact]
    public void A_picture_unseen_for_two_seconds_makes_room_however_few_frames_were_drawn()
    {
        // Four walls take more than the renderer keeps at 1280 × 720, so the one hidden may go once it has not been seen a while.
        string[] names = ["wall_basic", "wall_animal", "wall_flower", "wall_dino"];
        using var game = Game.Start(scene =>
        {
            foreach (var name in names) scene.Add(name).Sprite(Art.Sheet("room/walls")[name]);
        });
        using var renderer = new SceneRenderer(game.App);
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));

        renderer.Draw(surface.Canvas);
        var all = renderer.ImageBytes;
        game.Find("wall_dino").SetActive(false);
        var kept = new List<long>();
        // The wall has then been hidden for 1, 1.9 and 2.1 seconds, with one draw at each point.
        // Only the last lies past the two seconds.
        foreach (var seconds in new[] { 1f, 0.9f, 0.2f })
        {
            game.Run(seconds);
            renderer.Draw(surface.Canvas);
            kept.Add(renderer.ImageBytes);
        }

        Assert.Equal([all, all], kept[..2]);
        // One wall in four has gone; the tolerance of an eighth is half a wall, so neither three
        // nor one of them could pass for it.
        Assert.Equal(all * 3 / 4, kept[2], tolerance: all / 8);
    }

    /// <summary>
    /// A texel of 4 means a quarter of the resolution along each side, and so 1/16 of the bytes.
    /// The gradient has no green, so comparing red and blue is enough.
    /// </summary>
    [Fact]
    public void A_soft_picture_rastered_coarser_takes_a_sixteenth_of_the_memory_and_looks_the_same()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["art"]);
        const string Glow = """<circle r="100" fill="url(#fade)"/>""";
        File.WriteAllText(folder["art/glows.svg"], $"""
            <svg xmlns="http://www.w3.org/2000/svg">
              <defs><radialGradient id="fade"><stop offset=".3" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></radialGradient></defs>
              <g id="sharp">{Glow}</g>
              <g id="soft" data-texel="4">{Glow}</g>
              <g id="broken" data-texel="0">{Glow}</g>
            </svg>
            """);
        var glows = Sheet.Load(new ContentLibrary(folder.Path), "glows");
        Vec2[] points = [(0, 0), (0.5f, 0), (0, -0.75f), (0.6f, 0.6f)];
        var (sharpBytes, sharp) = Shown("sharp");
        var (softBytes, soft) = Shown("soft");

        Assert.Equal(sharpBytes / 16, softBytes, tolerance: sharpBytes / 64);
        foreach (var (expected, actual) in sharp.Zip(soft))
        {
            Assert.True(Math.Abs(expected.R - actual.R) + Math.Abs(expected.B - actual.B) < 0.05f, $"{expected} and {actual}");
        }

        // The sheet loads in spite of the bad value, and the other groups work; the failure comes
        // only when this picture is used.
        Assert.Contains("\"broken\": data-texel needs", Assert.Throws<GameFailure>(() => Shown("broken")).Message);

        (long Bytes, Color[] Colors) Shown(string name)
        {
            // The picture is shown in a game of its own, so the bytes counted belong to it alone.
            using var game = Game.Start(scene => scene.Add(name).Sprite(glows[name]));
            using var renderer = new SceneRenderer(game.App);
            using var surface = SKSurface.Create(new SKImageInfo(1, 1));
            renderer.Draw(surface.Canvas);
            return (renderer.ImageBytes, Colors(game, points));
        }
    }

    [Fact]
    public void Small_pictures_first_drawn_together_share_a_page_and_each_shows_only_its_own_part()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["art"]);
        File.WriteAllText(folder["art/squares.svg"], """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="red"><rect x="-30" y="-30" width="60" height="60" fill="#f00"/></g>
              <g id="green"><rect x="-20" y="-40" width="40" height="80" fill="#0f0"/></g>
              <g id="blue"><circle r="25" fill="#00f"/></g>
            </svg>
            """);
        var squares = Sheet.Load(new ContentLibrary(folder.Path), "squares");
        using var game = Game.Start(scene =>
        {
            scene.Add("red", (-1, 0)).Sprite(squares["red"]);
            scene.Add("green", (0, 0)).Sprite(squares["green"]);
            scene.Add("blue", (1, 0)).Sprite(squares["blue"]);
        });

        // The middles, and just inside and outside each edge, where a wrong place on the page would show its neighbour.
        Assert.Equal([Red, Green, Blue], Colors(game, (-1, 0), (0, 0), (1, 0)));
        // The square is 0.6 wide around x = -1, so its edges are at -1.3 and -0.7; the points lie
        // 0.03, or three pixels, to either side of an edge.
        Assert.Equal([Red, Red, Paper, Paper], Colors(game, (-1.27f, 0.27f), (-0.73f, -0.27f), (-1.33f, 0), (-1, 0.33f)));
        // Green is 0.4 wide and 0.8 high, with edges at 0.2 and 0.4.
        Assert.Equal([Green, Green, Paper, Paper], Colors(game, (-0.17f, 0.37f), (0.17f, -0.37f), (0.23f, 0), (0, -0.43f)));
        // The circle has radius 0.25 around x = 1.
        Assert.Equal([Blue, Paper, Paper], Colors(game, (0.78f, 0), (1.28f, 0), (1, -0.28f)));
    }

    /// <summary>
    /// Five times the size would take 25 times the bytes if the whole picture were rastered. The
    /// lower bound makes sure that something was really drawn.
    /// </summary>
    [Fact]
    public void A_picture_shown_five_times_its_size_takes_no_more_memory_than_the_window_has_pixels()
    {
        const long WindowBytes = 1280 * 720 * 4;
        using var game = Game.Start(scene => scene.Add("Iris").Scaled(5).Sprite(Art.Sheet("common/overlay")["iris"]));
        using var renderer = new SceneRenderer(game.App);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));

        renderer.Draw(surface.Canvas);
        // A little more, for the clear rim around it.
        Assert.InRange(renderer.ImageBytes, WindowBytes / 4, WindowBytes * 11 / 10);
    }

    /// <summary>
    /// The square goes on a child object, so a tint or an order here leaves the parent alone.
    /// Returning the renderer lets a caller set its masking or reach its owner.
    /// </summary>
    private static SpriteRenderer Square(SceneObject parent, Color color, int order = 0, Vec2 at = default) =>
        parent.Add("square", at).Sprite(Sprite.White, order, size: (2, 2)).Tinted(color).SpriteRenderer;

    private static Color[] Colors(Game game, params Vec2[] points) => [.. points.Select(game.ColorAt)];
}
