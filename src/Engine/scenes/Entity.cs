using System.Diagnostics.CodeAnalysis;

namespace Sixfold.Engine;

/// <summary>Something that lives in a scene and can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    [field: NotCopied]
    internal bool IsDestroyed { get; set; }
}

/// <summary>What can be asked of an entity through a reference that may be null.</summary>
public static class EntityExtensions
{
    /// <summary>False for null and for anything destroyed: the one test for a missing reference.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
