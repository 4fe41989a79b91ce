/*
 * Writes the program's version into a label once, at start.
 */
namespace Sixfold.Game;

/// <summary>Shows the program's version.</summary>
public sealed class DisplayVersionNum : Component
{
    public Label? verLbl;

    protected override void OnStart() => verLbl?.Text = $"v {App.Version}";
}
