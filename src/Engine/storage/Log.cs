namespace Sixfold.Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The log file in the data folder. When it is full it becomes the previous log and a new one begins.</summary>
public static class Log
{
    private const long MostBytes = 512 * 1024;

    /// <summary>A line longer than this, such as one that quotes a damaged file, is cut.</summary>
    private const int LongestMessage = 4096;

    private static readonly Lock Writing = new();
    private static StreamWriter? writer;

    public static event Action<LogLevel, string>? Written;

    public static string FilePath { get; private set; } = "";

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string where) => Write(LogLevel.Exception, $"In {where}: {exception}");

    /// <summary>Runs a callback whose failure must not end the frame.</summary>
    public static void Guard(Action? callback, string where)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, where);
        }
    }

    internal static void Open(string folder)
    {
        FilePath = Path.Combine(folder, "log.txt");
        StartFile();
    }

    internal static void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // There is nowhere left to report it.
        }

        writer = null;
    }

    private static void StartFile()
    {
        Close();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            if (File.Exists(FilePath))
            {
                File.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.txt"), overwrite: true);
            }

            writer = new StreamWriter(FilePath) { AutoFlush = true };
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            SafeFile.NoteWriteFailure();
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (message.Length > LongestMessage)
        {
            message = $"{message[..LongestMessage]}... ({message.Length - LongestMessage} more characters left out)";
        }

        using var oneAtATime = Writing.EnterScope();
        Written?.Invoke(level, message);
        try
        {
            writer?.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");
            if (writer?.BaseStream.Position > MostBytes)
            {
                StartFile();
            }
        }
        catch (IOException)
        {
            Close();
        }
    }
}
