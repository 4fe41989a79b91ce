using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>
/// Puts what the game cannot read where a save belongs: a folder, a named pipe, or a file that it has no right to read.
/// </summary>
internal static class Obstruction
{
    public const string Folder = "a folder";
    public const string Pipe = "a named pipe";
    public const string Unreadable = "a file that cannot be read";

    public static readonly string[] Kinds = [Folder, Pipe, Unreadable];

    /// <summary>
    /// The superuser reads any file, so that there the opening itself is made to fail, as the system fails it for a player
    /// without the right to read it, until the headless host ends.
    /// </summary>
    public static void FailOpening(string path) =>
        SafeFile.Opening = opened => _ = opened == path ? throw new UnauthorizedAccessException("Permission denied") : 0;

    public static string Words(string kind) => kind switch
    {
        Folder => "is a folder, not a file",
        Pipe => "is not a file but a named pipe or a device",
        _ => "cannot be read",
    };

    public static void Put(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case Pipe:
                Run("mkfifo", path);
                break;
            case var _ when OperatingSystem.IsWindows():
                throw new PlatformNotSupportedException("the rights to a file are set otherwise on Windows");
            default:
                File.WriteAllText(path, "kept");
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
        }
    }

    public static bool IsUnreadable(string path) =>
        !OperatingSystem.IsWindows() && File.Exists(path) && File.GetUnixFileMode(path) == UnixFileMode.None;

    public static bool IsUntouched(string path, string kind) => kind switch
    {
        Folder => File.Exists(Path.Combine(path, "inside")),
        Pipe => Run("test", "-p", path),
        _ => IsUnreadable(path) && new FileInfo(path).Length == "kept".Length,
    };

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
