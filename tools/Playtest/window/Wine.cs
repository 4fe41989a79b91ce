using System.Diagnostics;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>A published Windows build of the program, started under Wine in a prefix of its own.</summary>
internal sealed class Wine : IDisposable
{
    private readonly string loader;
    private readonly string prefix;

    /// <param name="programFolder">The folder that holds <c>Sixfold.exe</c>.</param>
    /// <param name="loader">Wine's program loader, which some distributions keep off the PATH.</param>
    /// <param name="prefix">An empty or missing folder for Wine's drive C and registry.</param>
    public Wine(string programFolder, string loader, string prefix)
    {
        (ProgramFolder, this.loader, this.prefix) = (Path.GetFullPath(programFolder), loader, Path.GetFullPath(prefix));
        if (!File.Exists(Path.Combine(ProgramFolder, Executable)))
        {
            throw new ArgumentException($"{ProgramFolder} holds no {Executable}.");
        }

        var clock = Stopwatch.StartNew();
        var boot = Command(loader, ["wineboot", "--init"]);
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml="; // Nor does it offer Wine's .NET Framework or browser.
        Run(boot);
        Console.WriteLine($"Wine made its prefix in {clock.Elapsed.TotalSeconds:0} s");
    }

    public const string Executable = GameWindow.Title + ".exe";

    /// <summary>Where distributions put Wine's 64-bit loader when they keep it off the PATH.</summary>
    private static readonly string[] KnownLoaders =
        ["/usr/lib/wine/wine64", "/usr/lib64/wine/wine64", "/opt/wine-stable/bin/wine64", "/opt/wine-staging/bin/wine64"];

    /// <summary>Says in one line what is missing when there is no Wine to run the build with.</summary>
    public const string Missing = "Wine's loader is not found: install Wine for 64-bit programs (on Debian, the package "
        + "wine64), or name its loader with --wine LOADER";

    /// <summary>The loader that was named, or else one on the PATH or in a distribution's usual place; null if none is.</summary>
    public static string? FindLoader(string? named)
    {
        if (named is not null)
        {
            return File.Exists(named) || OnPath(named) is not null ? named : null;
        }

        return OnPath("wine64") ?? OnPath("wine") ?? Array.Find(KnownLoaders, File.Exists);
    }

    /// <summary>The build that is started, which can be changed between launches.</summary>
    public string ProgramFolder { get; set; }

    /// <summary>Where the program keeps its data unless told a folder: <c>%LOCALAPPDATA%\Sixfold</c> in the prefix.</summary>
    public string DefaultDataFolder =>
        Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Local", GameWindow.Title);

    /// <summary>The name by which a program under Wine knows a file of this machine: drive Z is the root.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Starts the program with these arguments.</summary>
    public ProcessStartInfo Program(IEnumerable<string> arguments) =>
        Command(loader, [Path.Combine(ProgramFolder, Executable), .. arguments]);

    /// <summary>Ends every process of the prefix, and takes away its links to the machine's folders.</summary>
    public void Dispose()
    {
        Run(Command(Server, ["-k"]));

        // Drive Z is a link to the root: the links go first, so that deleting the prefix cannot reach through them.
        var devices = Path.Combine(prefix, "dosdevices");
        if (Directory.Exists(devices))
        {
            Array.ForEach(Directory.GetFileSystemEntries(devices), File.Delete);
        }
    }

    /// <summary>Wine's server, which is found beside the loader when that is off the PATH.</summary>
    private string Server
    {
        get
        {
            var beside = Path.Combine(Path.GetDirectoryName(loader) ?? "", "wineserver");
            return File.Exists(beside) ? beside : "wineserver";
        }
    }

    private static string? OnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists);

    /// <summary>Runs a tool of Wine's to its end, with what it says unheard.</summary>
    private static void Run(ProcessStartInfo command)
    {
        (command.RedirectStandardOutput, command.RedirectStandardError) = (true, true);
        using var tool = Process.Start(command)!;
        _ = tool.StandardError.ReadToEndAsync();
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
    }

    private ProcessStartInfo Command(string program, IEnumerable<string> arguments) => new(program, arguments)
    {
        Environment =
        {
            ["WINEPREFIX"] = prefix,
            ["WINEDEBUG"] = "-all",
            ["USER"] = Environment.UserName, // Wine names the profile folder after it.
            ["DOTNET_EnableWriteXorExecute"] = "0", // Wine does not support the runtime's write-xor-execute memory.
        },
    };
}
