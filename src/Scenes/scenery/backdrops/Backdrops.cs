namespace Sixfold.Scenes;

/// <summary>The small 3D scenes that the screens stand in front of.</summary>
public static class Backdrops
{
    private static readonly string[] Names = ["menu", "story", "camp", "tavern", "temple", "vendor", "party"];

    public static bool Has(string name) => Names.Contains(name);

    public static Backdrop Build(string name)
    {
        var root = new SceneObject("Backdrop");
        var camera = new SceneObject("Main Camera", root).Add<Camera>();
        camera.Transform.Position = new Vector3(0, 3, -10);
        camera.Transform.LookAt(Vector3.UnitY);
        var places = Enumerable.Range(0, 6).Select(i => new SceneObject("Place", root).Transform).ToList();
        places.ForEach(place => (place.Position, place.Euler) = (new Vector3(places.IndexOf(place) * 2 - 5, 0, 0), new(0, 180, 0)));
        Stage.Add(root);
        return new Backdrop(root, camera, places);
    }
}
