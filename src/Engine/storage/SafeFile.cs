using System.Text;

namespace Sixfold.Engine;

/// <summary>Files that survive a crash: written beside the old one, flushed, then renamed over it, keeping a backup.</summary>
public static class SafeFile
{
    private static readonly Dictionary<string, Task> Commits = [];
    private static Task lastCommit = Task.CompletedTask;

    /// <summary>Something could not be written in this run. The game tells the player once.</summary>
    public static bool HasFailedToWrite { get; private set; }

    /// <summary>What damaged files have cost in this run, in words for the player. The game shows them once.</summary>
    public static List<string> Losses { get; } = [];

    /// <summary>
    /// Leaves the flush and the renaming, which take as long as the disk likes, to another thread. Files are still replaced in
    /// the order in which they were written.
    /// </summary>
    public static bool CommitsInBackground { get; set; }

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>False, with a log line, when the file could not be written; the old file is then untouched.</summary>
    public static bool Write(string path, string text)
    {
        Commits.GetValueOrDefault(path)?.Wait();
        var isWritten = Attempt(path, () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(TemporaryOf(path), text);
        });
        if (isWritten && CommitsInBackground)
        {
            Commits[path] = lastCommit = lastCommit.ContinueWith(_ => Attempt(path, () => Commit(path)), TaskScheduler.Default);
            return true;
        }

        return isWritten && Attempt(path, () => Commit(path));
    }

    /// <summary>Waits until everything that was written is on the disk.</summary>
    public static void AwaitCommits() => lastCommit.Wait();

    /// <summary>
    /// The file's text, or null when it is missing or cannot be read. A file far larger than any that the game writes is
    /// still read, since a later version may have written it, but the log says so.
    /// </summary>
    public static string? Read(string path, long largestExpected = long.MaxValue)
    {
        AwaitCommits();
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var size = new FileInfo(path).Length;
            if (size > largestExpected)
            {
                Log.Warning($"{path} holds {size / 1024} KiB, far more than a save of this game can be.");
            }

            return File.ReadAllText(path);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Renames a damaged file so that nothing overwrites it. Its new name; null if it is still in the way.</summary>
    public static string? SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and was kept as {aside}.");
            return aside;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"{path} is damaged and could not be moved: {exception.Message}");
            NoteWriteFailure();
            return null;
        }
    }

    /// <summary>
    /// A short sum over the text's bytes as they are stored, where half of a surrogate pair has become a replacement character.
    /// </summary>
    public static string Checksum(string text)
    {
        var hash = 2166136261;
        foreach (var value in Encoding.UTF8.GetBytes(text))
        {
            hash = (hash ^ value) * 16777619;
        }

        return $"{hash:x8}";
    }

    /// <summary>When the file was last written; the earliest time there is when it is missing.</summary>
    public static DateTime WrittenAt(string path) => File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue;

    internal static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void NoteWriteFailure() => HasFailedToWrite = true;

    internal static void Reset()
    {
        AwaitCommits();
        Commits.Clear();
        Losses.Clear();
        (HasFailedToWrite, CommitsInBackground) = (false, false);
    }

    private static string TemporaryOf(string path) => path + ".tmp";

    private static void Commit(string path)
    {
        using (var written = File.OpenHandle(TemporaryOf(path), FileMode.Open, FileAccess.Write))
        {
            RandomAccess.FlushToDisk(written);
        }

        if (File.Exists(path))
        {
            File.Replace(TemporaryOf(path), path, BackupOf(path));
        }
        else
        {
            File.Move(TemporaryOf(path), path);
        }
    }

    private static bool Attempt(string path, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            NoteWriteFailure();
            return false;
        }
    }
}
