namespace Sixfold.Game;

// What an ability does with a free tile: the caster teleports to it, summons a unit to it or puts a pickup on it.
public partial class UnitTB
{
    /// <summary>The templates that this unit's summoning abilities choose from.</summary>
    public List<UnitTB> summonedUnits = [];

    private void ApplyToEmptyTile(EffectAttr attr, Tile tile, bool noticesArrival)
    {
        switch (attr.type)
        {
            case _EffectAttrType.Teleport:
                Teleport(tile, noticesArrival);
                break;
            case _EffectAttrType.SpawnUnit:
                Summon(attr, tile);
                break;
            case _EffectAttrType.SpawnCollectible when attr.collectible is not null:
                GridManager.InsertCollectible(attr.collectible, tile);
                break;
        }
    }

    private void Teleport(Tile tile, bool noticesArrival)
    {
        // The caster stood still and the tile was free when it was chosen, but the ability's delay has passed since.
        if (HasDied || InAction() || IsTaken(tile))
        {
            return;
        }

        WarpTo(tile.pos);
        if (occupiedTile?.unit == this)
        {
            occupiedTile.unit = null;
        }

        occupiedTile = tile;
        tile.unit = this;

        // The selected hero may have been offered the tile while it was free.
        tile.walkableToSelected = false;
        if (noticesArrival)
        {
            if (tile.collectible.Exists())
            {
                tile.collectible.Trigger(this);
            }

            VornTestForVisible();
        }
    }

    private void Summon(EffectAttr attr, Tile tile)
    {
        if (summonedUnits.Count == 0)
        {
            Log.Warning("Error - No Unit to Summon");
            return;
        }

        // As for a teleport, the tile may have been taken during the ability's delay.
        if (IsTaken(tile))
        {
            return;
        }

        var template = summonedUnits.ElementAtOrDefault(attr.unitIndex) ?? summonedUnits[0];
        if (UnitControl.InsertUnit(template, tile, factionID, attr.duration) is not { } summoned)
        {
            Log.Warning("TILE LIST UNIT 0 is NULL");
        }
        else if (attr.scaleSpawnUnitByLevel && !summoned.HasDied)
        {
            Log.Info("SCALING UP SUMMONED UNIT");
            summoned.ScaleToSummoner(this);
        }
        else
        {
            Log.Info("Scale up spawn unit not enabled");
        }
    }

    private static bool IsTaken(Tile tile) =>
        tile.unit.Exists() || UnitControl.GetAllUnit().Exists(unit => unit.IsHeadedFor(tile));

    private void ScaleToSummoner(UnitTB summoner)
    {
        levelNum = summoner.levelNum;
        fullHP += summoner.fullHP / 3;
        fullAP += summoner.fullAP / 3;
        HP = GetFullHP();
        meleeDamageMax += summoner.levelNum;
        rangeDamageMax += summoner.levelNum;
    }
}
