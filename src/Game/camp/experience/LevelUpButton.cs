namespace Sixfold.Game;

/// <summary>Marks the tally's Level Up button.</summary>
public sealed class LevelUpButton : Component;
