namespace Sixfold.Scenes;

/// <summary>The contents of data/figures. Each entry is read when it is first asked for.</summary>
internal static class FigureData
{
    private static readonly Shelf<FigureRecipe> Recipes = new("cast", "figure");
    private static readonly Shelf<BodyPlan> Plans = new("plans", "body plan");
    private static readonly Shelf<Part> Parts = new("parts", "part");
    private static readonly Shelf<GearRecipe> Gears = new("gear", "gear");
    private static readonly Shelf<MoveSet> MoveSets = new("moves", "set of moves");

    /// <summary>A name that begins with a small letter is there only to be inherited.</summary>
    public static IEnumerable<string> FigureNames => Recipes.Nodes.Keys.Where(HasFigure);

    public static bool HasFigure(string name) => name is [>= 'A' and <= 'Z', ..] && Recipes.Nodes.ContainsKey(name);

    public static bool HasGear(string name) => Gears.Nodes.ContainsKey(name);

    /// <summary>Whether any plan has such a bone: "arm", "armR" or "armL".</summary>
    public static bool IsBone(string name) =>
        Plans.Nodes.Values.Any(plan => plan["bones"]?[name is [.. var stem, 'R' or 'L'] ? stem : name] is not null);

    public static FigureRecipe Recipe(string name) => Recipes.Get(name, null);

    public static BodyPlan Plan(string name, DataNode user) => Plans.Get(name, user);

    public static Part Part(string name, DataNode user) => Parts.Get(name, user);

    public static GearRecipe Gear(string name, DataNode? user) => Gears.Get(name, user);

    public static MoveSet Moves(string name, DataNode user) => MoveSets.Get(name, user);

    /// <summary>The entries of one data folder, each read when it is first asked for.</summary>
    private sealed class Shelf<T>(string folder, string kind) where T : class
    {
        private readonly Dictionary<string, T> read = [];

        public OrderedDictionary<string, DataNode> Nodes => field ??= DataFile.ReadEntries($"figures/{folder}");

        public T Get(string name, DataNode? user)
        {
            // Meshes are built on several threads, and a shape may ask for gear.
            lock (read)
            {
                return read.GetValueOrDefault(name) ?? (read[name] = Inherit(name, user, []).As<T>());
            }
        }

        private DataNode Inherit(string name, DataNode? user, string[] heirs)
        {
            if (!Nodes.TryGetValue(name, out var node))
            {
                throw user?.Error($"there is no {kind} named {name}") ?? new DataException($"There is no {kind} named {name}.");
            }

            if (heirs.Contains(name))
            {
                throw node.Error("inherits from itself");
            }

            return node["like"] is { } parent ? node.Without("like").Over(Inherit(parent.Text, parent, [.. heirs, name])) : node;
        }
    }
}
