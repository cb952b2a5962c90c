/*
 * Checks when sounds start, end and fall silent, both by the app's clock alone and by the samples
 * a mixer would give the device. Player sets up a decoded clip on the persistent scene, and Listen
 * steps the app and reads the mixer in turn, so the clock and the samples advance together.
 */
namespace Birthday.Tests.Engine.Audio;

/// <summary>
/// Shares a collection with the other tests that decode clips, so they do not run at the same time.
/// </summary>
[Collection(nameof(SoundClip))]
public sealed class SoundPlayerTests : IDisposable
{
    private const int Block = 441;

    private readonly App _app = new(new AppOptions { Content = Game.Content });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_delayed_sound_counts_as_playing_and_ends_by_the_unscaled_clock_without_a_device()
    {
        // Scaled time stands still, so only the unscaled clock can bring the sound to its end.
        _app.Clock.Scale = 0;
        var player = Player("sounds/clips/pour.ogg");
        player.Play(delay: 0.5f);

        while (player.IsPlaying) _app.Step(0.01f);

        // The end is noticed at a frame, so it may be late by one step of 0.01, with a little room
        // for rounding.
        Assert.InRange(_app.Clock.UnscaledTime - 0.5 - player.Clip.Length, 0, 0.011);
    }

    [Fact]
    public void The_device_hears_a_clip_after_its_delay_and_at_its_own_speed()
    {
        var mixer = Mixer.ConnectTo(_app);
        var player = Player("bundles/english/narr_birth.ogg");
        player.Play(delay: 0.5f);

        var heard = Listen(mixer, player.Clip.Length + 1);

        // The first and last samples that are not silent mark the sound; divided by the sample
        // rate they give seconds.
        var (first, last) = (Array.FindIndex(heard, sample => sample != 0), Array.FindLastIndex(heard, sample => sample != 0));
        Assert.Equal(0.5, (double)first / Mixer.SampleRate, 0.03);
        Assert.Equal(player.Clip.Length, (double)(last - first) / Mixer.SampleRate, 0.03);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("pause")]
    [InlineData("pause the app")]
    [InlineData("destroy")]
    public void A_loop_goes_on_until_it_is_silenced(string how)
    {
        var mixer = Mixer.ConnectTo(_app);
        var player = Player("sounds/clips/sizzle.ogg", loops: true);
        player.Play();
        // Two and a half lengths pass the loop's end twice, and a gap there would leave a block
        // without a peak.
        Assert.All(Listen(mixer, 2.5f * player.Clip.Length).Chunk(Block), block => Assert.True(block.Max() > 0.01));

        // Each row turns on one way of silencing and sets the others to false.
        player.IsMuted = how == "mute";
        player.IsPaused = how == "pause";
        _app.SetPaused(how == "pause the app");
        if (how == "destroy") player.Owner.DestroyNow();

        // The first two blocks are left out, as silencing may take that long to be heard.
        Assert.All(Listen(mixer, 0.1f)[(2 * Block)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_the_range_of_the_device()
    {
        var mixer = Mixer.ConnectTo(_app);
        for (var i = 0; i < 20; i++) Player("sounds/clips/pop.ogg").Play();

        // The lower bound keeps the mix loud, so turning everything down would not pass.
        Assert.InRange(Listen(mixer, 0.2f).Max(Math.Abs), 0.9f, 1);
    }

    [Fact]
    public void A_file_that_is_no_clip_is_named_in_the_error()
    {
        var fault = Assert.Throws<ContentException>(() => SoundClip.Find(_app.Content, "sounds/tables/common.table"));
        Assert.Contains("common.table", fault.Message);
    }

    private SoundPlayer Player(string path, bool loops = false)
    {
        var clip = SoundClip.Find(_app.Content, path)!;
        // Waits for the whole clip, so that decoding time cannot shift what is measured.
        clip.Decode().Finished.Wait();
        return _app.Scenes.Persistent.Add("Sound").Add(new SoundPlayer { Clip = clip, Loops = loops });
    }

    private float[] Listen(Mixer mixer, float seconds)
    {
        // Rounds down to whole blocks, since the loop reads nothing smaller.
        var heard = new float[(int)(seconds * Mixer.SampleRate) / Block * Block];
        for (var start = 0; start < heard.Length; start += Block)
        {
            _app.Step((float)Block / Mixer.SampleRate);
            mixer.Read(heard.AsSpan(start, Block));
        }

        return heard;
    }
}
