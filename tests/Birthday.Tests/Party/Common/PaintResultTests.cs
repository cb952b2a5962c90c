/*
 * Pins the exact output of the two painting surfaces by hashing their texels after fixed strokes.
 * Zigzag supplies repeatable paths, Brush real brush pictures, and Seen reduces a surface to a
 * short hash and its rate. The stages of a test build on one another, so a difference in an early
 * stage usually carries into the later ones.
 */
using System.Security.Cryptography;
using Birthday.Scripts.Common;
using Birthday.Scripts.Doll;
using Birthday.Scripts.Letter;

namespace Birthday.Tests.Party.Common;

/// <summary>
/// Fixed strokes over real pictures and brushes, and the texels and rates that they give: a change to how surfaces keep or
/// stamp their texels must give the same pictures.
/// </summary>
public sealed class PaintResultTests
{
    // Texels that reach their goal while the rest fades in may differ by one alpha step at the boundary.
    private const float RateSlack = 1e-4f;

    /// <summary>
    /// The five stages are the untouched surface, the first stroke, the second with its unapplied
    /// end, the fill half a second in, and its end. Wiping starts from the hash on which spraying
    /// finishes and finishes on the one from which spraying starts. An untouched surface already
    /// has a rate of 0.37, not 0.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "D02B6EE146E57C43", "F0F55A571457B909", "3C2784712F379B60", "615E86D649130233", "306B9329934D60A0" },
        new[] { 0.37375087f, 0.69494873f, 0.78255075f, 0.78442746f, 1 })]
    [InlineData(true, new[] { "306B9329934D60A0", "F45D4FAFCF807B43", "C8437E55059B5AFC", "011188F0BFF8D546", "D02B6EE146E57C43" },
        new[] { 0.37375087f, 0.69494873f, 0.78255075f, 0.78255075f, 1 })]
    public void A_doll_sprayed_or_wiped_in_fixed_strokes_gives_the_same_texels_and_rates(bool erase, string[] hashes,
        float[] rates)
    {
        using var game = Game.Start(scene => scene.Add("Paper").PaintSurface(DollArt.Bodies[3], Brush(151), erase: erase));
        var surface = game.Find<SketchBookObject>();
        var seen = new List<(string, float)> { Seen(surface.GetSketchColor(), surface.GetRate()) };

        var first = Zigzag((-1.2f, -0.5f), (1.2f, 0.8f), turns: 5, amplitude: 0.6f, points: 60).ToList();
        // The path's first point is stamped as a dot; the remaining 60 are drawn as a stroke.
        surface.DrawDot(first[0], surface.OffsetFor(first[0]));
        foreach (var at in first.Skip(1)) surface.Draw(at, surface.OffsetFor(at));
        seen.Add(Seen(surface.GetSketchColor(), surface.GetRate()));

        foreach (var at in Zigzag((-1, 1.2f), (1, -1.4f), turns: 3, amplitude: 0.3f, points: 40))
        {
            surface.Draw(at, surface.OffsetFor(at), once: 0.6f);
        }

        // These 18 points go back to the start of the same path and are never applied before the
        // surface is read, so the result also covers points that are still waiting.
        foreach (var at in Zigzag((-1, 1.2f), (1, -1.4f), turns: 3, amplitude: 0.3f, points: 17))
        {
            surface.Draw(at, surface.OffsetFor(at), isApplying: false);
        }

        seen.Add(Seen(surface.GetSketchColor(), surface.GetRate()));
        surface.StartRoutine(surface.CChangeRest(null));
        // The readings at 0.5 and 1.2 seconds catch the fill halfway and finished. Halfway, the
        // rate has risen slightly when spraying but not when wiping; both end at 1.
        game.Run(0.5f);
        seen.Add(Seen(surface.GetSketchColor(), surface.GetRate()));
        game.Run(0.7f);
        seen.Add(Seen(surface.GetSketchColor(), surface.GetRate()));

        Assert.Equal(hashes, seen.Select(stage => stage.Item1));
        Assert.All(rates.Zip(seen), pair => Assert.Equal(pair.First, pair.Second.Item2, RateSlack));
    }

    [Fact]
    public void A_letter_drawn_in_colours_and_erased_in_fixed_strokes_gives_the_same_texels_and_rates()
    {
        using var game = Game.Start(scene => scene.Add("Sheet").Add(new DrawingSketchbook
        {
            sketchTexture = LetterArt.DrawingSurface.ToTexture(),
            sketchLocalPos = LetterArt.DrawingSurface.Bounds.Center,
            brushTexture = Brush(15).ToTexture(),
            erasorTexture = Brush(51).ToTexture(),
        }));
        // The strokes lie over one another on one sheet. Colour 0 goes with the eraser, so the
        // fourth stroke removes part of the earlier three.
        var sheet = game.Find<DrawingSketchbook>();
        (int Color, Vec2 From, Vec2 To)[] strokes =
            [(6, (-2, -1), (2, 1)), (1, (-2, 1), (2, -1)), (4, (-1, -1.5f), (1, 1.5f)), (0, (-2, 0), (2, 0)), (3, (0, -1), (0.1f, 1))];
        var seen = new List<(string, float)>();
        foreach (var (color, from, to) in strokes)
        {
            sheet.SetGoalColor(LetterNewDrawMNG.Colors[color]);
            var points = Zigzag(from, to, turns: 4, amplitude: 0.4f, points: 400).ToList();
            for (var i = 0; i < points.Count; i++)
            {
                // Only the last of the 401 points applies the stroke, so the hash covers the
                // points gathered before it as well.
                sheet.Draw(points[i], sheet.OffsetFor(points[i]), isApplying: i == points.Count - 1, isErasor: color == 0);
            }

            seen.Add(Seen(sheet.GetSketchColor(), sheet.GetRate()));
        }

        // The rate belongs to the colour that is set at the time and does not add up: it falls
        // from 0.039 to 0.032 at the third colour, and jumps to 0.926 for the eraser. These rates
        // are compared exactly, without slack.
        Assert.Equal(
            [("98E54C5773492313", 0.039089285f), ("F420CB998BF92009", 0.039151784f), ("70B0C426027E33C2", 0.03219643f),
                ("6877450A915E9970", 0.9262143f), ("4B8167E33F3CF222", 0.015598214f)], seen);
        Assert.False(sheet.IsEmpty());
    }

    private static Sprite Brush(int size) => Art.Sheet("common/brushes")[$"round_{size}"];

    /// <summary>
    /// Gives points + 1 positions, both ends included. The offset is vertical and turns counts half
    /// waves, so a whole number starts and ends exactly on from and to. With 5 turns, t = 0.1 gives
    /// sin(0.5π) = 1, the full amplitude.
    /// </summary>
    private static IEnumerable<Vec2> Zigzag(Vec2 from, Vec2 to, int turns, float amplitude, int points) =>
        Enumerable.Range(0, points + 1).Select(i => (float)i / points)
            .Select(t => Vec2.Lerp(from, to, t) + (0, amplitude * MathF.Sin(t * turns * MathF.PI)));

    /// <summary>What is shown, as the bytes that are uploaded, and the rate.</summary>
    private static (string Hash, float Rate) Seen(Color[] texels, float rate)
    {
        // Adding 0.5 before the cast rounds to the nearest byte: 0.5 becomes 128. Differences
        // smaller than a byte step therefore mostly vanish from the hash, of which the first 16
        // hex digits are kept.
        var bytes = texels.SelectMany(texel => new[] { texel.R, texel.G, texel.B, texel.A })
            .Select(channel => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f)).ToArray();
        return (Convert.ToHexString(SHA256.HashData(bytes))[..16], rate);
    }
}
