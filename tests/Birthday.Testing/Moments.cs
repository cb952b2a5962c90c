using Tovix.Module.Sound;

namespace Birthday.Testing;

/// <summary>When something happens in a run, and where a thing is at a moment.</summary>
public static class Moments
{
    extension(Game game)
    {
        /// <summary>The whole seconds from now at which a sound starts, while the pointer stays as it is.</summary>
        public List<int> TimesOf(string sound, float seconds) => game.TimesOf(() => Sounds.IsPlaying(sound), seconds);

        /// <summary>The whole seconds from now at which something begins to be so, while the pointer stays as it is.</summary>
        public List<int> TimesOf(Func<bool> happens, float seconds)
        {
            var (start, before) = (game.Time, happens());
            var times = new List<int>();
            while (game.Step().Time - start < seconds)
            {
                if (happens() && !before) times.Add((int)Math.Round(game.Time - start));
                before = happens();
            }

            return times;
        }
    }

    extension(Component thing)
    {
        /// <exception cref="GameFailure">It stands anywhere else.</exception>
        public void AssertAt(Vec2 place)
        {
            if (thing.Owner.Position.DistanceTo(place) >= 0.001f)
            {
                throw new GameFailure($"{thing} is at {thing.Owner.Position}, not {place}");
            }
        }
    }
}
