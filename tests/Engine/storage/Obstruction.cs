using System.Diagnostics;

namespace Sixfold.Tests;

/// <summary>
/// Puts what the game cannot read where a save belongs: a folder, a named pipe, or a file that it has no right to read.
/// The superuser reads any file, so there the opening itself is made to fail, as the system would fail it for a player.
/// </summary>
internal static class Obstruction
{
    public static readonly TheoryData<string> Kinds = ["a folder", "a named pipe", "a file that cannot be read"];

    /// <summary>The words with which the game names what stands there.</summary>
    public static string Words(string kind) => kind switch
    {
        "a folder" => "is a folder, not a file",
        "a named pipe" => "is not a file but a named pipe or a device",
        _ => "cannot be read",
    };

    public static void Put(string path, string kind)
    {
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case "a named pipe":
                Run("mkfifo", path);
                break;
            case var _ when OperatingSystem.IsWindows():
                throw new PlatformNotSupportedException("the rights to a file are set otherwise on Windows");
            default:
                File.WriteAllText(path, "kept");
                File.SetUnixFileMode(path, UnixFileMode.None);
                if (Environment.IsPrivilegedProcess)
                {
                    SafeFile.Opening = opened =>
                        _ = opened == path ? throw new UnauthorizedAccessException("Permission denied") : 0;
                }

                break;
        }
    }

    /// <summary>Whether what was put there is still there as it was put.</summary>
    public static bool IsUntouched(string path, string kind) => kind switch
    {
        "a folder" => File.ReadAllText(Path.Combine(path, "inside")) == "kept",
        "a named pipe" => Run("test", "-p", path),
        _ => !OperatingSystem.IsWindows() && File.GetUnixFileMode(path) == UnixFileMode.None
            && new FileInfo(path).Length == "kept".Length,
    };

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
