namespace Sixfold.Game;

/// <summary>
/// The step that readies the party when a battle begins or resumes: inventory, stored boosts, equipment, mercenary.
/// </summary>
public sealed class EquipmentManager : Component
{
    public const string ObjectName = "EquipmentManager";

    private const float ObjectivesDelay = 0.5f;
    private const string ResumeNotice = "Attempt to load from saved data";

    public InventoryManager iManager = null!;
    public bool invenLoaded;
    public UILumoInvMenu? invMenu;
    public bool isRealEquipMgr;

    private bool isResumed;
    private bool snapshotRestored;
    private bool partyReady;

    public void EquipInventoryItems()
    {
        if (invenLoaded)
        {
            return;
        }

        iManager.BindParty();
        isResumed = BattleInProgress.Exists && !UILumo.instance.isShopScreen;
        RestoreSnapshot();
        if (!partyReady)
        {
            iManager.LoadInventoryOnEnter();
        }

        invenLoaded = true;
        Run(EquipItemsToPlayerUnits());
    }

    public IEnumerable<Wait> EquipItemsToPlayerUnits()
    {
        yield return Wait.Frame;

        var ui = UILumo.instance;
        if (!partyReady)
        {
            ReadyParty();
        }

        if (!isResumed)
        {
            FaceTheEnemy();
        }

        if (!ui.isShopScreen)
        {
            // While the party is being placed nobody is selected yet.
            if (!GameControlTB.IsUnitPlacementState())
            {
                ui.RefreshPlayerUnitHUDSummaryAuto();
            }

            RecruitAndSelect(ui);
        }

        Log.Info("Battle in Progress is:" + Preferences.GetInt(PrefKeys.IsBattleInProgress));
        if (isResumed)
        {
            Resume(ui);
        }
        else
        {
            Run(Begin(ui));
        }

        if (ui.objectMgr is { hasSpecialObjective: true } objectives)
        {
            yield return Wait.Seconds(ObjectivesDelay);
            objectives.DisplayWinLossObjectives();
        }
    }

    /// <summary>
    /// Rebuilds a resumed battle from its snapshot, once, and readies its party there and then. It is done as soon as the
    /// battle's first turn runs, behind the briefing, so that the board seen there is the saved one, every hero wearing
    /// what he will fight in; the rest of the step waits for Start or Resume. The pages are bound to the heroes before the
    /// snapshot replaces them, so that the fallen keep their pages and their equipment.
    /// </summary>
    public void RestoreSnapshot()
    {
        if (snapshotRestored || !BattleInProgress.Exists || UILumo.instance.isShopScreen)
        {
            return;
        }

        snapshotRestored = true;
        iManager.BindParty();
        Log.Info(ResumeNotice);
        UILumo.instance.saveMgr.LoadBattleInProgress();
        iManager.LoadInventoryOnEnter();
        ReadyParty();
    }

    protected override void OnStart()
    {
        if (!isRealEquipMgr)
        {
            Object.SetActive(false);
        }
    }

    /// <summary>
    /// Gives the heroes their stored boosts and their equipment. The snapshot's life and action points include what the
    /// equipment gives, so in a resumed battle they are put back only once it is on, and never stand above their maxima.
    /// </summary>
    private void ReadyParty()
    {
        partyReady = true;
        var resumed = BattleInProgress.Exists && !UILumo.instance.isShopScreen;
        UILumo.instance.xpManager.LoadStatBoosts(resumed);
        iManager.BindParty();
        iManager.EquipAllInventory();
        iManager.UpdateUnitStats();
        if (resumed)
        {
            InGameSaveManager.RestoreVitals();
        }
    }

    private static void FaceTheEnemy()
    {
        var faction = GameControlTB.GetPlayerFactionID();
        var hostiles = UnitControl.GetAllHostile(faction);
        foreach (var hero in UnitControl.GetAllUnitsOfFaction(faction).Where(unit => unit.isPartyMember && hostiles.Count > 0))
        {
            hero.RotateToUnit(Rng.Rules.Pick(hostiles));
        }
    }

    private static void RecruitAndSelect(UILumo ui)
    {
        if (ui.factionSwitcher.Exists())
        {
            ui.factionSwitcher.SwitchFactionToUnit(Faction.PartyID);
        }
        else
        {
            Log.Info("No Faction Switcher Present");
        }

        if (UnitControl.selectedUnit.Exists())
        {
            UnitControl.selectedUnit.SimulateClickOnCharacter();
        }
        else
        {
            Log.Info("Selected Unit is Null!");
        }
    }

    private static IEnumerable<Wait> Begin(UILumo ui)
    {
        if (GameControlTB.instance.enableUnitPlacement && !ui.isShopScreen)
        {
            // The party may still be unplaced, which is no reason to scold the player for a button he has not pressed.
            if (UnitControl.IsFactionAllUnitPlaced())
            {
                ui.uiUnitPlacement.OnStartButton();
            }

            // The mercenary takes his place beside the party, so he waits until the party has one.
            while (GameControlTB.IsUnitPlacementState())
            {
                yield return Wait.Frame;
            }
        }

        if (ui.mercMgr.Exists())
        {
            ui.mercMgr.DeployMerc();
        }
    }

    private static void Resume(UILumo ui)
    {
        Log.Info(ResumeNotice);
        ui.VornShowHUD();
        ui.uiUnitPlacement.Hide();
        ui.inventoryEquipped2 = true;
    }
}
