namespace Sixfold.Scenes;

/// <summary>The small 3D scenes that the screens stand in front of. Each is seen from -z, with x to the right.</summary>
public static partial class Backdrops
{
    private static readonly Dictionary<string, Func<BackdropSet>> ByName = new()
    {
        ["menu"] = Menu,
        ["story"] = Story,
        ["camp"] = Camp,
        ["vendor"] = Vendor,
        ["tavern"] = Tavern,
        ["temple"] = Temple,
        ["party"] = Armoury,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static bool Has(string name) => ByName.ContainsKey(name);

    /// <summary>Adds the set, its lights and its camera to the scene.</summary>
    public static Backdrop Build(string name) => ByName[name]().Open();
}
