namespace Birthday.Tests.Engine.Audio;

// Kept clips belong to their content library, which every test shares, so the tests that decode clips take turns.
[Collection(nameof(SoundClip))]
public sealed class SoundMemoryTests
{
    private const int Block = 1024;

    private static readonly SoundClip Music = SoundClip.Find(Game.Content, "sounds/clips/bgm_happybirthday.ogg")!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Music_streams_the_samples_of_the_whole_clip_and_loops_without_a_seam(bool loops)
    {
        Assert.True(Music.IsStreamed);
        var whole = Music.Decode();
        await whole.Finished;
        var stream = Music.Stream(loops);
        var count = whole.Count;

        // As a voice reads: a block at a time, each once it is ready, telling the stream how far it has come.
        for (long start = 0; start < 2L * count + Block; start += Block)
        {
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (start + Block + 2 >= stream.Ready) Assert.True(DateTime.UtcNow < deadline, $"nothing came after {stream.Ready}");
            for (var place = start; place < start + Block; place++)
            {
                var expected = loops ? whole[(int)(place % count)] : place < count ? whole[(int)place] : 0;
                if (stream[place] != expected) Assert.Fail($"{stream[place]} at {place} instead of {expected}");
            }

            stream.Pass(start + Block - 1);
        }

        // Once a clip that does not loop has ended, every place can be read, and is silent.
        if (!loops) Assert.Equal(long.MaxValue, stream.Ready);
        stream.Close();
    }

    [Fact]
    public void A_stream_takes_a_small_part_of_the_memory_of_the_whole_clip()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Music.Stream(loops: true).Close();
        var streamed = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(streamed, 1, Music.SampleCount * sizeof(short) / 4);
    }

    [Fact]
    public void Short_clips_stay_decoded_for_their_next_play_within_a_budget_the_least_lately_played_going_first()
    {
        var clips = Game.Content.List("sounds/clips", ".ogg").Select(path => SoundClip.Find(Game.Content, path)!)
            .Where(clip => !clip.IsStreamed).ToList();
        var (first, last) = (clips[0], clips[^1]);
        var kept = first.Decode();
        Assert.Same(kept, first.Decode());

        // More than the budget, for the rest together take over 4 MB.
        foreach (var clip in clips.Skip(1)) clip.Decode();
        Assert.NotSame(kept, first.Decode());
        Assert.Same(last.Decode(), last.Decode());
    }
}
