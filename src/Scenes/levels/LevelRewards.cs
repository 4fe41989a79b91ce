namespace Sixfold.Scenes;

/// <summary>What searching the room yields after a victory. Whatever a level leaves out follows from its strength.</summary>
public sealed class LevelRewards
{
    private const int HighestStrength = 30;

    public int? Gold { get; set; }

    public int? MinItems { get; set; }

    public int? MaxItems { get; set; }

    /// <summary>Grades added to the worst and to the best quality that can be found.</summary>
    public int QualityBonus { get; set; }

    public void ApplyTo(GameControlTB control, RewardManager rewards, int strength)
    {
        control.winPointReward = Gold ?? 200 + 70 * strength;
        rewards.minRewardNum = MinItems ?? 2;

        // The draw excludes its upper bound, and normal difficulty lowers that by one.
        rewards.maxRewardNum = (MaxItems ?? Math.Max(3, rewards.minRewardNum)) + 2;
        rewards.itemLevelReduction = Math.Max(0, HighestStrength - strength);
        rewards.itemLevelBonus = strength / 3;
        rewards.qualityBonus = 1 + strength / 8 + QualityBonus;
        rewards.qualityReduction = Math.Max(0, 5 - strength / 6 - QualityBonus);
    }
}
