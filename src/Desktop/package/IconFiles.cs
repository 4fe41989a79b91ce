using System.Buffers.Binary;
using Sixfold.Scenes;

namespace Sixfold.Desktop;

/// <summary>
/// The program's icon in the files that the systems' shells read: an .ico for the Windows program, an .icns for the macOS
/// app. The build takes the copies kept beside this file; <c>playtest icon</c> makes them anew from <see cref="ProgramIcon"/>.
/// </summary>
public static class IconFiles
{
    public const string IcoName = "Sixfold.ico";
    public const string IcnsName = "Sixfold.icns";

    /// <summary>The sides in pixels of the pictures in the .ico, from the smallest that Windows shows to its largest.</summary>
    public static readonly int[] IcoSides = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The pictures in the .icns by type: PNG files of these sides, some for screens of double density.</summary>
    public static readonly (string Type, int Side)[] IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>An icon directory of PNG pictures, which Windows reads since Vista.</summary>
    public static byte[] Ico()
    {
        var pictures = IcoSides.Select(ProgramIcon.Png).ToArray();
        const int Head = 6;
        const int Entry = 16;
        var file = new MemoryStream();
        Span<byte> head = stackalloc byte[Head];
        BinaryPrimitives.WriteUInt16LittleEndian(head[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(head[4..], (ushort)pictures.Length);
        file.Write(head);
        var offset = Head + (Entry * pictures.Length);
        Span<byte> entry = stackalloc byte[Entry];
        for (var i = 0; i < pictures.Length; i++)
        {
            entry.Clear();
            entry[0] = entry[1] = (byte)(IcoSides[i] % 256); // 0 stands for 256
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)pictures[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            file.Write(entry);
            offset += pictures[i].Length;
        }

        foreach (var picture in pictures)
        {
            file.Write(picture);
        }
        return file.ToArray();
    }

    /// <summary>An Apple icon image: a typed, sized chunk for each picture, in big-endian order.</summary>
    public static byte[] Icns()
    {
        var file = new MemoryStream();
        file.Write(Chunk("icns", 0));
        foreach (var (type, side) in IcnsEntries)
        {
            var png = ProgramIcon.Png(side);
            file.Write(Chunk(type, png.Length));
            file.Write(png);
        }

        var bytes = file.ToArray();
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), (uint)bytes.Length);
        return bytes;
    }

    private static byte[] Chunk(string type, int length)
    {
        var head = new byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, head);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(4), (uint)(length + head.Length));
        return head;
    }
}
