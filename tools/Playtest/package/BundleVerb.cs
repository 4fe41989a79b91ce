/*
 * Inspects a published macOS app on disk and prints what is wrong with it. Run gathers faults in a
 * list instead of stopping at the first, so one call shows them together. It checks the folder,
 * then the property list read by Keys, then the icon, the program and the files beside it, and
 * last the system version that the binaries need. The exit code is 0 without faults, 1 with some
 * and 2 for wrong usage.
 */
using System.Xml.Linq;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>Checks a macOS publish: an app laid out as the Finder opens it, for no newer a macOS than it says it needs.</summary>
internal static class BundleVerb
{
    public const string Help = "checks the Sixfold.app in a macOS publish FOLDER: its layout, its Info.plist and its icon, "
        + "and that no program or library in it needs a newer macOS than the app says";

    /// <summary>
    /// These paths are relative to Contents/MacOS, the folder that also holds the program.
    /// </summary>
    private static readonly string[] Beside = ["libSDL3.dylib", "libSkiaSharp.dylib", "THIRD-PARTY-NOTICES.txt",
        "assets/licences/dotnet-runtime.txt", "assets/licences/skiasharp.txt", "assets/Title.ttf", "data/units/bases.yaml"];

    public static int Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder])
        {
            Console.Error.WriteLine($"usage: Playtest bundle {Help}");
            return 2;
        }

        var faults = new List<string>();
        var app = Path.Combine(folder, $"{GameWindow.Title}.app");
        // The enumerated paths begin with the folder just as it was given, as the app's path does,
        // so comparing them as plain text works.
        var others = Directory.EnumerateFileSystemEntries(folder).Where(entry => entry != app).Select(Path.GetFileName).ToList();
        if (others.Count > 0)
        {
            faults.Add($"{folder} holds more than the app: {string.Join(", ", others)}");
        }

        var contents = Path.Combine(app, "Contents");
        var plist = Path.Combine(contents, "Info.plist");
        // Without the file the dictionary is empty, and the checks below then report their keys
        // one by one as well.
        var keys = File.Exists(plist) ? Keys(plist) : [];
        if (keys.Count == 0)
        {
            faults.Add($"{plist} is missing or says nothing");
        }

        // A missing key reads as empty text, so it fails the comparisons below rather than
        // throwing.
        string Key(string name) => keys.GetValueOrDefault(name, "");
        Expect("CFBundleName", GameWindow.Title);
        Expect("CFBundleExecutable", GameWindow.Title);
        Expect("CFBundlePackageType", "APPL");
        Expect("CFBundleShortVersionString", App.Version);
        Expect("CFBundleVersion", App.Version);
        if (!Key("CFBundleIdentifier").Contains('.'))
        {
            faults.Add($"CFBundleIdentifier is \"{Key("CFBundleIdentifier")}\", not a reversed domain name");
        }

        var icon = Path.Combine(contents, "Resources", Key("CFBundleIconFile"));
        // The order matters: the file is read only once it is known to exist. An .icns file starts
        // with the four bytes "icns", so a renamed image of another format is caught.
        if (Key("CFBundleIconFile") == "" || !File.Exists(icon) || !File.ReadAllBytes(icon).AsSpan().StartsWith("icns"u8))
        {
            faults.Add($"the icon {icon} is missing, or no .icns file");
        }

        var programs = Path.Combine(contents, "MacOS");
        var program = Path.Combine(programs, Key("CFBundleExecutable"));
        // GetUnixFileMode is not supported on Windows, so there only the program's existence is
        // checked.
        if (!File.Exists(program)
            || (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute)))
        {
            faults.Add($"{program} is missing or may not be run");
        }

        faults.AddRange(Beside.Where(file => !File.Exists(Path.Combine(programs, file)))
            .Select(file => $"{programs} has no {file}"));

        // Takes the main program and the libraries directly in this folder, not in subfolders. One
        // file can yield several slices, each with its own processor and oldest system, hence the
        // flattening into pairs of file and slice.
        var slices = Directory.Exists(programs)
            ? Directory.EnumerateFiles(programs).Where(file => file == program || file.EndsWith(".dylib"))
                .SelectMany(file => MachO.Read(File.ReadAllBytes(file)).Select(slice => (File: Path.GetFileName(file), slice)))
                .ToList()
            : [];
        var newest = slices.MaxBy(each => each.slice.OldestSystem);
        // A version written as "11.0" has a Build of -1 and would compare as lower than 11.0.0, so
        // a binary needing just that would look too new. Raising the -1 to 0 makes the two equal.
        var claimed = Version.TryParse(Key("LSMinimumSystemVersion"), out var version)
            ? new Version(version.Major, version.Minor, Math.Max(0, version.Build)) : null;
        if (claimed is null || slices.Count == 0 || newest.slice.OldestSystem > claimed)
        {
            faults.Add($"LSMinimumSystemVersion is \"{Key("LSMinimumSystemVersion")}\", but {newest.File} needs macOS "
                + $"{newest.slice.OldestSystem}");
        }

        var processors = string.Join(", ", slices.Select(each => each.slice.Processor).Distinct());
        Console.WriteLine($"{app}: {Directory.EnumerateFiles(app, "*", SearchOption.AllDirectories).Count()} files, "
            + $"{slices.Count} Mach-O programs and libraries for {processors}; the newest macOS that one needs is "
            + $"{newest.slice.OldestSystem} ({newest.File}), and the app asks for {claimed}");
        faults.ForEach(fault => Console.WriteLine($"FAULT: {fault}"));
        return faults.Count == 0 ? 0 : 1;

        // Adds a fault if the key's text is not exactly the expected value, case included.
        void Expect(string name, string value)
        {
            if (Key(name) != value)
            {
                faults.Add($"{name} is \"{Key(name)}\", not \"{value}\"");
            }
        }
    }

    /// <summary>The keys of the property list's dictionary, with their values as text.</summary>
    private static Dictionary<string, string> Keys(string plist)
    {
        // A property list holds keys and values as alternating siblings. Pairing each element with
        // its successor gives (key1, value1), (value1, key2), (key2, value2), and the filter drops
        // the middle one. A value such as an empty true element becomes empty text, and a repeated
        // key makes ToDictionary throw.
        var entries = XDocument.Load(plist).Root?.Element("dict")?.Elements().ToList() ?? [];
        return entries.Zip(entries.Skip(1)).Where(pair => pair.First.Name == "key")
            .ToDictionary(pair => pair.First.Value, pair => pair.Second.Value);
    }
}
