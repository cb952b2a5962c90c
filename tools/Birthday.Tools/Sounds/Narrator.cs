namespace Birthday.Tools.Sounds;

/// <summary>The speaker of one language: Festival for English, eSpeak NG for the others.</summary>
public sealed record Narrator(string Code, string Language, string? Voice)
{
    /// <summary>Speech holds nothing above half this rate, and the nine languages are most of the game's size.</summary>
    public const int SampleRate = 22050;

    private const double Level = -13;

    public static IReadOnlyList<Narrator> All { get; } =
    [
        new("en", "english", null), new("ko", "korean", "ko"), new("ja", "japanese", "ja"),
        new("zh", "chinese", "cmn-latn-pinyin"), new("es", "spanish", "es-419"), new("pt", "portuguese", "pt-br"),
        new("de", "german", "de"), new("id", "indonesian", "id"), new("ar", "arabic", "ar"),
    ];

    internal float[] Speak(string text)
    {
        using var scratch = new Programs();
        File.WriteAllText(scratch.PathOf("line.txt"), text);
        if (Voice is null) scratch.Run("text2wave", "-eval", "(voice_cmu_us_slt_arctic_hts)", "-o", "line.wav", "line.txt");
        else scratch.Run("espeak-ng", "-v", $"{Voice}+f3", "-s150", "-p62", "-a70", "-w", "line.wav", "-f", "line.txt");

        // The English voice is lifted a little to sound younger; the others lose some of their rasp.
        string[] colour = Voice is null ? ["speed", "1.09", "tempo", "-s", "0.88"] : ["treble", "-4", "4500"];
        scratch.Run("sox", ["-R", "line.wav", "-t", "f32", "line.raw",
            "gain", "-6", "highpass", "110", .. colour, "rate", $"{Signal.Rate}"]);

        var samples = Signal.Trim(Signal.WithRoom(scratch.ReadSamples("line.raw"), 0.05), front: true);
        Signal.Fade(samples, attack: 0.01, release: 0.02);
        Signal.Level(samples, Level);
        return samples;
    }
}
