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

/// <summary>Data that instances share with their template instead of copying: meshes, materials, clips.</summary>
public abstract class Asset;

/// <summary>Marks run-time state: in a copy the field is zero or null.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
