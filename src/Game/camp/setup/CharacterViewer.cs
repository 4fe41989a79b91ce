namespace Sixfold.Game;

/// <summary>Shows the model of the unit that the setup screen has in focus.</summary>
public sealed class CharacterViewer : Component
{
    /// <summary>One model for each offered unit, in the same order.</summary>
    public SceneObject[] characters = [];

    public Transform switchEffectPosition = null!;
    public SceneObject switchEffect = null!;

    public void SwitchCharacter(int charNum)
    {
        if (characters.Length == 0)
        {
            return;
        }

        foreach (var character in characters)
        {
            character.SetActive(false);
        }

        Stage.Instantiate(switchEffect, switchEffectPosition.Position, Quaternion.Identity);
        characters[charNum].SetActive(true);
    }
}
