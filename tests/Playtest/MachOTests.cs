/*
 * Feeds MachO.Read with files built byte by byte, so the tests need no real macOS binaries. Thin
 * lays out a header and its load commands in little-endian order; the universal test wraps two
 * such programs in a big-endian table of offsets and sizes. Anything that isn't a whole Mach-O
 * file must give an empty list and not an exception.
 */
using System.Buffers.Binary;

namespace Sixfold.Tests;

/// <summary>The oldest macOS that a program needs, read from its load commands, in a thin file and a universal one.</summary>
public class MachOTests
{
    private const uint Arm64 = 0x0100000C;
    private const uint X64 = 0x01000007;

    [Fact]
    public void AThinProgramNamesItsProcessorAndItsOldestSystem()
    {
        // A version packs the major number above two single bytes, so 0x000C0300 reads 12, 3, 0.
        // The segment in front makes the reader step over 72 bytes by the command's size.
        var program = Thin(Arm64, (0x19, 72), (0x32, 24, 1, 0x000C0300)); // a segment, then the build version: macOS 12.3

        Assert.Equal([new MachO.Slice("arm64", new Version(12, 3, 0))], MachO.Read(program));
    }

    [Fact]
    public void AUniversalFileNamesEachProgramInIt()
    {
        // The older command 0x24 holds the version in its first word, while 0x32 has the platform
        // there and the version second.
        byte[][] slices = [Thin(X64, (0x24, 16, 0x000A0E00, 0)), Thin(Arm64, (0x32, 24, 1, 0x000B0000))]; // 10.14, 11.0
        var file = new byte[8 + (20 * 2) + slices.Sum(slice => slice.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), 2);
        // The first program starts right after the 8-byte header and two 20-byte entries: 8 + 40 =
        // 48.
        var offset = 48;
        for (var i = 0; i < 2; i++)
        {
            // Only offset and size are filled in. The entry's processor field stays zero, so the
            // name must come from the program's own header.
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8 + (20 * i) + 8), (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8 + (20 * i) + 12), (uint)slices[i].Length);
            slices[i].CopyTo(file, offset);
            offset += slices[i].Length;
        }

        Assert.Equal(
            [new MachO.Slice("x86_64", new Version(10, 14, 0)), new MachO.Slice("arm64", new Version(11, 0, 0))],
            MachO.Read(file));
    }

    [Theory]
    [InlineData(new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, 1, 0 })] // a Linux library
    [InlineData(new byte[] { 0xCF, 0xFA, 0xED })] // cut short
    public void AnythingElseHasNoPrograms(byte[] file) => Assert.Empty(MachO.Read(file));

    /// <summary>A 64-bit Mach-O header and load commands, each given as its command, size and first two words.</summary>
    private static byte[] Thin(uint processor, params (uint Command, int Size, uint First, uint Second)[] commands)
    {
        // Four words are written for each command, so a size under 16 would spill into the next
        // command or past the end.
        var file = new byte[32 + commands.Sum(command => command.Size)];
        BinaryPrimitives.WriteUInt32LittleEndian(file, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), processor);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(16), (uint)commands.Length);
        var at = 32;
        foreach (var (command, size, first, second) in commands)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at), command);
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at + 4), (uint)size);
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at + 8), first);
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at + 12), second);
            at += size;
        }

        return file;
    }

    private static byte[] Thin(
        uint processor, (uint Command, int Size) segment, (uint Command, int Size, uint First, uint Second) build) =>
        Thin(processor, (segment.Command, segment.Size, 0, 0), build);
}
