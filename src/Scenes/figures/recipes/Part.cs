namespace Sixfold.Scenes;

/// <summary>A body, a head or a garment: the shapes that it adds to each bone.</summary>
internal sealed class Part : DataRecord
{
    /// <summary>Parts that are put on first.</summary>
    public string With { get; set; } = "";

    /// <summary>Bones whose shapes so far are left out, because this part covers them.</summary>
    public string Hides { get; set; } = "";

    /// <summary>What the paint "own" means unless the figure says otherwise.</summary>
    public string? Own { get; set; }

    /// <summary>By bone. "arm" serves both arms, "armR" and "armL" one of them.</summary>
    public Dictionary<string, Shape[]> Shapes { get; } = [];

    public static Part Read(DataNode node)
    {
        string[] settings = ["with", "hides", "own"];
        var bones = node.Without(settings).Entries;
        var part = node.Without([.. bones.Keys]).Fill(new Part());
        foreach (var (bone, shapes) in bones)
        {
            part.Shapes[bone] = FigureData.IsBone(bone) ? shapes.As<Shape[]>() : throw shapes.Error("no body plan has this bone");
        }

        return part;
    }
}
