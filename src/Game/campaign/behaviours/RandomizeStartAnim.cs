namespace Sixfold.Game;

/// <summary>Starts a figure in a random blend of its poses.</summary>
public sealed class RandomizeStartAnim : Component
{
    public StateAnimator animBody = null!;
    public bool makeBinary;

    protected override void OnStart() => animBody.SetReal("Blend", makeBinary ? Rng.Decor.Range(0, 2) : Rng.Decor.Range(0f, 1f));
}
