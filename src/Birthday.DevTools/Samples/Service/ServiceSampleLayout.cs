/*
 * Builds three sample scenes, each on a canvas of its own, and wires the controls to a component
 * that does the work. The three components are all called SampleScene, so each is written with its
 * full namespace. In Sound and Localize the component is added before the buttons, because the
 * buttons take its methods as their actions. In Localize the labels and input fields come earlier
 * still, since the component requires them when it is made.
 */
namespace Birthday.DevTools.Samples.Service;

/// <summary>The scenes that try the service client, the sound manager and the language bundles one at a time.</summary>
public static class ServiceSampleLayout
{
    public const string ServerScene = "ServerSample", SoundScene = "SoundSample", LocalizeScene = "LocalizeSample";

    private static readonly Vec2 Small = (170, 50);

    public static void Server(Scene scene)
    {
        var canvas = scene.SampleCanvas("The service client");
        canvas.Add(new Tovix.Module.Server.SampleScene { resultText = canvas.Readout("Result", (0, 0)) });
    }

    public static void Sound(Scene scene)
    {
        var canvas = scene.SampleCanvas("The sound channels");
        var sample = canvas.Add(new Tovix.Module.Sound.SampleScene
        {
            soundData = Tovix.Module.Sound.SoundSourceData.Load("SoundSample"),
            testBgmKey = "sample_bgm",
            testNarrKey = "narr_birthday_02",
            testEffKey = "sample_effect",
            testUiKey = "sample_ui",
            testIntervalKey = "sample_interval",
        });
        // Six to a row matches the six verbs, so each channel fills one row.
        var grid = canvas.AddUi("Channels", at: (0, -20)).Grid(6, (12, 12));
        (string Channel, Action[] Actions)[] rows =
        [
            ("Bgm", [sample.OnStartBGM, sample.OnMuteBgm, sample.OffMuteBgm, sample.OnPauseBGM, sample.OnResumeBgm, sample.OnStopBgm]),
            ("Narr", [sample.OnStartNarr, sample.OnMuteNarr, sample.OffMuteNarr, sample.OnPauseNarr, sample.OnResumeNarr,
                sample.OnStopNarr]),
            ("Effect", [sample.OnStarEffect, sample.OnMuteEffect, sample.OffMuteEffect, sample.OnPauseEffect, sample.OnResumeEffect,
                sample.OnStopEffect]),
            ("UI", [sample.OnStartUI, sample.OnMuteUI, sample.OffMuteUI, sample.OnPauseUI, sample.OnResumeUI, sample.OnStopUI]),
        ];
        // Zip pairs verbs and actions by position, so this order must match the order inside each
        // row: the second verb and the second Bgm action give "Mute Bgm". It also stops at the
        // shorter list, so a verb without an action would silently get no button.
        string[] verbs = ["Play", "Mute", "Unmute", "Pause", "Resume", "Stop"];
        foreach (var (channel, actions) in rows)
        {
            foreach (var (verb, action) in verbs.Zip(actions)) grid.Command($"{verb} {channel}", action, Small);
        }

        grid.Command("Play interval", sample.OnPlayEffectLoopWithInterval, Small);
        grid.Command("Stop interval", sample.OnStopEffectLoopWithInterval, Small);
    }

    public static void Localize(Scene scene)
    {
        var canvas = scene.SampleCanvas("The language bundle");
        // Also handed over as tempNextScene, so the component hides it on creation and shows it
        // once the bundle callback has run. Whatever is added under it, the table label included,
        // stays out of sight until then.
        var lookups = canvas.AddUi("Lookups", size: (1000, 520));
        var table = lookups.Readout("Table", (0, 200));
        var stringField = lookups.AddUi("Text key", (-200, 120), (360, 56)).InputField("a text's key");
        var textureField = lookups.AddUi("Picture name", (-200, 40), (360, 56)).InputField("a picture's name");
        var sample = canvas.Add(new Tovix.Module.Localize.SampleScene
        {
            resultText = lookups.Readout("Found text", (0, -40)),
            tableText = table,
            inputFieldForString = stringField,
            inputFieldForTexture = textureField,
            resultImage = lookups.AddUi("Found picture", (0, -170)).Image(null).UiImage,
            tempNextScene = lookups,
        });
        lookups.AddUi("Look up text", (200, 120), (260, 56)).TextButton("Look up text", sample.LoadStringFromInputField);
        lookups.AddUi("Look up picture", (200, 40), (260, 56)).TextButton("Look up picture", sample.LoadTextureFromInputField);
    }
}
