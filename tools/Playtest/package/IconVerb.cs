using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>Makes the program's icon files anew, for the build to embed in the Windows program and the macOS app.</summary>
internal static class IconVerb
{
    public const string Help =
        "writes the program's icon as Sixfold.ico and Sixfold.icns into FOLDER (the build takes them from src/Desktop/package)";

    public static int Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder])
        {
            Console.Error.WriteLine($"usage: Playtest icon {Help}");
            return 2;
        }

        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, IconFiles.IcoName), IconFiles.Ico());
        File.WriteAllBytes(Path.Combine(folder, IconFiles.IcnsName), IconFiles.Icns());
        foreach (var file in new[] { IconFiles.IcoName, IconFiles.IcnsName }.Select(name => Path.Combine(folder, name)))
        {
            Console.WriteLine($"{file}: {new FileInfo(file).Length} bytes");
        }

        return 0;
    }
}
