using System.Text;

namespace Sixfold.Engine;

/// <summary>Files that survive a crash: written beside the old one, flushed, then renamed over it, keeping a backup.</summary>
public static class SafeFile
{
    /// <summary>Something could not be written in this run. The game tells the player once.</summary>
    public static bool HasFailedToWrite { get; private set; }

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>False, with a log line, when the file could not be written; the old file is then untouched.</summary>
    public static bool Write(string path, string text)
    {
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(temporary, path, BackupOf(path));
            }
            else
            {
                File.Move(temporary, path);
            }

            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            NoteWriteFailure();
            return false;
        }
    }

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Renames a damaged file so that nothing overwrites it. False if it is still in the way.</summary>
    public static bool SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and was kept as {aside}.");
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"{path} is damaged and could not be moved: {exception.Message}");
            NoteWriteFailure();
            return false;
        }
    }

    internal static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void NoteWriteFailure() => HasFailedToWrite = true;

    internal static void Reset() => HasFailedToWrite = false;
}
