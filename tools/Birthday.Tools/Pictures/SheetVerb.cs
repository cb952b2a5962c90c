/*
 * Finds an area's sprite sheets, rigs and particle effects and hands each one to ContactSheet as a
 * set of cells. Sprites and skins get six columns, while animations and effects get one row of
 * eight frames each. Rigs are measured in the game's scene beforehand, so that the frames of a
 * strip share one view.
 */
using System.CommandLine;
using Birthday.Testing;

namespace Birthday.Tools.Pictures;

/// <summary><c>sheet</c>: contact sheets of an area's pictures, and film strips of its animations.</summary>
internal static class SheetVerb
{
    private const int FramesOfAStrip = 8;

    public static Command Create()
    {
        var area = new Argument<string>("AREA") { Description = "A folder of content/art, or one file such as cast/nubo." };
        var folder = new Option<string>("--out") { HelpName = "DIR", Required = true };
        var verb = new Command("sheet", "Draws labelled sheets of pictures and animations.") { area, folder };
        verb.SetAction(given => Draw(given.GetRequiredValue(area), given.GetRequiredValue(folder)));
        return verb;
    }

    private static void Draw(string area, string folder)
    {
        var (sheets, rigs) = (Art.List(Game.Content, area, ".svg").ToList(), Rig.List(Game.Content, area).ToList());
        var effects = Art.List(Game.Content, area, ".fx").ToList();
        // Checked before the game starts. The exception reaches the program's handler, which
        // prints it and returns 1.
        if (sheets.Count + rigs.Count + effects.Count == 0) throw new ContentException($"art/{area}", "there is no such area");

        using var game = Game.Start(_ => { });
        foreach (var path in sheets)
        {
            var cells = Art.Sheet(path).Sprites.Select(sprite => new Cell(
                $"{sprite.Name} {sprite.Size.X * Sprite.PixelsPerUnit:0}x{sprite.Size.Y * Sprite.PixelsPerUnit:0}",
                sprite.Bounds, subject => subject.Sprite(sprite)));
            ContactSheet.Save(game, [.. cells], columns: 6, folder, path);
        }

        foreach (var path in rigs)
        {
            var rig = Art.Rig(path);
            var skins = rig.Skins.Select(skin =>
                new Cell(skin, Cover(game, rig, skin, null), subject => subject.Skeleton(rig, skin: skin)));
            // The suffixes keep a rig's skins and strips, and the effects below, from overwriting
            // a sheet of the same path.
            ContactSheet.Save(game, [.. skins], columns: 6, folder, path + ".skins");
            var strips = rig.Animations.SelectMany(animation => Strip(game, rig, animation));
            ContactSheet.Save(game, [.. strips], FramesOfAStrip, folder, path + ".strips");
        }

        foreach (var path in effects)
        {
            var cells = Art.Effects(path).All.SelectMany(effect => EffectStrip.Of(game, effect, FramesOfAStrip));
            ContactSheet.Save(game, [.. cells], FramesOfAStrip, folder, path + ".effects");
        }
    }

    /// <summary>
    /// The strip shows a single skin: "basic" where the rig has it, otherwise the default one.
    /// </summary>
    private static IEnumerable<Cell> Strip(Game game, Rig rig, RigAnimation animation)
    {
        var skin = rig.Skins.Contains("basic") ? "basic" : Rig.DefaultSkin;
        var view = Cover(game, rig, skin, animation.Name);
        // The first frame carries the animation's name and the last its length; the comparison
        // with 1 is exact because the last fraction is 7 / 7.
        return Fractions().Select(fraction => new Cell(
            fraction == 0 ? animation.Name : fraction == 1 ? $"{animation.Length:0.##} s" : "", view,
            subject => subject.Skeleton(rig, skin: skin).Get<Skeleton>().Scrub(animation.Name, fraction)));
    }

    /// <summary>
    /// Dividing by one less than the count includes both ends: 0, 1/7, 2/7 and so on up to 1.
    /// </summary>
    private static IEnumerable<float> Fractions() => Enumerable.Range(0, FramesOfAStrip).Select(i => i / (FramesOfAStrip - 1f));

    /// <summary>
    /// Joins the bounds at the same fractions that the strip draws, so no drawn pose is cut off.
    /// Without an animation the pose stays as it is and each round adds the same bounds. The
    /// measuring object is destroyed so that it does not appear in the photographs.
    /// </summary>
    private static Rect Cover(Game game, Rig rig, string skin, string? animation)
    {
        var skeleton = game.Scene.Add("Measured").Skeleton(rig, skin: skin).Get<Skeleton>();
        var cover = Fractions().Aggregate(default(Rect), (all, fraction) =>
        {
            if (animation is not null) skeleton.Scrub(animation, fraction);
            return all.Including(skeleton.LocalBounds);
        });
        skeleton.Owner.DestroyNow();
        return cover;
    }
}
