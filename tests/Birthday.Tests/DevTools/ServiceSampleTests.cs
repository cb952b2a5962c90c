/*
 * Runs the service samples for the server answer, the sound channels and the language tables, and
 * reads the results from labels, pictures and sound players. Sounds are found by their key among
 * the live source objects. The language scene is entered in two ways, because the table in use
 * depends on whether the game has already loaded its own.
 */
using Birthday.DevTools.Samples.Service;
using Tovix.Module.Sound;

namespace Birthday.Tests.DevTools;

public sealed class ServiceSampleTests
{
    [Fact]
    public void The_service_sample_shows_the_built_in_service_s_answer()
    {
        using var game = Game.Start(ServiceSampleLayout.ServerScene);
        // The answer arrives some frames after the start, so the label's first text is awaited
        // before it is compared.
        game.RunUntil(() => game.Find("Result").UiLabel.Text.Length > 0);
        Assert.Equal("init success : true", game.Find("Result").UiLabel.Text);
    }

    [Fact]
    public void The_sound_sample_plays_mutes_pauses_and_stops_each_channel()
    {
        using var game = Game.Start(ServiceSampleLayout.SoundScene);
        game.Child.Tap("Play Bgm").Tap("Play Narr").Tap("Mute Bgm").Tap("Pause Narr");
        var (music, voice) = (Playing(game, "sample_bgm"), Playing(game, "narr_birthday_02"));
        // Each button must touch its own channel only: the music is muted but not paused, the
        // voice paused but not muted.
        Assert.Equal((true, false, false, true), (music.IsMuted, music.IsPaused, voice.IsMuted, voice.IsPaused));

        game.Child.Tap("Unmute Bgm").Tap("Resume Narr").Tap("Stop Bgm");
        Assert.Equal((false, false), (voice.IsPaused, Sounds.IsPlaying("sample_bgm")));

        // The interval effect comes again after each play and its pause, until it is stopped.
        game.Child.Tap("Play interval");
        var plays = new HashSet<SourceObject>();
        // A sound lives for many frames, so the set counts each source object once. The handler
        // stays on during the last three seconds, and a play after the stop would be counted too.
        game.Stepped += () => plays.UnionWith(game.All<SourceObject>().Where(source => source.sourceData.key == "sample_interval"));
        game.Run(5).Child.Tap("Stop interval").Hold(3);
        Assert.InRange(plays.Count, 2, 4);
        Assert.False(Sounds.IsPlaying("sample_interval"));
    }

    private static SoundPlayer Playing(Game game, string key) =>
        game.All<SourceObject>().Single(source => source.sourceData.key == key).Player;

    [Fact]
    public void The_language_sample_looks_up_texts_and_pictures_of_the_table_that_a_run_reads_first()
    {
        using var game = Game.Create();
        // Loaded into a bare game, the sample is the first scene of the run and its own table is
        // used. The next test comes in by Game.Start and finds the game's table in place.
        game.App.Scenes.Load(ServiceSampleLayout.LocalizeScene);
        game.RunUntil(() => game.IsShown("Lookups"));
        Assert.Equal("texts of text_sample", game.Find("Table").UiLabel.Text);

        game.Child.Tap("Text key").Type("sample_hello").Tap("Look up text").Tap("Picture name").Type("greeting").Tap("Look up picture");
        Assert.Equal("Hello from the sample table!", game.Find("Found text").UiLabel.Text);
        Assert.NotNull(game.Find("Found picture").UiImage.Sprite);

        // Typing adds to what the field holds, so the name becomes "greetings". The failed lookup
        // must also clear the earlier picture.
        game.Child.Tap("Picture name").Type("s").Tap("Look up picture");
        Assert.Null(game.Find("Found picture").UiImage.Sprite);
        Assert.True(game.HasLogged("the bundle has no picture \"greetings\""));
    }

    [Fact]
    public void A_run_opened_at_the_language_sample_says_that_the_game_s_own_table_is_in_use()
    {
        using var game = Game.Start(ServiceSampleLayout.LocalizeScene);
        game.RunUntil(() => game.IsShown("Lookups")).Child.Tap("Text key").Type("confirm").Tap("Look up text");
        Assert.Equal(("texts of mumiro_text", "OK"), (game.Find("Table").UiLabel.Text, game.Find("Found text").UiLabel.Text));
    }
}
