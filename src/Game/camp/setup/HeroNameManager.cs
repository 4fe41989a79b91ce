namespace Sixfold.Game;

/// <summary>Renames the focused hero on the setup screen.</summary>
public sealed class HeroNameManager : Component
{
    public const string Prompt = "Change Hero Name";
    public const string LetterRefused = "A name cannot hold that letter";

    public TextInput nameInput = null!;
    public UILumoUnitSelection teamSelecter = null!;

    public void SaveHeroName()
    {
        teamSelecter.heroNames[teamSelecter.currentSelectedUnitIndex] = nameInput.Value;
        teamSelecter.currentHeroName.Text = nameInput.Value;
        nameInput.Value = Prompt;
    }

    /// <summary>Tells the player why a letter that was typed does not appear.</summary>
    public void RefuseLetter() => UILumoSetup.DisplayMessage(LetterRefused);
}
