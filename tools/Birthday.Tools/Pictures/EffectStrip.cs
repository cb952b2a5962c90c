/*
 * Makes the cells of one effect's film strip by playing the effect from its start for each
 * picture. A first pass finds the area that the particles cover at all the chosen times, so that
 * the cells share one view and can be compared.
 */
using Birthday.Testing;

namespace Birthday.Tools.Pictures;

/// <summary>The film strip of a particle effect.</summary>
internal static class EffectStrip
{
    private const float Frame = 1 / 60f, Rim = 0.8f;

    public static IEnumerable<Cell> Of(Game game, ParticleEffect effect, int frames)
    {
        // Most happens early, so the frames crowd there.
        var times = Enumerable.Range(1, frames).Select(i => effect.Length * MathF.Pow(i / (frames + 1f), 1.7f)).ToList();
        var measured = game.Scene.Add("Measured");
        var cover = times.SelectMany(time => Played(measured, effect, time).Positions())
            .Aggregate(default(Rect), (all, point) => all.Including(point));
        measured.DestroyNow();

        var view = Rect.Around(cover.Center, cover.Size + Vec2.All(Rim));
        return times.Select((time, i) => new Cell(
            i == 0 ? $"{effect.Name} {view.Width * Sprite.PixelsPerUnit:0} wide" : $"{time:0.##} s", view,
            subject => Played(subject, effect, time)));
    }

    /// <summary>
    /// Measuring and drawing use the same seed and steps, so the particles drawn are where they
    /// were measured. Time 0 already counts as a step: 0.11 s takes 7 advances.
    /// </summary>
    private static ParticlePlayer Played(SceneObject stage, ParticleEffect effect, float seconds)
    {
        var player = stage.Add(new ParticlePlayer { Effect = effect, Seed = 1 });
        for (var time = 0f; time <= seconds; time += Frame) player.Advance(Frame);
        return player;
    }
}
