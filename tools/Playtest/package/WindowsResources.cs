using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Sixfold.Playtest;

/// <summary>Reads the resources of a Windows program: its manifest and the texts of its version resource.</summary>
internal static class WindowsResources
{
    private const int VersionType = 16;
    private const int ManifestType = 24;
    private const uint IsDirectory = 0x80000000;

    /// <summary>The program's manifest, or "" without one.</summary>
    public static string Manifest(byte[] program) =>
        First(program, ManifestType) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : "";

    /// <summary>The texts of the version resource by their keys, such as "ProductName"; empty without one.</summary>
    public static Dictionary<string, string> Version(byte[] program)
    {
        var texts = new Dictionary<string, string>();
        if (First(program, VersionType) is { } bytes)
        {
            ReadBlock(bytes, 0, texts);
        }

        return texts;
    }

    /// <summary>The data of the first resource of that type, in any name and language.</summary>
    private static byte[]? First(byte[] program, int type)
    {
        using var reader = new PEReader(new MemoryStream(program));
        var table = reader.PEHeaders.PEHeader?.ResourceTableDirectory ?? default;
        var sections = reader.PEHeaders.SectionHeaders;
        if (table.Size == 0 || !reader.PEHeaders.TryGetDirectoryOffset(table, out var root))
        {
            return null;
        }

        var entry = Entry(program, root, root, id => id == type);
        for (var depth = 0; depth < 2 && entry is { } directory && (directory & IsDirectory) != 0; depth++)
        {
            entry = Entry(program, root, root + (int)(directory & ~IsDirectory), _ => true);
        }

        if (entry is not { } leaf || (leaf & IsDirectory) != 0)
        {
            return null;
        }

        var address = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(root + (int)leaf));
        var size = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(root + (int)leaf + 4));
        var section = sections.First(each => address >= each.VirtualAddress && address < each.VirtualAddress + each.VirtualSize);
        var offset = address - section.VirtualAddress + section.PointerToRawData;
        return program[offset..(offset + size)];
    }

    /// <summary>The offset word of the first entry of a resource directory whose numeric id is accepted.</summary>
    private static uint? Entry(byte[] program, int root, int directory, Func<int, bool> accepts)
    {
        var named = BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(directory + 12));
        var numbered = BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(directory + 14));
        for (var i = 0; i < named + numbered; i++)
        {
            var at = directory + 16 + (8 * i);
            var id = BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(at));
            if (i >= named && accepts((int)id))
            {
                return BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(at + 4));
            }
        }

        return null;
    }

    /// <summary>A block of the version resource: its length, its value's length, its type, key, value and blocks.</summary>
    private static void ReadBlock(byte[] data, int at, Dictionary<string, string> texts)
    {
        var length = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at));
        var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 2));
        var isText = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 4)) == 1;
        var keyEnd = at + 6;
        while (BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(keyEnd)) != 0)
        {
            keyEnd += 2;
        }

        var key = Encoding.Unicode.GetString(data, at + 6, keyEnd - at - 6);
        var value = Aligned(keyEnd + 2);
        var valueBytes = isText ? 2 * valueLength : valueLength;
        if (isText && valueLength > 0)
        {
            texts[key] = Encoding.Unicode.GetString(data, value, valueBytes).TrimEnd('\0');
        }

        for (var child = Aligned(value + valueBytes); child < at + length; child = Aligned(child + Length(child)))
        {
            ReadBlock(data, child, texts);
        }

        int Length(int block) => Math.Max(6, (int)BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(block)));
    }

    private static int Aligned(int offset) => (offset + 3) & ~3;
}
