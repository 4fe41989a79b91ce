namespace Sixfold.Game;

/// <summary>Shows one of a figure's weapons, chosen at random.</summary>
public sealed class WeaponRandomizer : Component
{
    public List<SceneObject> items = [];

    internal static void ShowOneOf(List<SceneObject> objects)
    {
        if (objects.Count > 0)
        {
            objects.ForEach(item => item.SetActive(false));
            Rng.Decor.Pick(objects).SetActive(true);
        }
    }

    protected override void OnStart() => ShowOneOf(items);
}
