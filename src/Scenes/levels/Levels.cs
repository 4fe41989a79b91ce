namespace Sixfold.Scenes;

/// <summary>The level files in and below data/levels. A file's name is the name of its scene.</summary>
public static class Levels
{
    private static Dictionary<string, string> Paths =>
        field ??= DataFile.List("levels").ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    public static IEnumerable<string> Names => Paths.Keys;

    public static void Register()
    {
        BoardTemplates.Register();
        foreach (var name in Names)
        {
            Catalogue.AddScene(name, () => BattleScene.Build(Load(name)), () => ResourcesOf(Load(name)));
        }
    }

    public static Level Load(string name) => Read(name, DataFile.Read(Paths[name]));

    /// <summary>The level's title, which its briefing shows; null for another scene, or a file that cannot be read.</summary>
    public static string? TitleOf(string scene)
    {
        try
        {
            return Paths.ContainsKey(scene) && Load(scene).Title is { Length: > 0 } title ? title : null;
        }
        catch (DataException)
        {
            return null;
        }
    }

    public static Level Read(string name, DataNode node)
    {
        var level = node["boardOf"] is { } lender ? ReadOnBorrowedBoard(node, lender) : node.As<Level>();
        level.Name = name;
        return level;
    }

    private static Level ReadOnBorrowedBoard(DataNode node, DataNode lender)
    {
        var owner = Paths.TryGetValue(lender.Text, out var path) ? DataFile.Read(path) : null;
        if (owner?["board"] is null)
        {
            throw lender.Error($"there is no level \"{lender.Text}\" with a board of its own");
        }

        string[] lent = ["board", "shape", "theme", "legend", "pickups"];
        var level = node.Over(owner.Without([.. owner.Entries.Keys.Except(lent)])).As<Level>();

        // Where the owner has a unit and this level names none, there is bare floor.
        var original = owner.As<Level>();
        foreach (var symbol in original.Enemies.Keys.Concat(original.Allies.Keys))
        {
            level.Legend.TryAdd(symbol, new LegendEntry());
        }

        return level;
    }

    private static IEnumerable<string> ResourcesOf(Level level) =>
        level.NamedUnits().Select(named => UnitResources.PathOf(named.Unit)).Distinct();
}
