namespace Sixfold.Game;

/// <summary>Marks a board whose tiles were laid by hand rather than generated.</summary>
public class GridPainter : Component;
