/*
 * Lays out labelled cells in a grid and writes them as one PNG. `SaveFigures` makes one cell a
 * figure, while `SaveMoves` makes two for a move with a blow, at 65% of the strike time and at the
 * strike, and one still for any other. A cell only holds its caption and a drawing action; the
 * drawing itself happens when `Save` runs through the cells.
 */
using SkiaSharp;

namespace Sixfold.Scenes;

/// <summary>Contact sheets for whoever works on the figures.</summary>
public sealed class FigureSheet
{
    private const int CaptionHeight = 18;
    /// <summary>
    /// Figures smaller than this are not enlarged to fill the cell, so sizes stay comparable. One
    /// with a radius of 1 takes up about 57% of it.
    /// </summary>
    private const float SmallestRadius = 1.75f;

    public int Columns { get; init; } = 14;

    public int CellSize { get; init; } = 180;

    /// <summary>
    /// Yaw and pitch are in degrees, as `FigurePainter` takes them.
    /// </summary>
    public int Yaw { get; init; } = -25;

    public int Pitch { get; init; } = 22;

    /// <summary>Writes a picture of the figures, each with its name and portrait.</summary>
    public void SaveFigures(string path, IEnumerable<string> figures) => Save(path, [.. figures.Select(FigureCell)]);

    /// <summary>Writes the clips of the figures: for each, the wind-up and the moment of the blow.</summary>
    public void SaveMoves(string path, IEnumerable<string> figures) => Save(path,
    [
        .. from figure in figures
           let model = FigureModel.Of(figure)
           from name in model.Moves.Names
           let move = model.Moves[name]
           let hasStrike = move.Strike < move.Clip.Length
           let still = name.StartsWith("death", StringComparison.Ordinal) ? 1 : name is "walk" or "run" ? 0 : 0.28f
           from time in hasStrike ? [move.Strike * 0.65f, move.Strike] : new[] { move.Clip.Length * still }
           select new Cell($"{name} {time:0.00}", (canvas, box) => PaintPose(canvas, box, model, move.PoseAt(time))),
    ]);

    private Cell FigureCell(string figure) => new(figure, (canvas, box) =>
    {
        var model = FigureModel.Of(figure);
        // In a cell of 180 the portrait is 54 wide, in the top right corner.
        var side = box.Width * 0.3f;
        Portraits.PaintBust(canvas, SKRect.Create(box.Right - side, box.Top + 2, side, side), model);
        // Moves the body left to make room for the portrait. The box is a copy, so the caption
        // stays centred on the cell.
        box.Offset(-box.Width * 0.08f, 0);
        PaintPose(canvas, box, model, model.Moves.Stance);
    });

    private void PaintPose(SKCanvas canvas, SKRect box, FigureModel model, Dictionary<string, BonePose> pose)
    {
        var painter = new FigurePainter(model, pose, Yaw, Pitch);
        var (centre, radius) = painter.Whole();
        // The 2% leaves a narrow margin round figures that fill the cell.
        painter.Paint(canvas, box, centre, Math.Max(radius * 1.02f, SmallestRadius));
    }

    private void Save(string path, List<Cell> cells)
    {
        var rowHeight = CellSize + CaptionHeight;
        // Rounds up, so that 30 cells in 14 columns get 3 rows. `Columns` must be at least 1.
        var rows = (cells.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * CellSize, rows * rowHeight));
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "Bold.ttf"));
        using var font = new SKFont(typeface, 16);
        using var ink = new SKPaint { Color = Palette.Parchment.ToSkia(), IsAntialias = true };
        surface.Canvas.Clear(0xFF4A4650);
        foreach (var (i, cell) in cells.Index())
        {
            // Cells fill row by row: with the default sizes, cell 15 is the second of the second
            // row, at 180 across and 198 down.
            var box = SKRect.Create(i % Columns * CellSize, i / Columns * rowHeight, CellSize, CellSize);
            cell.Paint(surface.Canvas, box);
            // The baseline is 12 below the picture, inside the 18 that each row keeps for the
            // caption.
            surface.Canvas.DrawText(cell.Caption, box.MidX, box.Bottom + 12, SKTextAlign.Center, font, ink);
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a file that is already there.
        File.WriteAllBytes(path, png.ToArray());
    }

    private sealed record Cell(string Caption, Action<SKCanvas, SKRect> Paint);
}
