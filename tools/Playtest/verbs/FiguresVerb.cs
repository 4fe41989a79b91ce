/*
 * Picks figures by name patterns and has a FigureSheet paint them into the file named first,
 * either as they stand or clip by clip with --moves. It then prints the count and triangle figures
 * of what was chosen.
 */
using System.IO.Enumeration;

namespace Sixfold.Playtest;

/// <summary>Paints a contact sheet of figures or of their clips, without a window.</summary>
internal static class FiguresVerb
{
    public const string Help = "paints figures: FILE.png [NAME|Orc* ...] [--moves] "
        + "[--columns 14] [--cell 180] [--yaw -25] [--pitch 22]";

    public static int Run(Arguments arguments)
    {
        var path = arguments.Words.FirstOrDefault() ?? throw new ArgumentException("Name a file.");
        // Without a name the pattern is *, which takes in all figures. A figure that matches two
        // patterns is listed twice.
        var names = arguments.Words.Skip(1).DefaultIfEmpty("*")
            .SelectMany(pattern => Figures.Names.Where(name => FileSystemName.MatchesSimpleExpression(pattern, name)))
            .ToList();
        // An untouched sheet supplies the defaults, so they are kept in FigureSheet alone.
        var usual = new FigureSheet();
        var sheet = new FigureSheet
        {
            Columns = arguments.Number("columns", usual.Columns),
            CellSize = arguments.Number("cell", usual.CellSize),
            Yaw = arguments.Number("yaw", usual.Yaw),
            Pitch = arguments.Number("pitch", usual.Pitch),
        };
        if (arguments.Has("moves"))
        {
            sheet.SaveMoves(path, names);
        }
        else
        {
            sheet.SaveFigures(path, names);
        }

        Console.WriteLine($"{names.Count} figures in {path}; triangles: mean {names.Average(Figures.TrianglesOf):0}, "
            + $"most {names.Max(Figures.TrianglesOf)} ({names.MaxBy(Figures.TrianglesOf)})");
        return 0;
    }
}
