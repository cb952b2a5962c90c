/*
 * Brings the clips on disk in line with the recipes: it loads the book, bakes stale clips in
 * parallel and then deletes leftovers. Every step runs inside Attempt, so one failed clip does not
 * stop the others. The collected faults are printed at the end and decide the exit code.
 */
using System.Collections.Concurrent;

namespace Birthday.Tools.Sounds;

/// <summary>Bakes the clips whose recipes have changed, and removes those whose recipes are gone.</summary>
public static class SoundBaker
{
    /// <returns>The exit code: 0 when every clip is up to date.</returns>
    public static int Bake(string contentFolder)
    {
        var faults = new ConcurrentBag<string>();
        void Attempt(Action work)
        {
            try
            {
                // Only these two exception types count as faults of the content or the tools;
                // others still end the run.
                work();
            }
            catch (Exception fault) when (fault is InvalidDataException or IOException)
            {
                faults.Add(fault.Message);
            }
        }

        Attempt(() =>
        {
            var book = new RecipeBook(contentFolder);
            var stale = book.Clips.Where(clip => !clip.IsBaked).ToList();
            // Without buffering a thread takes one clip at a time, so quick clips do not queue
            // behind a slow one.
            var oneAtATime = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
            var everyCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.ForEach(oneAtATime, everyCore, clip => Attempt(clip.Bake));

            // A book that fails to load never gets here, so a broken recipe deletes no clips.
            var leftovers = book.Leftovers.ToList();
            leftovers.ForEach(File.Delete);
            Console.WriteLine($"{stale.Count - faults.Count} of {book.Clips.Count} clips baked, {leftovers.Count} removed");
        });

        // Several clips can fail for one reason, such as a missing program, which is then printed
        // once.
        foreach (var fault in faults.Distinct().Order()) Console.Error.WriteLine(fault);
        return faults.IsEmpty ? 0 : 1;
    }
}
