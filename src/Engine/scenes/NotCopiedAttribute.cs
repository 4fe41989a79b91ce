namespace Sixfold.Engine;

/// <summary>Marks run-time state: in a copy the field is zero or null.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
