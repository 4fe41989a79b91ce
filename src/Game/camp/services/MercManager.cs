/*
 * Places the hired mercenary on a free tile near a party member, readies it and takes one battle
 * off the contract. DeployMerc reads the employment flag, the template's id and the remaining term
 * from Preferences, where the tavern and the mercenary selection put them. Each check that fails
 * returns before ChargeOneBattle, so a battle the mercenary could not join costs nothing.
 */
namespace Sixfold.Game;

/// <summary>Brings the hired mercenary into a new battle and counts the battle against the contract.</summary>
public sealed class MercManager : Component
{
    public const string ArrivalEffect = "InstantiatedEffects/sacredGround";

    private const int DeployRadius = 4;

    /// <summary>The mercenaries' templates by stored id.</summary>
    public List<UnitTB?> mercsList = [];

    public List<UnitTB> summonList = [];

    public void DeployMerc()
    {
        if (!PrefFlag.IsTrue(PrefKeys.HasMercInEmploy))
        {
            return;
        }

        var id = Preferences.GetInt(PrefKeys.MercIDInEmploy);
        // ElementAtOrDefault gives null for a negative or too large id instead of throwing, so a
        // bad stored id ends in the same warning as an empty entry in the list.
        if (mercsList.ElementAtOrDefault(id) is not { } template)
        {
            Log.Warning("No mercenary has the id " + id);
            return;
        }

        if (FindDeployTile() is not { } tile)
        {
            Log.Info("Deploy tile was null for mercenary");
            return;
        }

        UnitControl.InsertUnit(template, tile, Faction.PartyID, 0);
        var mercenary = tile.unit!;
        GridManager.hostileList.Add(tile);
        mercenary.SetSpawnInGameFlag(true);
        mercenary.AssignUnitIndicatorColour();
        UpdateVisibility(tile);
        // The effect is optional: without it the mercenary still arrives and the battle is still
        // charged.
        if (Catalogue.Load<SceneObject>(ArrivalEffect) is { } effect)
        {
            Stage.Instantiate(effect, tile.pos, Quaternion.Identity);
        }

        mercenary.HP = mercenary.fullHP;
        mercenary.AP = mercenary.fullAP;

        // A unit that joins a battle loses its action points as it starts; the mercenary is to arrive fresh.
        After(0, () => mercenary.AP = mercenary.fullAP);
        ChargeOneBattle();
        UnitControl.GetAllUnitsOfFaction(Faction.PartyID)[0].SimulateClickOnCharacter();
    }

    public void UpdateVisibility(Tile entryTile)
    {
        foreach (var unit in UnitControl.GetAllUnitsOfFaction(Faction.PartyID))
        {
            unit.VornTestForVisible();
        }
    }

    /// <summary>
    /// Walks the party members' tiles in grid order and takes the first tile around them that has
    /// no unit or obstacle and is walkable, which need not be the nearest. Null means that no
    /// member has such a tile in reach.
    /// </summary>
    private static Tile? FindDeployTile() => GridManager.GetAllTiles()
        .Where(tile => tile.unit.Exists() && tile.unit is { factionID: Faction.PartyID, isPartyMember: true })
        .SelectMany(tile => GridManager.GetAOETile(tile, DeployRadius))
        .FirstOrDefault(tile => !tile.unit.Exists() && !tile.obstacle.Exists() && tile.walkable);

    /// <summary>
    /// A term of 3 becomes 2 and the contract goes on; a term of 1 becomes 0 and clears the flag.
    /// The mercenary is already on the grid by then and still fights this last battle.
    /// </summary>
    private static void ChargeOneBattle()
    {
        var battlesLeft = Preferences.GetInt(PrefKeys.MercContractDuration) - 1;
        Preferences.SetInt(PrefKeys.MercContractDuration, battlesLeft);
        if (battlesLeft <= 0)
        {
            PrefFlag.Set(PrefKeys.HasMercInEmploy, false);
        }
    }
}
