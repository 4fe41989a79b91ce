namespace Sixfold.Game;

/// <summary>The classes chosen on the class selection screen, in the order they were pressed.</summary>
public sealed class TeamSelectManager : Component
{
    public List<string> unitChosen { get; } = [];

    public int numSelected => unitChosen.Count;
}
