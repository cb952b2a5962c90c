using _01.Common.Scripts.Core;
using Birthday.Scripts.Album;
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Party;

/// <summary>
/// What the game finds when it was killed in the middle of a write. The disk is copied before every step of every write of
/// a run, which is what a kill at that moment leaves, and a new run starts on each copy.
/// </summary>
public sealed class KilledInMidSaveTests
{
    private const string Photos = "sketchbook/", Letters = "letter/";
    private const int Hearts = 30;

    [Fact]
    public void Wherever_a_kill_cuts_two_birthdays_short_the_next_start_finds_every_file_whole_and_the_album_paired()
    {
        using var data = new TempFolder();
        var disk = new DiskHistory(data.Path);
        using (var game = Game.Create(new GameOptions { DataPath = data.Path })
            .EnterRoom([], record => record.heart = Hearts).StockAlbum(SaveData.MaxAlbumEntries))
        {
            game.Step();
            disk.Follow(game.App.Files);
            game.PlayBirthday(decorate: false).PlayBirthday(decorate: true);
            disk.Stop(game.App.Files);
        }

        Assert.All(new[] { Preferences.FileName, Photos, Letters }, file => Assert.Equal(Enum.GetValues<WriteStep>(), disk.Kills
            .Where(kill => kill.Writing.StartsWith(file, StringComparison.Ordinal)).Select(kill => kill.Step).Distinct().Order()));
        foreach (var kill in disk.Kills.DistinctBy(kill => kill.State))
        {
            using var left = kill.LeaveOnDisk();
            AssertWholeVersions(kill, disk);
            using var next = Game.Create(new GameOptions { DataPath = left.Path });
            var record = DataMNG.Instance.saveData;
            Assert.DoesNotContain(next.Log, entry => entry.Level != LogLevel.Info);
            Assert.True(record.heart >= Hearts, $"{kill}: the hearts are gone");
            AlbumPairs.AssertPaired(next, kill.ToString());
            if (!kill.Writing.EndsWith(".png", StringComparison.Ordinal)) continue;

            // A photo counts as taken once the preferences name it, and the book opens at the newest that was.
            var (photos, named) = (next.App.Files.List(AlbumPairs.Folder), GameData.GetLastImageName());
            Assert.True(named == "" || photos.All(photo => string.CompareOrdinal(photo, named) <= 0), $"{kill}: {photos[^1]} is no photo");
            next.Open(AlbumScenes.Album).RunUntilBrowsing();
            Assert.True(next.OpenPictures.Exists(print => print.Owner.Name == photos[^1]), $"{kill}: the book hides {photos[^1]}");

            var hearts = record.heart;
            Assert.Equal(hearts, next.Open(Room.SceneName).RunUntilRequests().Saved.heart);
        }
    }

    private static void AssertWholeVersions(KillPoint kill, DiskHistory disk)
    {
        foreach (var (name, bytes) in kill.Files)
        {
            if (disk.VersionsOf(name) is { } versions)
                Assert.True(versions.Exists(bytes.SequenceEqual), $"{kill}: {name} is no version that was written");
        }
    }

    /// <summary>The files of the data folder as a kill before one step of a write leaves them.</summary>
    private sealed record KillPoint(string Writing, WriteStep Step, IReadOnlyDictionary<string, byte[]> Files)
    {
        public TempFolder LeaveOnDisk()
        {
            var folder = new TempFolder();
            foreach (var (name, bytes) in Files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
                File.WriteAllBytes(folder[name], bytes);
            }

            return folder;
        }

        /// <summary>Tells apart what the disk holds, the same at many kill points.</summary>
        public string State => string.Join('|', Files.Select(file =>
        {
            var hash = new HashCode();
            hash.AddBytes(file.Value);
            return $"{file.Key}:{file.Value.Length}:{hash.ToHashCode()}";
        }).Order(StringComparer.Ordinal));

        public override string ToString() => $"killed before {Step} of {Writing}";
    }

    /// <summary>Every whole version of each file, and the disk at every step of every write.</summary>
    private sealed class DiskHistory(string root)
    {
        // Neither is the game's to read back: the lock is the running copy's, the log is the run's own.
        private static readonly string[] Unkept = ["game.lock", LogFile.FileName, LogFile.PreviousFileName];

        private readonly Dictionary<string, List<byte[]>> _versions = [];
        private readonly Dictionary<string, (DateTime, long, byte[])> _read = [];

        public List<KillPoint> Kills { get; } = [];

        public List<byte[]>? VersionsOf(string name) => _versions.GetValueOrDefault(name);

        public void Follow(DataFolder files)
        {
            foreach (var (name, bytes) in Files()) _versions[name] = [bytes];
            files.BeforeWriteStep = Before;
        }

        public void Stop(DataFolder files) => files.BeforeWriteStep = null;

        private void Before(string name, WriteStep step)
        {
            var now = Files();
            Kills.Add(new KillPoint(name, step, now));

            // Once it is flushed, the temporary file holds the whole of what is about to replace the old.
            if (step != WriteStep.Replace) return;
            if (!_versions.TryGetValue(name, out var versions)) _versions[name] = versions = [];
            versions.Add(now[name + ".writing"]);
        }

        private Dictionary<string, byte[]> Files() => Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Where(name => !Unkept.Contains(name))
            .ToDictionary(name => name, Read);

        // Pictures are written once and then only read, so one copy of each serves every kill point. A temporary file that
        // is still open for writing may have had none of its bytes on the disk when the power went.
        private byte[] Read(string name)
        {
            var file = new FileInfo(Path.Join(root, name));
            if (_read.TryGetValue(name, out var seen) && seen.Item1 == file.LastWriteTimeUtc && seen.Item2 == file.Length)
                return seen.Item3;
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(file.FullName);
            }
            catch (IOException) when (name.EndsWith(".writing", StringComparison.Ordinal))
            {
                return [];
            }

            _read[name] = (file.LastWriteTimeUtc, file.Length, bytes);
            return bytes;
        }
    }
}
