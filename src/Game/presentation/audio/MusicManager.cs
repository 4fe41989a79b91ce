namespace Sixfold.Game;

/// <summary>Marks the object that holds a scene's music.</summary>
public sealed class MusicManager : Component;
