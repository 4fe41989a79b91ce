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
    public static string? Read(string path, long largestExpected = long.MaxValue) => Read(path, largestExpected, out _);

    /// <param name="refusal">
    /// When something stands at the path that could not be read, what it is, in words for the player that follow the file's
    /// name: "is a folder". Null when the file was read or nothing is there.
    /// </param>
    public static string? Read(string path, long largestExpected, out string? refusal)
    {
        AwaitCommits();
        refusal = null;
        try
        {
            if (Directory.Exists(path))
            {
                refusal = "is a folder, not a file";
                return null;
            }

            if (!File.Exists(path))
            {
                return null;
            }

            var size = new FileInfo(path).Length;
            if (size > largestExpected)
            {
                Log.Warning($"{path} holds {size / 1024} KiB, far more than a save of this game can be.");
            }

            return ReadText(path);
        }
        catch (NotAFileException)
        {
            refusal = "is not a file but a named pipe or a device, which the game does not read";
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            refusal = $"cannot be read ({exception.Message.TrimEnd('.')})";
        }

        Log.Error($"Could not read {path}: it {refusal}.");
        return null;
    }

    /// <summary>Something stands at the path, readable or not: a file, a folder or anything else.</summary>
    public static bool IsThere(string path) => Path.Exists(path);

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

    /// <summary>
    /// Called before a save is opened for reading, with its path: where a test makes the opening fail, as the system fails
    /// it for a player without the right to read the file. It lasts through a relaunch, until the headless host ends.
    /// </summary>
    internal static Action<string> Opening { get; set; } = _ => { };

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

    /// <summary>
    /// Reads a file without waiting on it: a named pipe would hold the opening until something wrote to it, so that on
    /// Unix the file is opened without waiting and refused unless it can be read from any point, as only files can.
    /// </summary>
    private static string ReadText(string path)
    {
        Opening(path);
        if (OperatingSystem.IsWindows())
        {
            return File.ReadAllText(path);
        }

        using var handle = UnixFile.OpenWithoutWaiting(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 1);
        if (!stream.CanSeek)
        {
            throw new NotAFileException();
        }

        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }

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
