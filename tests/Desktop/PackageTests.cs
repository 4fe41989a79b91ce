using System.Buffers.Binary;
using System.Xml.Linq;
using Sixfold.Desktop;
using SkiaSharp;
using static SDL.SDL3;

namespace Sixfold.Tests;

/// <summary>What the published game carries beside the program: its icon files and the notices of its libraries.</summary>
public class PackageTests
{
    private const string Remake = "The icon files differ from what ProgramIcon draws: run `playtest icon src/Desktop/package`.";

    private static string Packaged(string name) => Path.Combine(AppContext.BaseDirectory, "package", name);

    [Fact]
    public void TheIcoHoldsTheIconAsDrawnAtEverySide()
    {
        var file = File.ReadAllBytes(Packaged(IconFiles.IcoName));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var pictures = Enumerable.Range(0, count).Select(i =>
        {
            var entry = file.AsSpan(6 + (16 * i));
            var size = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            return (Side: entry[0] == 0 ? 256 : entry[0], Png: file[offset..(offset + size)]);
        }).ToList();

        Assert.Equal(IconFiles.IcoSides, pictures.Select(picture => picture.Side));
        pictures.ForEach(picture => AssertDrawn(picture.Png, picture.Side));
    }

    [Fact]
    public void TheIcnsHoldsTheIconAsDrawnInEveryType()
    {
        var file = File.ReadAllBytes(Packaged(IconFiles.IcnsName)).AsSpan();
        Assert.Equal((uint)file.Length, BinaryPrimitives.ReadUInt32BigEndian(file[4..]));
        var entries = new List<(string Type, byte[] Png)>();
        for (var at = 8; at < file.Length; at += (int)BinaryPrimitives.ReadUInt32BigEndian(file[(at + 4)..]))
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(at + 4)..]);
            entries.Add((System.Text.Encoding.ASCII.GetString(file.Slice(at, 4)), file.Slice(at + 8, length - 8).ToArray()));
        }

        Assert.Equal(IconFiles.IcnsEntries.Select(entry => entry.Type), entries.Select(entry => entry.Type));
        foreach (var ((_, side), (_, png)) in IconFiles.IcnsEntries.Zip(entries))
        {
            AssertDrawn(png, side);
        }
    }

    /// <summary>Each library in a publish, at the version it has there, is named in the notices.</summary>
    [Fact]
    public void TheNoticesNameTheVersionOfEveryLibraryThatThePublishCarries()
    {
        var notices = File.ReadAllText(Packaged("THIRD-PARTY-NOTICES.txt"));
        var forTests = XDocument.Load(Packaged("Sixfold.Tests.csproj")).Descendants("PackageReference")
            .Select(reference => (string)reference.Attribute("Include")!).ToHashSet();
        var shipped = XDocument.Load(Packaged("Directory.Packages.props")).Descendants("PackageVersion")
            .Where(package => !forTests.Contains((string)package.Attribute("Include")!))
            .Select(package => $"{package.Attribute("Include")!.Value} {package.Attribute("Version")!.Value}").ToList();
        var sdl = SDL_GetVersion();
        shipped.Add($"SDL {sdl / 1000000}.{sdl / 1000 % 1000}.{sdl % 1000}");
        shipped.Add($".NET runtime {Environment.Version.ToString(2)}");

        Assert.NotEmpty(shipped);
        Assert.All(shipped, library => Assert.Contains($" {library.Split(' ')[^1]} ", notices));

        // The bindings bring a build of SDL between its releases, which the notices name by its revision.
        Assert.Contains(SDL_GetRevision()!, notices);
    }

    private static void AssertDrawn(byte[] png, int side)
    {
        using var drawn = ProgramIcon.Draw(side);
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        Assert.True(codec.Info.Width == side && codec.Info.Height == side, $"A picture of {side} pixels is {codec.Info.Size}.");
        using var stored = new SKBitmap(drawn.Info);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(stored.Info, stored.GetPixels()));

        // The same drawing may differ by a shade where another processor rounds otherwise.
        var difference = stored.Bytes.Zip(drawn.Bytes, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(difference <= 4, $"{Remake} At {side} pixels a channel differs by {difference}.");
    }
}
