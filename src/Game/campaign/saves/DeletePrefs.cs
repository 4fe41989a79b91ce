namespace Sixfold.Game;

/// <summary>The button that deletes every save slot and every option.</summary>
public sealed class DeletePrefs : Component
{
    public void OnClick() => Preferences.DeleteAll();
}
