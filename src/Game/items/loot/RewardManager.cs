/*
 * Draws a level's rewards into a backpack and turns draws of no value into gold. OnStart shifts
 * the limit on draws by the stored difficulty, so it must run before EquipRewardBackPack, which
 * calls Draw for each item.
 */
namespace Sixfold.Game;

/// <summary>Fills the reward backpack when the player searches the room after a victory.</summary>
public sealed class RewardManager : Component
{
    private const int GoldForWorthlessItem = 500;

    public UIItemStorage backpack = null!;
    public int minRewardNum;

    /// <summary>The number of draws stays below this, unless it equals <see cref="minRewardNum"/>.</summary>
    public int maxRewardNum;

    public int itemLevelReduction;
    public int itemLevelBonus;
    public int qualityReduction;
    public int qualityBonus;

    public void EquipRewardBackPack()
    {
        var definitions = ItemDraw.Candidates;
        if (definitions.Count == 0)
        {
            return;
        }

        var count = Rng.Rules.Range(minRewardNum, maxRewardNum);
        for (var draw = 0; draw < count; draw++)
        {
            var item = Draw(definitions);
            if (InventoryManager.ValueOf(item) > 0)
            {
                // The draw's number is also its cell, so a draw paid in gold leaves its cell
                // unfilled.
                backpack.Equip(draw, item);
            }
            else
            {
                Log.Info("Item Reward was zero so increase gold amount by 500 instead");
                GameControlTB.instance.winPointReward += GoldForWorthlessItem;
            }
        }
    }

    /// <summary>One random item within this level's bounds of quality and item level.</summary>
    public InvGameItem Draw(List<InvBaseItem> definitions)
    {
        // With a quality bonus of 1 and a reduction of 3, the range runs from 3 up to but not
        // including 9: Worn to Superior.
        var item = ItemDraw.From(definitions, ItemDraw.LowestQuality + qualityBonus, ItemDraw.QualityCount - qualityReduction);
        var definition = item.baseItem!;
        // Levels 10 to 50 with a reduction of 20 and a bonus of 5 become 15 to 30, both included.
        var highest = Math.Max(definition.minItemLevel, definition.maxItemLevel - itemLevelReduction);
        item.itemLevel = ItemDraw.Level(definition.minItemLevel + itemLevelBonus, highest);
        return item;
    }

    protected override void OnStart()
    {
        // Only a value of exactly 1 raises the limit; 0.75 or 2 leaves it unchanged.
        var adjustment = Preferences.GetFloat(PrefKeys.DifficultyValue) switch
        {
            <= 0.5f => -1,
            1f => 1,
            _ => 0,
        };
        maxRewardNum = Math.Max(minRewardNum, maxRewardNum + adjustment);
    }
}
