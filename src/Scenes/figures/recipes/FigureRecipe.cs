namespace Sixfold.Scenes;

/// <summary>What one figure is made of. Lists are names between blanks; "plume/trim" chooses a part's own paint.</summary>
internal sealed class FigureRecipe : DataRecord
{
    public required string Plan { get; set; }

    public string Body { get; set; } = "";

    public string Head { get; set; } = "";

    public string Wears { get; set; } = "";

    public string Extra { get; set; } = "";

    public string Right { get; set; } = "";

    public string Left { get; set; } = "";

    /// <summary>Moves that are laid over those of the plan and the gear.</summary>
    public string Moves { get; set; } = "";

    /// <summary>The main, second and trim colours.</summary>
    public string Colors { get; set; } = "";

    public Color? Skin { get; set; }

    public Color? Hair { get; set; }

    public Color? Metal { get; set; }

    public Color? Glow { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>How far the whole figure gives its own light.</summary>
    public float Shine { get; set; }

    public float Opacity { get; set; } = 1;

    public static string[] Names(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public Paints MixPaints()
    {
        var named = Names(Colors).Zip(["main", "second", "trim"])
            .ToDictionary(pair => pair.Second, pair => Paints.Plain.Find(pair.First, Source).Color);
        foreach (var (name, color) in new[] { ("skin", Skin), ("hair", Hair), ("metal", Metal), ("glow", Glow) })
        {
            if (color is { } given)
            {
                named[name] = given;
            }
        }

        return new Paints(named, Shine);
    }
}
