/*
 * Lays out small scenes that all start from Floor, so what a scene costs beyond the bare
 * background is its own doing. Sprites adds a grid of turning hearts, Input a marker that follows
 * the pointer, and Saving a component that writes the save in every frame.
 */
using _01.Common.Scripts.Core;

namespace Birthday.DevTools.Fixtures;

/// <summary>Small scenes by which the window, the renderer and saving are measured and checked.</summary>
public static class FixtureLayout
{
    public const string FloorScene = "BenchFloor";
    public const string SpritesScene = "BenchSprites";
    public const string InputScene = "InputCheck";
    public const string SavingScene = "SaveCheck";

    private const int Columns = 15, Rows = 10;
    private const float SpriteSide = 1.28f;

    /// <summary>A background and nothing else: the least that a frame can cost.</summary>
    public static void Floor(Scene scene)
    {
        scene.AddMainCamera();
        scene.Add("Background").Sprite(Art.Sheet("common/kitchen")["kitchen"], order: -1);
    }

    public static void Sprites(Scene scene)
    {
        Floor(scene);
        var heart = Art.Sheet("common/hearts")["heart"];
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Centres the grid on the origin: columns run from -7 to 7 and rows from -4.5 to 4.5,
            // which puts the hearts between -5.6 and 5.6 across and -2.88 and 2.88 up. The steps
            // are smaller than SpriteSide, so neighbours overlap.
            var place = new Vec2(i % Columns - (Columns - 1) / 2f, i / Columns - (Rows - 1) / 2f) * new Vec2(0.8f, 0.64f);
            // Each heart turns at its own speed, from 30 to 179 degrees a second, so they do not
            // stay in step.
            scene.Add("Heart", at: place).Sprite(heart, size: Vec2.All(SpriteSide))
                .With(new Spinner { degreesPerSecond = 30 + i });
        }
    }

    public static void Input(Scene scene)
    {
        Floor(scene);
        scene.Add("Marker").Sprite(Sprite.White).Tinted(Color.Hex(0xFF0000)).With(new PointerMarker());
    }

    public static void Saving(Scene scene)
    {
        Floor(scene);
        var camera = scene.Add("LetterCamera").With(new Camera { Enabled = false }).Add(new CaptureCamera());
        scene.Add("Saver").With(new RestlessSaver { letterCamera = camera });
    }
}
