using System.Diagnostics.CodeAnalysis;

namespace Sixfold.Game;

// Leaving a cleared area and searching it.
public partial class UILumo
{
    private const float EasyDifficulty = 0.25f;
    private const float HardestDifficulty = 1;
    private const double EasyRewardShare = 0.5;
    private const double HardestRewardShare = 2.5;
    private const string TutorialSearchText =
        "In real battles you will use this screen to sort your inventory and equip found items.";

    public bool searchAreaPressed;
    public SceneObject continueOnButton = null!;
    public Label goldCollectedLbl = null!;

    /// <summary>The gold total on each party page of the inventory.</summary>
    public Label?[] goldU = new Label?[Party.Size];

    private static bool IsTutorialScene =>
        (Stage.SceneName.StartsWith("ZQ-") ? Stage.SceneName[3..] : Stage.SceneName)
        is "LearnerBattleA" or "LearnerBattleB" or "LearnerBattleC" or "LearnerBattleD" or "LearnerBattleE";

    public void ShowLeaveLevelButton()
    {
        if (objectMgr.Exists() && objectMgr.hasSpecialObjective)
        {
            objWinToggle?.Value = true;
            objLossToggle?.Value = true;
            objectMgr.DisplayWinLossObjectives();
        }

        LeaveArea();
    }

    public void LeaveArea()
    {
        CollectAllGold();
        GameControlTB.BattleEnded(0);
        xpManager.RewardXP();
    }

    public void CollectAllGold()
    {
        // The last foe may fall in the computer's turn, with no hero selected: the gold is the party's all the same.
        var selected = UnitControl.selectedUnit;
        var collector = IsLivingHero(selected)
            ? selected
            : UnitControl.GetAllUnit().FirstOrDefault(IsLivingHero);
        if (collector is null)
        {
            return;
        }

        if (collector == selected)
        {
            collector.audioTB?.playDungeonCleared();
        }

        foreach (var tile in GridManager.GetAllTiles())
        {
            if (tile.collectible.Exists() && tile.collectible.isMoney)
            {
                tile.collectible.Trigger(collector);
            }
        }
    }

    private static bool IsLivingHero([NotNullWhen(true)] UnitTB? unit) =>
        unit.Exists() && unit.HP > 0 && GameControlTB.IsPlayerFaction(unit.factionID);

    public void OnSearchArea()
    {
        if (searchAreaPressed || UnitsHaveQueuedActions())
        {
            return;
        }

        searchAreaPressed = true;
        uiGameOverMenu.Hide();
        uiHUD.Show();
        OnInvenMenuButton();

        // Items that cannot be given raise the win reward, so they are drawn before the gold is counted.
        rManager.EquipRewardBackPack();
        var battle = GameControlTB.instance;
        var pickedUp = battle.goldCollectedInPlay;
        var found = Preferences.GetFloat(PrefKeys.DifficultyValue) switch
        {
            <= EasyDifficulty => (int)(battle.winPointReward * EasyRewardShare),
            >= HardestDifficulty => (int)(battle.winPointReward * HardestRewardShare),
            _ => battle.winPointReward,
        };
        battle.goldCollectedInPlay = Ceilings.Add(battle.goldCollectedInPlay, found, Ceilings.Gold);
        goldCollectedLbl.Text = IsTutorialScene ? TutorialSearchText : SearchText(found, pickedUp);

        Party.Gold = Ceilings.Add(Party.Gold, battle.goldCollectedInPlay, Ceilings.Gold);
        foreach (var label in goldU)
        {
            label?.Text = $"{Party.Gold}";
        }
    }

    public void ShowLootScreen()
    {
    }

    public void HideLootScreen()
    {
    }

    /// <summary>
    /// What the search finds, and with the gold picked up in the battle, which the log has already counted out, what the purse
    /// gains: the player reads of every coin once.
    /// </summary>
    private static string SearchText(int found, int pickedUp) => pickedUp > 0
        ? $"Your search of the room reveals {found} gold, {found + pickedUp} with the {pickedUp} picked up."
        : $"Your search of the room reveals {found} gold.";
}
