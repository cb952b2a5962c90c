/*
 * Starts command-line programs and trades files with them through a temporary folder that lives as
 * long as the instance. Callers write input there, call Run, read the output back, and dispose of
 * the instance to delete it all. Failures surface as IOException, which SoundBaker collects.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Birthday.Tools.Sounds;

/// <summary>Runs the outside programs of the baking in a temporary folder of their own.</summary>
internal sealed class Programs : IDisposable
{
    private const string Packages = "sox vorbis-tools fluidsynth fluidr3mono-gm-soundfont festival festvox-us-slt-hts espeak-ng";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("birthday-sounds-");

    public static IOException Missing(string what) => new($"{what} is missing. On Debian: apt-get install {Packages}");

    public string PathOf(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>
    /// The file is bare 32-bit floats in the machine's byte order, so a header would be read as
    /// samples.
    /// </summary>
    public float[] ReadSamples(string name) => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(PathOf(name))).ToArray();

    public void WriteSamples(string name, float[] samples) =>
        File.WriteAllBytes(PathOf(name), MemoryMarshal.AsBytes(samples.AsSpan()));

    public void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start) ?? throw Missing(program);
            // Errors are read to their end before waiting, since a program blocked on a full pipe
            // would never exit.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0) throw new IOException($"{program} failed: {errors.Trim()}");
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, so it is reported with
            // the install hint.
            throw Missing(program);
        }
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
