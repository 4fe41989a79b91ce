using System.Buffers.Binary;

namespace Sixfold.Playtest;

/// <summary>What a macOS program or library says of itself: its processor and the oldest macOS that it runs on.</summary>
internal static class MachO
{
    /// <summary>One program in a file: a universal file holds several.</summary>
    public readonly record struct Slice(string Processor, Version OldestSystem);

    private const uint Thin64 = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const uint BuildVersion = 0x32;
    private const uint OldestMacVersion = 0x24;
    private const int HeaderSize = 32;

    /// <summary>The programs in the file, or none if it is no Mach-O file or names no oldest system.</summary>
    public static List<Slice> Read(ReadOnlySpan<byte> file)
    {
        if (file.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == Universal)
        {
            var slices = new List<Slice>();
            var count = BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
            for (var i = 0; i < count && 8 + (20 * (i + 1)) <= file.Length; i++)
            {
                var entry = file[(8 + (20 * i))..];
                var offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
                var size = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
                if (offset + (long)size <= file.Length)
                {
                    slices.AddRange(Read(file.Slice((int)offset, (int)size)));
                }
            }

            return slices;
        }

        return ReadThin(file) is { } slice ? [slice] : [];
    }

    private static Slice? ReadThin(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(file) != Thin64)
        {
            return null;
        }

        var processor = BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) switch
        {
            0x01000007 => "x86_64",
            0x0100000C => "arm64",
            var other => $"processor {other:x}",
        };
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(file[16..]);
        var at = HeaderSize;
        for (var i = 0; i < commands && at + 16 <= file.Length; i++)
        {
            var command = BinaryPrimitives.ReadUInt32LittleEndian(file[at..]);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            if (command is BuildVersion or OldestMacVersion)
            {
                // The build version gives the platform before the version; the older command gives the version first.
                var version = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + (command == BuildVersion ? 12 : 8))..]);
                var (major, minor, patch) = ((int)(version >> 16), (int)((version >> 8) & 0xFF), (int)(version & 0xFF));
                return new Slice(processor, new Version(major, minor, patch));
            }

            at += (int)Math.Max(size, 8);
        }

        return null;
    }
}
