/*
 * Bundles sprite strings and text styles that are fixed once built; sprites default to empty
 * strings, the frame colour to white, and button text differs from label text only in being
 * centred.
 */
namespace Sixfold.Engine;

/// <summary>The sprites and default styles of the immediate-mode GUI.</summary>
public sealed record GuiSkin
{
    public string Box { get; init; } = "";
    public string Button { get; init; } = "";
    public string Track { get; init; } = "";
    public string Thumb { get; init; } = "";
    public string ScrollThumb { get; init; } = "";
    public string Highlight { get; init; } = "";
    public Color FrameColor { get; init; } = Color.White;
    public GuiStyle LabelStyle { get; init; } = new();
    public GuiStyle ButtonStyle { get; init; } = new() { Align = Anchor.Centre };
}
