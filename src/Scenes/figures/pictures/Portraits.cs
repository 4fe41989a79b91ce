/*
 * Supplies pictures of figures by name. Install hands Find to SpriteNames, and Find answers with
 * an Art that looks up the FigureModel only when it paints, so finding a picture costs just a name
 * check. A name ending in "/whole" goes to PaintWhole; any other goes to PaintBust, which itself
 * turns to PaintWhole when it has no head to frame.
 */
using SkiaSharp;

namespace Sixfold.Scenes;

/// <summary>Pictures of the figures: "portrait/Knight" is his head and shoulders, "portrait/Knight/whole" all of him.</summary>
public static class Portraits
{
    public const string WholeSuffix = "/whole";

    private const float Yaw = -24;
    private const float Pitch = 6;

    public static void Install() => SpriteNames.Portraits = Find;

    internal static void PaintBust(SKCanvas canvas, SKRect box, FigureModel model)
    {
        var main = model.Recipe.Glow ?? model.Paints.Find("main", model.Recipe.Source).Color;
        var tint = Color.Lerp(main, Color.Hex(0xA8B0C0), 0.55f);
        canvas.Fill(box, Ink.Outward(box, 1.45f, tint.ToSkia(), (tint * 0.58f).ToSkia(), (tint * 0.16f).ToSkia()));

        var painter = new FigurePainter(model, model.Moves.Stance, Yaw, Pitch, showsGear: false);
        // Needs exactly four portrait numbers and a head mesh; otherwise the whole figure is
        // painted.
        if (model.Plan is { Portrait: [var x, var y, var z, var radius] } && model.Meshes.ContainsKey("head"))
        {
            var head = model.Plan.Find("head")!;
            // The plan's sphere fits an unstretched head, so it must be stretched too: a radius of
            // 0.3 with a Y stretch of 1.2 and a scale of 1.5 becomes 0.54.
            var centre = painter.Locate(head.Name, new Vector3(x, y, z) * head.Stretch);
            painter.Paint(canvas, box, centre, radius * head.Stretch.Y * model.Recipe.Scale);
        }
        else
        {
            PaintWhole(canvas, box, painter);
        }
    }

    private static Art? Find(string name)
    {
        var isWhole = name.EndsWith(WholeSuffix, StringComparison.Ordinal);
        var figure = isWhole ? name[..^WholeSuffix.Length] : name;
        return !Figures.Has(figure) ? null : new Art((canvas, box) =>
        {
            var model = FigureModel.Of(figure);
            if (isWhole)
            {
                PaintWhole(canvas, box, new FigurePainter(model, model.Moves.Stance, Yaw, 2 * Pitch));
            }
            else
            {
                PaintBust(canvas, box, model);
            }
        });
    }

    private static void PaintWhole(SKCanvas canvas, SKRect box, FigurePainter painter)
    {
        const float Margin = 1.08f;
        var (centre, radius) = painter.Whole();
        painter.Paint(canvas, box, centre, radius * Margin);
    }
}
