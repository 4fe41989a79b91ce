/*
 * Leaves one randomly picked prop visible at start, then optionally turns and shifts this
 * component's own transform. An empty list leaves everything as it was.
 */
namespace Sixfold.Game;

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

        // Applied with or without the random turn; 0 keeps the height.
        Transform.Position += Vector3.UnitY * modYposition;
    }
}
