namespace Sixfold.Game;

/// <summary>Leaves the tavern's or the temple's explanation on screen for a slot's first visit only.</summary>
public sealed class ControlInstructions : Component
{
    public SceneObject explanationMenuObj = null!;
    public bool isTavern;

    protected override void OnStart()
    {
        var key = isTavern ? PrefKeys.TavernExplanationGiven : PrefKeys.TempleExplanationGiven;
        if (PrefFlag.IsTrue(key))
        {
            explanationMenuObj.SetActive(false);
        }

        PrefFlag.Set(key, true);
    }
}
