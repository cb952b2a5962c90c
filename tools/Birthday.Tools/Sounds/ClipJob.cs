using System.Security.Cryptography;
using System.Text;

namespace Birthday.Tools.Sounds;

/// <summary>One clip to bake. It carries its recipe's hash as a comment, so no list of what is baked has to be kept.</summary>
public sealed class ClipJob(string path, string recipeText, int sampleRate, Func<float[]> render)
{
    private const int HeaderBytes = 512;

    private readonly string _stamp = "RECIPE=" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(recipeText)), 0, 8);

    public string Path => path;

    public bool IsBaked
    {
        get
        {
            if (!File.Exists(path)) return false;

            using var file = File.OpenHandle(path);
            var header = new byte[HeaderBytes];
            RandomAccess.Read(file, header, 0);
            return header.AsSpan().IndexOf(Encoding.ASCII.GetBytes(_stamp)) >= 0;
        }
    }

    public void Bake()
    {
        using var scratch = new Programs();
        scratch.WriteSamples("clip.raw", render());

        // A fixed dither seed (-R) and stream serial keep the bytes the same from one baking to the next.
        scratch.Run("sox", "-R", "-t", "f32", "-r", $"{Signal.Rate}", "-c", "1", "clip.raw",
            "-b", "16", "-r", $"{sampleRate}", "clip.wav");
        scratch.Run("oggenc", "--quiet", "--quality", "2", "--serial", "1", "--comment", _stamp, "-o", "clip.ogg", "clip.wav");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.Move(scratch.PathOf("clip.ogg"), path, overwrite: true);
    }
}
