namespace Sixfold.Game;

/// <summary>A list of collectible templates.</summary>
public sealed class CollectibleListPrefab : Component
{
    public List<CollectibleTB> collectibleList = [];
}
