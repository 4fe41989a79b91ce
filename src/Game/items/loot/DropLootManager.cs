namespace Sixfold.Game;

/// <summary>The pickups that the level's enemies may drop.</summary>
public sealed class DropLootManager : Component
{
    public CollectibleTB[] lootList = [];
}
