/*
 * Reads the published game program as raw bytes and compares what its embedded manifest and
 * version resource say with the game's own title and version. WindowsResources extracts both; the
 * manifest is then searched as XML, the version texts by key. Mismatches gather in one list, so a
 * single run reports them all, and the exit code is 0 without faults, 1 with some and 2 for wrong
 * arguments.
 */
using System.Xml.Linq;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>Checks the program of a Windows publish: the manifest and the version resource that Windows reads from it.</summary>
internal static class ExeVerb
{
    public const string Help = "checks the Sixfold.exe in a Windows publish FOLDER: that its manifest names the game, the "
        + "Windows versions it runs on and its awareness of each monitor's scale, and that its version resource names the game";

    /// <summary>The manifest's identifier of Windows 10, which Windows 11 shares.</summary>
    private const string Windows10 = "{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}";

    private const string PerMonitor = "PerMonitorV2";

    public static int Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder])
        {
            Console.Error.WriteLine($"usage: Playtest exe {Help}");
            return 2;
        }

        // A missing program throws here instead of counting as a fault.
        var program = File.ReadAllBytes(Path.Combine(folder, $"{GameWindow.Title}.exe"));
        var faults = new List<string>();
        var manifest = WindowsResources.Manifest(program);
        // Without a manifest the list is empty, so each lookup below yields "" and shows up as a
        // fault; malformed XML throws.
        var elements = manifest == "" ? [] : XDocument.Parse(manifest).Descendants().ToList();
        // Matches by local name, whatever the namespace, and takes the first in document order:
        // the program's own assemblyIdentity must precede that of any dependency.
        string Find(string element, string attribute = "") =>
            elements.Where(each => each.Name.LocalName == element)
                .Select(each => attribute == "" ? each.Value.Trim() : (string?)each.Attribute(attribute) ?? "")
                .FirstOrDefault() ?? "";

        Expect("the manifest's name", Find("assemblyIdentity", "name"), GameWindow.Title);
        // All the identifiers are joined, so a second supportedOS gives "{first} {second}" and
        // fails: exactly this one is accepted.
        Expect("the systems it supports", string.Join(' ', elements.Where(each => each.Name.LocalName == "supportedOS")
            .Select(each => (string?)each.Attribute("Id"))), Windows10);
        // The whole text must match; a list such as "PerMonitorV2, PerMonitor" is a fault.
        Expect("its DPI awareness", Find("dpiAwareness"), PerMonitor);
        Expect("its older DPI awareness", Find("dpiAware"), "true/pm");

        var version = WindowsResources.Version(program);
        Expect("the product's name", version.GetValueOrDefault("ProductName", ""), GameWindow.Title);
        Expect("the file's description", version.GetValueOrDefault("FileDescription", ""), GameWindow.Title);
        Expect("the product's version", version.GetValueOrDefault("ProductVersion", ""), App.Version);
        if (!version.GetValueOrDefault("LegalCopyright", "").Contains(GameWindow.Title))
        {
            faults.Add($"the copyright is \"{version.GetValueOrDefault("LegalCopyright", "")}\"");
        }

        Console.WriteLine($"{GameWindow.Title}.exe: the manifest of {manifest.Length} characters names "
            + $"\"{Find("assemblyIdentity", "name")}\", for {Find("supportedOS", "Id")}, {Find("dpiAwareness")}; the version "
            + $"resource says {string.Join(", ", version.Select(pair => $"{pair.Key} \"{pair.Value}\""))}");
        faults.ForEach(fault => Console.WriteLine($"FAULT: {fault}"));
        return faults.Count == 0 ? 0 : 1;

        void Expect(string what, string found, string wanted)
        {
            if (found != wanted)
            {
                faults.Add($"{what} is \"{found}\", not \"{wanted}\"");
            }
        }
    }
}
