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

/// <summary>Shows one of several props, and may turn and lift it.</summary>
public sealed class RandomlyEnableItem : Component
{
    public List<SceneObject> itemsToRandomize = [];
    public bool enableRandomRotate;
    public float modYposition;

    protected override void OnStart()
    {
        if (itemsToRandomize.Count == 0)
        {
            return;
        }

        WeaponRandomizer.ShowOneOf(itemsToRandomize);
        if (enableRandomRotate)
        {
            Transform.Rotation = Rotations.FromEuler(0, Rng.Decor.Range(0f, 360f), 0) * Transform.Rotation;
        }

        Transform.Position += Vector3.UnitY * modYposition;
    }
}

/// <summary>Starts a figure in a random blend of its poses.</summary>
public sealed class RandomizeStartAnim : Component
{
    public StateAnimator animBody = null!;
    public bool makeBinary;

    protected override void OnStart() => animBody.SetReal("Blend", makeBinary ? Rng.Decor.Range(0, 2) : Rng.Decor.Range(0f, 1f));
}
