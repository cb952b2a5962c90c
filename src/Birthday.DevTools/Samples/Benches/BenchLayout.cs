/*
 * Builds two scenes by hand: one to try painting on a surface, one to try small helper components.
 * Each method fills the scene it is given and wires objects to components that do their work
 * later, in their own start and update steps. In the paint scene a dragged spray carries a named
 * spot over the paper, whose TestSketchbook paints the same surface that the Save and Load buttons
 * read and write. In the components scene several helpers hide or resize their objects at start,
 * so what is laid out here is not what shows.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Input;

namespace Birthday.DevTools.Samples.Benches;

/// <summary>The paint surface's bench, and a scene with the small components that help while scenes are made.</summary>
public static class BenchLayout
{
    public const string PaintScene = "PaintBench", ComponentsScene = "TestComponents";

    /// <summary>Texels three times as large as the picture's own, so that a small picture fills the bench.</summary>
    private const int TexelsPerUnit = 34;

    private static readonly Vec2 ButtonSize = (220, 56);

    /// <summary>Where the spray's mist leaves the nozzle.</summary>
    private static readonly Vec2 SprayInnerPlace = (0.5f, 1.1f);

    private static Sheet Toys => Art.Sheet("devtools/toys");

    public static void Paint(Scene scene)
    {
        var canvas = scene.SampleCanvas("Spray the heart");
        scene.CraftTable();
        var heart = Art.Sheet("common/hearts")["heart"];
        // Scales the guide, the surface's centre and the collider alike, so paint lands where the
        // faint picture shows it.
        var scale = Sprite.PixelsPerUnit / TexelsPerUnit;

        // At the origin, where the bench's texels and the world's points meet without an offset.
        var paper = scene.Add("Paper");
        paper.Add("Guide").Scaled(scale).Sprite(heart, order: -2).Tinted(Color.White.WithAlpha(0.25f));
        var surface = paper.PaintSurface(heart, Art.Sheet("common/brushes")["round_15"], order: -1);
        surface.pixelsPerUnit = TexelsPerUnit;
        surface.sketchLocalPos = heart.Bounds.Center * scale;
        // TestSketchbook looks up the ColliderChecker on its own object when it starts, so both
        // belong on the paper. The zero offset replaces the component's default of (-10, 120), and
        // paint lands right under the spot.
        paper.Box(heart.Size * scale).With(new ColliderChecker()).Add(new TestSketchbook { surface = surface, offset = Vec2.Zero });

        var spray = scene.Add("Spray", at: (3.5f, -1)).Sprite(Toys["spray_can"], order: 2).Box((1.1f, 2.3f)).Draggable();
        // The child must bear this name: TestSketchbook ignores other colliders and paints at this
        // child's position, not at the can's.
        spray.Add(TestSketchbook.SprayInner, at: SprayInnerPlace).Circle(0.05f);

        var commands = canvas.AddUi("Commands", at: (480, 80)).Column(14);
        var save = canvas.Add(new ImageSaveTest
        {
            sketchBookObject = surface,
            sCamera = scene.FindInChildren<Camera>()!,
            preview = canvas.AddUi("Capture", at: (480, -230), size: (256, 144)).Image(null).UiImage,
        });
        commands.Command("Save", save.Save, ButtonSize);
        commands.Command("Load", save.Load, ButtonSize);
        commands.Command("Capture", save.SaveToTexture, ButtonSize);
    }

    public static void Components(Scene scene)
    {
        var canvas = scene.SampleCanvas("Small helpers");
        scene.Kitchen();
        var buttons = Art.Sheet("common/buttons");
        scene.Add("Scaled", at: (-3, -1.6f)).Sprite(Art.Sheet("common/hearts")["heart"]).Add(new TestButton { size = 1.5f });
        scene.Add("Guide", at: (0, -1.6f)).Sprite(Art.Sheet("common/hands")["hand"], order: 5).Add(new ResourceGuide());

        var speed = canvas.AddUi("Speed", at: (-90, -68), size: (110, 110), anchor: Anchor.TopRight).Plate(Color.Clear);
        // Must stay the first child, because TestBtnSpeedChange tints the image of
        // Owner.Children[0].
        speed.AddUi("Picture").Image(buttons["play"]);
        speed.Add(new TestBtnSpeedChange { button = speed.Button().Get<UiButton>() });

        var status = canvas.AddUi("Status", at: (0, 160)).Label("", size: 30).With(new TextEllipsis());
        var shots = canvas.Add(new ScreenShotTest());
        var commands = canvas.AddUi("Commands", at: (0, 40)).Row(16);
        // TestBtnSpeedChange hides its own object at start, so the speed button appears only after
        // this command.
        commands.Command("Show speed", () => speed.SetActive(true), ButtonSize);
        commands.Command("Screenshot", () =>
        {
            shots.ScreenShot();
            // LastFile is set only after a successful write, so the text stays "no screenshot"
            // until one has worked.
            status.UiLabel.Text = shots.LastFile ?? "no screenshot";
        }, ButtonSize);
    }
}
