/*
 * Plays sounds from a small table and checks their timing, limits, volumes and callbacks. The
 * constructor builds the app, starts collecting logged errors and hands the table to SoundManager,
 * in that order, since the manager works within the app and a test may expect an error or none.
 * Sounds.Play returns the length of what it started, 0 if it started nothing new and -1 if it
 * repeats without end. Time passes only through Run, and Ended counts the end callbacks.
 */
using Tovix.Module.Localize;
using Tovix.Module.Sound;

namespace Birthday.Tests.Module.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private const float Frame = 0.01f;

    private readonly App _app = new(new AppOptions { Content = Game.Content, Language = "german" });
    private readonly List<string> _errors = [];
    private readonly SoundSourceData _table = new();
    private readonly float _length;
    private int _ended;

    public SoundManagerTests()
    {
        _app.Logged += entry => _errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []);
        SoundClip[] clips = [SoundClip.Named("pour")!];
        _length = clips[0].Length;
        // The playable entries share one clip and so one length; they differ in the rule under
        // test, such as a delay, a limit of two plays at once, or a pause between repeats. The
        // entry "empty" has no clip at all.
        _table.soundSourceList.AddRange(
        [
            new() { key = "tune", type = ESoundType.Bgm, clips = clips },
            new() { key = "other tune", type = ESoundType.Bgm, clips = clips },
            new() { key = "line", type = ESoundType.Narration, clips = clips, delay = 0.5f, fileName = "pour" },
            new() { key = "twice", type = ESoundType.Effect, clips = clips, overlap = 2, volume = 0.5f },
            new() { key = "never", type = ESoundType.Effect, clips = clips, overlap = 0 },
            new() { key = "repeated", type = ESoundType.Effect, clips = clips, loop = true, interval = 1.5f },
            new() { key = "empty", type = ESoundType.Effect },
            new() { key = "click", type = ESoundType.UI, clips = clips },
        ]);
        Manager.InitSoundSourceData(_table);
    }

    private static SoundManager Manager => SoundManager.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Music_loops_on_when_asked_for_again_and_gives_way_to_other_music()
    {
        Assert.Equal(_length, Sounds.Play("tune", Ended).length);
        var playing = Manager.GetBGMByKey("tune");
        Run(2 * _length);
        // Music that is already playing is left alone: the second request returns 0 and the same
        // source plays on.
        Assert.Equal(0, Sounds.Play("tune").length);
        Assert.Same(playing, Manager.GetBGMByKey("tune"));

        Sounds.Play("other tune");
        Run(0.1f);
        // Neither looping past the end of the clip nor being replaced by other music counts as an
        // end.
        Assert.Equal((false, true, 0), (Sounds.IsPlaying("tune"), Sounds.IsPlaying("other tune"), _ended));
    }

    [Fact]
    public void A_line_ends_once_after_its_delay_its_length_and_any_pause()
    {
        Assert.Equal(_length, Sounds.Play("line", Ended).length);
        Run(1);
        Manager.PauseAll();
        Run(5);
        Manager.ResumeAllNarr();
        // The first second held the 0.5 s delay and 0.5 s of sound, and the pause adds nothing, so
        // this run stops 0.05 s before the end. The next 0.1 s crosses it.
        Run(_length - 0.55f);
        Assert.Equal((true, 0), (Sounds.IsPlaying("line"), _ended));

        Run(0.1f);
        Assert.Equal((false, 1), (Sounds.IsPlaying("line"), _ended));
    }

    [Fact]
    public void A_stopped_sound_never_reports_its_end_even_when_an_end_callback_stops_it()
    {
        Sounds.Play("line", Ended);
        Sounds.StopNarration();
        // "twice" and "click" use the same clip and would end together, so StopAll runs from the
        // first callback while the second sound is about to report. Its Ended must not be called.
        Sounds.Play("twice", Manager.StopAll);
        Sounds.Play("click", Ended);
        Run(_length + 1);

        Assert.Equal(0, _ended);
        Assert.Empty(_errors);
    }

    [Fact]
    public void An_effect_is_refused_beyond_its_overlap_until_a_play_has_ended_or_is_stopped()
    {
        float[] ThreePlays() => [Sounds.Play("twice").length, Sounds.Play("twice").length, Sounds.Play("twice").length];

        Assert.Equal([_length, _length, 0], ThreePlays());
        Run(_length + 0.1f);
        // Plays that have run out give their places back, so two are accepted again; after Stop
        // the same holds at once.
        Assert.Equal([_length, _length, 0], ThreePlays());
        Sounds.Stop("twice");
        Assert.Equal([_length, _length, 0], ThreePlays());
    }

    [Fact]
    public void An_interval_effect_repeats_with_pauses_and_finishes_its_play_when_stopped()
    {
        Assert.Equal(-1, Sounds.Play("repeated").length);
        Sounds.Play("repeated");
        Run(_length + 1);
        // The play is over and one second of the 1.5 s pause has passed; one more second leads
        // half a second into the second play.
        Assert.False(Sounds.IsPlaying("repeated"));
        Run(1);
        // The second Play call above has added no source of its own.
        Assert.Single(Manager.Owner.AllInChildren<SourceObject>());

        Sounds.Stop("repeated");
        Assert.True(Sounds.IsPlaying("repeated"));
        // The current play has _length - 0.5 s left and a repeat would follow 1.5 s later, so one
        // would be sounding at this point if Stop had not ended the cycle.
        Run(_length + 1.5f);
        Assert.False(Sounds.IsPlaying("repeated"));
    }

    [Theory]
    [InlineData("unknown", "사운드 소스를 찾을 수 없습니다. unknown")]
    [InlineData("never", "allowOverlapPlay : Please enter a value other than zero : 0")]
    [InlineData("empty", null)]
    public void What_cannot_be_played_has_no_length(string key, string? error)
    {
        Assert.Equal(0, Sounds.Play(key).length);
        Assert.False(Sounds.IsPlaying(key));
        // SingleOrDefault gives null when nothing was logged, as for the entry without clips, and
        // throws if more than one error was.
        Assert.Equal(error, _errors.SingleOrDefault());
    }

    [Fact]
    public void Mutes_and_volumes_keep_to_their_channel()
    {
        Manager.MuteOnAllUI();
        Manager.SetDefaultVolume(effectVolume: 0.5f);
        Sounds.Play("click");
        Sounds.Play("twice");
        var (click, effect) = (Manager.GetUIByKey("click")!.Player, Manager.GetEffectByKey("twice")!.Player);
        // 0.25 is the entry's own volume 0.5 times the channel's 0.5. Muting leaves Volume
        // untouched, so the muted click still reads 1.
        Assert.Equal((true, 1, false, 0.25f), (click.IsMuted, click.Volume, effect.IsMuted, effect.Volume));

        Manager.MuteOffAll();
        Manager.ChangeVolume(targetUIVolume: 0.1f);
        // ChangeVolume acts on the sound that is playing and leaves the channel's UIVolume at 1.
        Assert.Equal((false, 0.1f, 0.25f, 1), (click.IsMuted, click.Volume, effect.Volume, Manager.UIVolume));
    }

    [Fact]
    public void A_refusing_condition_silences_a_sound_but_keeps_its_timing()
    {
        Manager.AddPlayCustomCondition(() => false);
        Manager.AddPlayCustomCondition(() => true);

        Assert.Equal(_length, Sounds.Play("click", Ended).length);
        // One refusing condition is enough, whatever the others say. The sound still runs at
        // volume 0, so code waiting for its end goes on as usual.
        Assert.Equal(0, Manager.GetUIByKey("click")!.Player.Volume);
        Run(_length + 0.1f);
        Assert.Equal(1, _ended);
    }

    [Fact]
    public void The_first_entry_of_a_key_wins()
    {
        _table.Add(new SoundSource { key = "tune", type = ESoundType.UI });
        // Init reads the list again; it keeps the first "tune" and logs the second as a duplicate.
        _table.Init();

        Assert.Equal(ESoundType.Bgm, _table.GetSoundSourceByKey("tune")!.type);
        Assert.Equal(["중복키가 사용되었습니다. tune"], _errors);
    }

    [Fact]
    public void A_spoken_range_takes_the_clips_that_the_language_bundle_has_in_order()
    {
        var entry = new SoundSource { key = "range", localize = true, fileName = "narr_birthday_9~14" };
        _table.Add(entry);
        // The bundle has to be loaded before Init, which looks up the clips of the range in it.
        LocalizeResourceManager.Instance.LoadAtOnce();
        _table.Init();

        Assert.Same(SoundClip.Find(Game.Content, "bundles/german/narr_birthday_09.ogg"), entry.clips![0]);
        // The numbers are padded to two digits, so 9 is looked up as 09, and 12 and 13, which the
        // bundle lacks, are skipped without leaving gaps.
        Assert.Equal(["09", "10", "11", "14"], entry.clips.Select(clip => clip.Name["narr_birthday_".Length..]));
    }

    [Fact]
    public void A_table_is_written_in_the_form_that_the_spreadsheet_reads()
    {
        _table.soundSourceList.RemoveAll(entry => entry.key != "line");
        // The line breaks are only for reading and are removed, since the table is written as one
        // line.
        var json = """
            {"datas":[{"category1":"","category2":"","type":"Narration","localize":false,"file_name":"pour","ext":"",
            "delay":0.5,"loop":false,"interval":0,"volume":1,"overlap":-1,"key":"line"}]}
            """.ReplaceLineEndings("");

        Assert.Equal(json, _table.ToSoundSheet().ToJson());
        Assert.Equal(json, SoundSheet.FromJson(json).ToJson());
    }

    private void Ended() => _ended++;

    private void Run(float seconds)
    {
        // Adding 0.01 as a float is not exact, so a run can be a frame off; the tests keep margins
        // of several frames around an expected end.
        for (var time = 0f; time < seconds; time += Frame) _app.Step(Frame);
    }
}
