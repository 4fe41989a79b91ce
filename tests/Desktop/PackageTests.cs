using System.Buffers.Binary;
using System.Text.Json;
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

    /// <summary>
    /// Each library in a publish, those that come in through other packages too, has its row in the notices' table, and the
    /// row gives the version that the publish carries.
    /// </summary>
    [Fact]
    public void TheNoticesGiveEveryLibraryThatThePublishCarriesInItsOwnRowAtItsVersion()
    {
        var rows = File.ReadLines(Packaged("THIRD-PARTY-NOTICES.txt"))
            .SkipWhile(line => !line.StartsWith("-----", StringComparison.Ordinal)).Skip(1)
            .TakeWhile(line => line.Length > 0).Where(line => !line.StartsWith(' '))
            .Select(line => line.Split("  ", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .ToDictionary(row => row[0].Split(' ')[0], row => row[1]);
        // The build's list of what it carries is each publish's: no package is brought in for one platform alone.
        using var publish = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Sixfold.deps.json")));
        var carried = publish.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() == "package")
            .Select(library => library.Name.Split('/')).Select(named => (Id: named[0], Version: named[1])).ToList();
        var sdl = SDL_GetVersion();
        carried.Add(("SDL", $"{sdl / 1000000}.{sdl / 1000 % 1000}.{sdl % 1000}"));
        carried.Add((".NET", Environment.Version.ToString(2)));

        Assert.True(carried.Count > 2, "The build's deps.json names no package.");
        Assert.All(carried, library =>
        {
            // A row stands for the packages that bear its name, whole or as one part of theirs: SDL3-CS for ppy.SDL3-CS.
            var row = rows.Keys.Where(name => $".{library.Id}.".Contains($".{name}.", StringComparison.Ordinal))
                .MaxBy(name => name.Length);
            Assert.True(row is not null, $"No row of the notices names {library.Id}.");
            Assert.Equal((library.Id, library.Version), (library.Id, rows[row]));
        });

        // The bindings bring a build of SDL between its releases, which the notices name by its revision.
        Assert.Contains(SDL_GetRevision()!, File.ReadAllText(Packaged("THIRD-PARTY-NOTICES.txt")));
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
