namespace Sixfold.Scenes;

/// <summary>A stance and the keys of some clips. A figure's sets are laid over one another, the later ones winning.</summary>
internal sealed class MoveSet
{
    public Phrase[] Stance { get; private init; } = [];

    /// <summary>By name. A clip without keys takes away the one of that name.</summary>
    public Dictionary<string, Phrase[]> Clips { get; private init; } = [];

    public static MoveSet Read(DataNode node) => new()
    {
        Stance = node["stance"]?.As<Phrase[]>() ?? [],
        Clips = node.Without("stance").As<Dictionary<string, Phrase[]>>(),
    };
}
