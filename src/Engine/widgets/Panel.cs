namespace Sixfold.Engine;

/// <summary>An invisible box that groups, fades or clips its children. Without a size it hands on its parent's box.</summary>
public class Panel : Widget;
