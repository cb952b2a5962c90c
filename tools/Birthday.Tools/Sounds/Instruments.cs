/*
 * Plays a list of notes by writing them to a MIDI file, letting FluidSynth render it and folding
 * the stereo result to mono. Play checks the instrument, the notes and the sound font before it
 * starts the program, and MidiFile builds the bytes. A melodic instrument is a program number on
 * channel 0, while a drum is a key on the drum channel; DrumKey gives that key for a drum's name.
 */
namespace Birthday.Tools.Sounds;

/// <summary>Plays notes on the General MIDI instruments and drums, through FluidSynth.</summary>
internal static class Instruments
{
    public const string SoundFont = "/usr/share/sounds/sf3/FluidR3Mono_GM.sf3";

    private const int DrumChannel = 9;
    /// <summary>
    /// Written to the header as ticks a beat, so it means a second only while the tempo event in
    /// MidiFile makes a beat last one second.
    /// </summary>
    private const int TicksPerSecond = 1000;
    /// <summary>
    /// The track ends this many seconds after the last note, which leaves tones time to die away;
    /// Play trims the result.
    /// </summary>
    private const double RingOut = 2.5;

    private static readonly Dictionary<string, int> Melodic = Table(
        "piano 0 epiano 4 celesta 8 glockenspiel 9 musicbox 10 vibraphone 11 marimba 12 xylophone 13 bells 14 organ 16 " +
        "accordion 21 harmonica 22 guitar 24 steelguitar 25 bass 32 ebass 33 synthbass 38 violin 40 pizzicato 45 harp 46 " +
        "timpani 47 strings 48 choir 52 trumpet 56 trombone 57 tuba 58 mutedtrumpet 59 horn 60 brass 61 sax 65 oboe 68 " +
        "bassoon 70 clarinet 71 piccolo 72 flute 73 recorder 74 panflute 75 whistle 78 ocarina 79 chip 80 pad 89 banjo 105 " +
        "kalimba 108 tinkle 112 steeldrum 114 woodblock 115 bird 123 applause 126");

    private static readonly Dictionary<string, int> Drums = Table(
        "kick 36 rim 37 snare 38 clap 39 hat 42 tom 45 crash 49 ride 51 tambourine 54 cowbell 56 bongo 60 conga 63 " +
        "maracas 70 guiro 73 claves 75 block 76 lowblock 77 ting 81 shaker 82 sleighbell 83 belltree 84 castanets 85");

    public static int? DrumKey(string name) => Drums.TryGetValue(name, out var key) ? key : null;

    public static float[] Play(RecipeLine layer, List<Note> notes)
    {
        var isDrum = Drums.ContainsKey(layer.Subject);
        if (!Melodic.TryGetValue(layer.Subject, out var program) && !isDrum)
            throw layer.Fault($"unknown instrument; known are: {string.Join(' ', Melodic.Keys.Concat(Drums.Keys))}");
        // MidiFile takes a maximum over the notes, which would throw on an empty list.
        if (notes.Count == 0) throw layer.Fault("there are no notes to play");
        if (!File.Exists(SoundFont)) throw Programs.Missing(SoundFont);

        using var scratch = new Programs();
        File.WriteAllBytes(scratch.PathOf("notes.mid"), MidiFile(isDrum ? DrumChannel : 0, program, notes));
        scratch.Run("fluidsynth", "-niq", "-R0", "-C0", "-g0.5", $"-r{Signal.Rate}", "-o", "synth.dynamic-sample-loading=1",
            "-Traw", "-Ofloat", "-F", "notes.raw", SoundFont, "notes.mid");
        var stereo = scratch.ReadSamples("notes.raw");
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++) mono[i] = stereo[2 * i] + stereo[2 * i + 1];

        return Signal.Trim(mono);
    }

    private static byte[] MidiFile(int channel, int program, List<Note> notes)
    {
        const int NoteOff = 0x80, NoteOn = 0x90, ProgramChange = 0xC0;
        var events = notes
            .SelectMany(note => new[]
            {
                (Time: note.Start, Bytes: new[] { NoteOn | channel, note.Key, note.Velocity }),
                (Time: note.Start + note.Length, Bytes: [NoteOff | channel, note.Key, 0]),
            })
            .Prepend((Time: 0, Bytes: [0xFF, 0x51, 3, 0x0F, 0x42, 0x40])) // one beat a second
            .Prepend((Time: 0, Bytes: [ProgramChange | channel, program]))
            .Append((Time: notes.Max(note => note.Start + note.Length) + RingOut, Bytes: [0xFF, 0x2F, 0]));

        var track = new List<byte>();
        var now = 0;
        // The sort is stable: at time 0 the program change and tempo stay ahead of the first note,
        // and a note ending just as a later one in the list begins is released first.
        foreach (var (time, bytes) in events.OrderBy(e => e.Time))
        {
            // Taken between rounded absolute times, so that rounding errors do not add up: events
            // at 1.4, 2.8 and 4.2 ticks wait 1, 2 and 1.
            var wait = (int)Math.Round(time * TicksPerSecond) - now;
            now += wait;
            // Seven bits go in a byte, highest first, with the top bit set on all but the last: a
            // wait of 300 becomes 0x82, 0x2C.
            for (var shift = 21; shift > 0; shift -= 7)
                if (wait >> shift > 0) track.Add((byte)(0x80 | wait >> shift));
            track.Add((byte)(wait & 0x7F));
            track.AddRange(bytes.Select(value => (byte)value));
        }

        return
        [
            .. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, TicksPerSecond >> 8, TicksPerSecond & 0xFF,
            .. "MTrk"u8, 0, (byte)(track.Count >> 16), (byte)(track.Count >> 8), (byte)track.Count, .. track,
        ];
    }

    /// <summary>
    /// Names and numbers alternate with single spaces between them; a name given twice makes
    /// ToDictionary throw.
    /// </summary>
    private static Dictionary<string, int> Table(string pairs) =>
        pairs.Split(' ').Chunk(2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
}

/// <summary>A MIDI key held from a start for a length, both in seconds.</summary>
internal readonly record struct Note(double Start, double Length, int Key, int Velocity);
