namespace Sixfold.Scenes;

/// <summary>The small 3D scenes that the screens stand in front of. Each is seen from -z, with x to the right.</summary>
public static partial class Backdrops
{
    private static readonly Dictionary<string, Func<Mood, BackdropSet>> ByName = new()
    {
        ["menu"] = mood => mood == Mood.Eerie ? StoneCircle(mood) : Gatehouse(mood),
        ["road"] = Road,
        ["camp"] = Camp,
        ["vendor"] = Vendor,
        ["training"] = TrainingGround,
        ["tavern"] = Tavern,
        ["temple"] = Temple,
        ["party"] = Armoury,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>Adds the set, its lights and its camera to the scene, in the mood of the first campaign or the second.</summary>
    public static Backdrop Build(string name, bool isZQ = false) => ByName[name](Mood.Of(isZQ)).Open();
}
