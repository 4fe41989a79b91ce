namespace Sixfold.Playtest;

/// <summary>
/// Reads the lines that a running program adds to its log, across the moment when a full log becomes the previous one.
/// </summary>
internal sealed class LogTail(string path)
{
    private readonly string previous = Path.ChangeExtension(path, ".previous.txt");
    private long position;
    private string partial = "";

    /// <summary>The whole lines written since the last call.</summary>
    public List<string> Read()
    {
        var text = "";
        var length = File.Exists(path) ? new FileInfo(path).Length : 0;
        if (length < position)
        {
            text = ReadFrom(previous, position); // The log was full and began anew.
            position = 0;
        }

        text += ReadFrom(path, position);
        var lines = (partial + text).ReplaceLineEndings("\n").Split('\n');
        partial = lines[^1];
        return [.. lines[..^1]];
    }

    private string ReadFrom(string file, long start)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (start > stream.Length)
            {
                return "";
            }

            stream.Position = start;
            using var reader = new StreamReader(stream);
            var text = reader.ReadToEnd();
            if (file == path)
            {
                position = stream.Position;
            }

            return text;
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }
}
