namespace Sixfold.Engine;

/// <summary>Turns sprite names into pictures, through the resolver that the game's theme provides.</summary>
public static class SpriteArt
{
    /// <summary>The name of a flat rectangle in the sprite's colour.</summary>
    public const string Solid = "solid";

    private static readonly Dictionary<string, Art?> Known = [];
    private static Func<string, Art?>? resolver;

    public static void ResolveWith(Func<string, Art?> resolve)
    {
        if (resolver != resolve)
        {
            resolver = resolve;
            foreach (var art in Known.Values)
            {
                art?.Forget();
            }

            Known.Clear();
        }
    }

    internal static Art? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (!Known.TryGetValue(name, out var art))
        {
            Known[name] = art = name == Solid ? Art.Solid : resolver?.Invoke(name);
        }

        return art;
    }
}
