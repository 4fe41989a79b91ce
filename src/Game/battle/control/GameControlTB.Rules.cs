/*
 * Holds the rules a level sets for its battle and answers which factions belong to the player. The
 * settings are instance fields read through static getters, which go through instance and so need
 * a controller whose OnCreate has run; only EnablePerkMenu and IsDemoBattle test for one and
 * answer false without it. Two lists must stay in step: playerFactionID names the player's
 * factions, and playerFactionTurnID holds, at the same index, the turnID at which each acts. The
 * turn questions compare them with turnID, so their answers change as the turn code advances it.
 */
namespace Sixfold.Game;

// The rules that a level chooses, and which factions are the player's.
public sealed partial class GameControlTB
{
    public _TurnMode turnMode;
    public _MoveOrder moveOrder;
    /// <summary>
    /// OnCreate replaces this with UseTemporaryData in a demo battle and UsePersistantData
    /// otherwise. BattleEnded pays a win into the carried points only under UsePersistantData.
    /// </summary>
    public _LoadMode loadMode = _LoadMode.UseCurrentData;
    public _MovementAPCostRule movementAPCostRule;
    public _AttackAPCostRule attackAPCostRule;
    public _ObjectiveType objectiveType;
    public int AICastFrequency = 1;
    public bool enablePerkMenu = true;
    public bool enableUnitPlacement;
    public bool enableCounterAttack;
    public bool allowRangedCounterAttacks;
    /// <summary>
    /// OnCreate turns this off, so the initial true does not last into the battle.
    /// </summary>
    public bool fullAPOnStart = true;
    public bool fullAPOnNewRound;
    public int direction;
    public bool enableCover;
    public float coverBonusHalf = 0.25f;
    public float coverBonusFull = 0.5f;
    public float exposedCritBonus = 0.3f;
    public bool enableFogOfWar;
    public bool allowMovementAfterAttack;
    public bool allowAbilityAfterAttack;
    public bool allowUnitSwitching = true;
    public float actionCamFrequency = 0.5f;

    /// <summary>The battle stands outside every campaign: it fields the temporary party and stores nothing.</summary>
    public bool isDemoBattle;

    /// <summary>The party of a demo battle when none was bought on the setup screen.</summary>
    public List<UnitTB> demoParty = [];

    /// <summary>
    /// While this is set, OnUnitDestroyed awards no points for kills.
    /// </summary>
    public bool hotseat;
    /// <summary>
    /// OnCreate adds Faction.PartyID when this is empty, which is what lets GetPlayerFactionID read
    /// the first entry.
    /// </summary>
    public List<int> playerFactionID = [];

    /// <summary>For each player faction, the value that <see cref="turnID"/> has in its turn; -1 when it is absent.</summary>
    public static List<int> playerFactionTurnID = [];
    public List<int> _playerFactionTurnID = [];
    public static bool playerFactionExisted;

    public static _TurnMode GetTurnMode() => instance.turnMode;

    public static _MoveOrder GetMoveOrder() => instance.moveOrder;

    public static bool EnableUnitPlacement() => instance.enableUnitPlacement;

    public static bool EnableCover() => instance.enableCover;

    public static float GetCoverHalf() => instance.coverBonusHalf;

    public static float GetCoverFull() => instance.coverBonusFull;

    public static float GetExposedCritBonus() => instance.exposedCritBonus;

    public static bool EnableFogOfWar() => instance.enableFogOfWar;

    public static bool IsCounterAttackEnabled() => instance.enableCounterAttack;

    public static bool FullAPOnStart() => instance.fullAPOnStart;

    public static bool FullAPOnNewRound() => instance.fullAPOnNewRound;

    public static _MovementAPCostRule MovementAPCostRule() => instance.movementAPCostRule;

    public static _AttackAPCostRule AttackAPCostRule() => instance.attackAPCostRule;

    public static bool AllowMovementAfterAttack() => instance.allowMovementAfterAttack;

    public static bool AllowAbilityAfterAttack() => instance.allowAbilityAfterAttack;

    public static _LoadMode LoadMode() => instance.loadMode;

    public static float GetActionCamFrequency() => instance.actionCamFrequency;

    public static bool EnablePerkMenu() => instance.Exists() && instance.enablePerkMenu;

    public static bool IsDemoBattle() => instance.Exists() && instance.isDemoBattle;

    /// <summary>A new list of the templates of the party that this battle fields.</summary>
    public static List<UnitTB> GetPartyTemplates()
    {
        if (!IsDemoBattle())
        {
            return GlobalStatsTB.GetPlayerUnitList();
        }

        // Both branches hand out a fresh list, so a caller may add or remove entries without
        // changing the stored party.
        var bought = GlobalStatsTB.GetTempPlayerUnitList();
        return bought.Count > 0 ? bought : [.. instance.demoParty];
    }

    public static bool IsHotSeatMode() => instance.hotseat;

    public static bool IsPlayerFaction(int ID) => instance.playerFactionID.Contains(ID);

    /// <summary>
    /// This is the live list, not a copy: a change made by the caller changes who counts as the
    /// player.
    /// </summary>
    public static List<int> GetPlayerFactionIDS() => instance.playerFactionID;

    public static int GetPlayerFactionID() => instance.playerFactionID[0];

    /// <summary>The player faction whose turn it is, or -1.</summary>
    public static int GetCurrentPlayerFactionID()
    {
        // With playerFactionID [0, 2] and playerFactionTurnID [0, 1], a turnID of 1 is found at
        // index 1 and gives faction 2. The range test covers a turn list that is longer than the
        // list of factions.
        var index = playerFactionTurnID.IndexOf(turnID);
        return index >= 0 && index < instance.playerFactionID.Count ? instance.playerFactionID[index] : -1;
    }

    public static bool IsPlayerTurn()
    {
        if (!playerFactionExisted)
        {
            Log.Warning("VORN ERROR - Player Faction Does not Exist!");
            return false;
        }

        // Here the selected unit decides, not turnID; with nothing selected it is not the player's
        // turn.
        if (instance.turnMode == _TurnMode.SingleUnitPerTurn)
        {
            return UnitControl.selectedUnit.Exists() && IsPlayerFaction(UnitControl.selectedUnit.factionID);
        }

        return playerFactionTurnID.Contains(turnID);
    }
}
