using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.DevTools.Fixtures;

/// <summary>A wide brush on a large paint surface, made to cost as much as painting ever can.</summary>
public sealed class PaintFixture : Component
{
    public const string SceneName = "BenchPaint";

    private const int Side = 512;

    // The faintest step there is, so that no texel is soon finished and every stamp does its whole work.
    private const float AlphaStep = 1f / 255;

    public required SketchBookObject surface;

    public static void Layout(Scene scene)
    {
        scene.AddFittedCamera();
        scene.CraftTable();
        var picture = new Texture(Side, Side);
        Array.Fill(picture.Pixels, Color.Hex(0xF2545B));
        picture.Apply();
        var brush = Art.Sheet("common/brushes")["round_101"];
        var surface = scene.Add("Paper").PaintSurface(picture.ToSprite(), brush);
        scene.Add("Brush").Sprite(brush, order: 1).Circle(0.5f).Draggable().Add(new PaintFixture { surface = surface });
    }

    protected override void OnStart() => Get<UserInput>().onDrag += _ =>
    {
        surface.Draw(Owner.Position, surface.OffsetFor(Owner.Position), AlphaStep);

        // The glue step asks after every stroke.
        surface.GetRate();
    };
}
