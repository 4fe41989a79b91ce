/*
 * Runs ability aiming as a mode kept in static fields, so one ability at a time is aimed.
 * SetTargetTileSelectMode records the ability and its source tile and replaces the move and attack
 * marks. While the mode lasts, HoverCoroutine wipes and redraws the area preview through the two
 * hover methods. SelectAbilityTarget checks the chosen tile and hands it, or the area around it,
 * to the selected unit. Firing or losing the selection ends in ExitTargetTileSelectMode, which
 * restores the marks; a refused tile leaves the mode running for another try.
 */
namespace Sixfold.Game;

// Aiming an ability: its range is marked, a hover previews its area and a tap fires it.
public partial class GridManager
{
    private const float PointerSlack = 5;

    private static bool targetTileSelectMode;
    /// <summary>
    /// Null outside the mode, which is what stops OnHoverTargetTileSelect from drawing; uABScrTile
    /// keeps its last value after an exit and tells nothing by itself.
    /// </summary>
    private static UnitAbility? currentUAB;
    private static Tile? uABScrTile;
    /// <summary>
    /// Filled for the Default target area only. The hover exit reads it to decide which mark a tile
    /// gets back.
    /// </summary>
    private static List<Tile> tilesInAbilityRange = [];

    /// <summary>The area of the last preview, which is the one that a tap fires at.</summary>
    private static List<Tile> currentAOETileGroup = [];

    public static bool IsInTargetTileSelectMode() => targetTileSelectMode;

    public static void SetTargetTileSelectMode(Tile tile, UnitAbility uAB)
    {
        GameControlTB.BattleScreen?.ShowAbilityCancelButton();
        targetTileSelectMode = true;
        currentUAB = uAB;
        uABScrTile = tile;
        SetStates(walkableList, _TileState.Default);
        SetStates(hostileList, _TileState.Default);

        if (uAB.targetArea == _TargetArea.Default)
        {
            // An AllTile ability marks free tiles, the other types walkable ones. The marks are a
            // guide: SelectAbilityTarget tests distance and target type and does not consult this
            // list.
            var freeOnly = uAB.targetType == _AbilityTargetType.AllTile;
            var offered = GetTilesWithinRange(tile, uAB.range).FindAll(other => freeOnly ? other.IsFree : other.walkable);
            tilesInAbilityRange.AddRange(offered);
            SetStates(offered, _TileState.AbilityRange);
            return;
        }

        // A line or cone starts out aimed somewhere, so that there always is an area to fire at.
        var directions = GetWalkableTilesWithinRange(tile, 1);
        // With no walkable tile one step away, any neighbour serves as the direction.
        var aim = Rng.Rules.Pick(directions.Count > 0 ? directions : GetAllNeighbouringTile(tile));
        aim.OnTouchMouseEnter();
        aim.OnTouchMouseExit();
    }

    public static void ExitTargetTileSelectMode()
    {
        GameControlTB.BattleScreen?.HideAbilityCancelButton();
        targetTileSelectMode = false;
        currentUAB = null;
        // Must come before the range is wiped: it puts AbilityRange back on previewed tiles inside
        // the range, and the next line clears that too. The move and attack marks follow last so
        // that neither step paints over them.
        OnHoverTargetTileExit();
        SetStates(tilesInAbilityRange, _TileState.Default);
        tilesInAbilityRange = [];
        if (UnitControl.selectedUnit.Exists())
        {
            SetStates(walkableList, _TileState.Walkable);
            SetStates(hostileList, _TileState.Hostile);
        }
    }

    /// <summary>
    /// Computes and paints the area for a root tile. Outside the mode or beyond the range it
    /// returns early and leaves the previous area recorded.
    /// </summary>
    public static void OnHoverTargetTileSelect(Tile rootTile)
    {
        if (currentUAB is not { } ability || uABScrTile is not { } source || !IsWithin(ability.range, rootTile, source))
        {
            return;
        }

        // The list is replaced, not edited, so one already handed to a caster is left alone here.
        // A cone on a board that is not hex falls to the last arm and becomes a line.
        currentAOETileGroup = ability.targetArea switch
        {
            _TargetArea.Default => [.. GetAOETile(rootTile, ability.aoeRange), rootTile],
            _TargetArea.Cone when instance.type == _TileType.Hex => GetTileInCone60(source, rootTile, ability.range),
            _ => GetTileInLine(source, rootTile, ability.range),
        };
        var helpful = ability.effectType is _EffectType.DirectPositive or _EffectType.Buff;
        SetStates(currentAOETileGroup, helpful ? _TileState.Walkable : _TileState.Hostile);
    }

    /// <summary>
    /// Repaints the previewed tiles but keeps them in currentAOETileGroup, so the area stays
    /// recorded after its marks are gone.
    /// </summary>
    public static void OnHoverTargetTileExit()
    {
        foreach (var tile in currentAOETileGroup)
        {
            tile.SetState(tilesInAbilityRange.Contains(tile) ? _TileState.AbilityRange : _TileState.Default);
        }
    }

    /// <summary>Makes the area preview follow the pointer for as long as the ability is being aimed.</summary>
    public static IEnumerable<Wait> HoverCoroutine()
    {
        var start = Input.MousePosition;
        Tile? previewed = null;
        while (targetTileSelectMode)
        {
            // Nothing changes until the pointer is more than 5 away from where it was at the
            // start, so an area drawn beforehand survives small jitters. The tile comparison
            // limits redrawing to a change of tile; moving off the board counts as one and wipes
            // the preview.
            if (Vector2.Distance(Input.MousePosition, start) > PointerSlack
                && TileAt(Input.MousePosition, Layers.All) is var tile && tile != previewed)
            {
                previewed = tile;
                OnHoverTargetTileExit();
                if (tile.Exists())
                {
                    OnHoverTargetTileSelect(tile);
                }
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Carries out the choice of a tile. A missing tile or selection is reported and the caster's
    /// own tile is tried instead; without a caster or an ability the mode just ends.
    /// </summary>
    private static void SelectAbilityTarget(Tile? ht)
    {
        var caster = UnitControl.selectedUnit;
        if (!ht.Exists() || !instance.selectedTile.Exists())
        {
            ReportLostSelection();
            ht = caster?.occupiedTile;
        }

        if (!ht.Exists() || !caster.Exists() || currentUAB is not { } ability)
        {
            ExitTargetTileSelectMode();
            return;
        }

        // A Default ability with aoeRange 0 is the single-target case. Anything else is aimed at
        // an area, whose root tile skips the checks of RefusalOf.
        var hasArea = ability.targetArea != _TargetArea.Default || ability.aoeRange != 0;
        if (!IsWithin(ability.range, ht, instance.selectedTile))
        {
            GameControlTB.DisplayMessage("Out Of Range");
            return;
        }

        if (!hasArea && RefusalOf(ht, ability, caster) is { } refusal)
        {
            GameControlTB.DisplayMessage(refusal);
            return;
        }

        if (hasArea)
        {
            // The tile may have been previewed before this ability was chosen, when the recorded area is another's.
            OnHoverTargetTileExit();
            OnHoverTargetTileSelect(ht);
            caster.SetAbilityTargetTile(ht);
            caster.UnitAbilityTargetSelected(currentAOETileGroup);
        }
        else
        {
            caster.UnitAbilityTargetSelected(ht);
        }

        ExitTargetTileSelectMode();
    }

    private static void ReportLostSelection()
    {
        GameControlTB.DisplayMessage("Input Error - Reselect character and try again");
        if (!UnitControl.selectedUnit.Exists())
        {
            GameControlTB.DisplayMessage("Error - selected Unit is Null");
        }

        if (!instance.selectedTile.Exists())
        {
            GameControlTB.DisplayMessage("Error - selected Tile is Null");
        }
    }

    /// <summary>Why a single-target ability cannot be used on a tile, or null when it can.</summary>
    private static string? RefusalOf(Tile tile, UnitAbility ability, UnitTB caster)
    {
        // A unit that fails Exists counts as no target, so the arms below need only a null test.
        var target = tile.unit.Exists() ? tile.unit : null;
        // The order of the arms matters: the empty-target arm precedes the faction arms, which
        // read target.factionID. A Friendly ability on an empty tile thus gives "No target!".
        return ability.targetType switch
        {
            _AbilityTargetType.AllTile => null,
            _AbilityTargetType.EmptyTile when target is not null => "Tile is occupied!",
            _AbilityTargetType.EmptyTile =>
                ability.effectAttrs is [{ type: _EffectAttrType.SpawnCollectible }, ..] && tile.collectible.Exists()
                    ? "Tile has an item on it already"
                    : null,
            _ when target is null => "No target!",
            _AbilityTargetType.Friendly when target.factionID != caster.factionID => "Target is hostile!",
            _AbilityTargetType.Hostile when target.factionID == caster.factionID => "Target is friendly!",
            _ => null,
        };
    }

    /// <summary>
    /// Both ends count: with range 3, distances 0 and 3 pass, while 4 and any negative distance
    /// fail.
    /// </summary>
    private static bool IsWithin(int range, Tile tile, Tile? source) =>
        Distance(tile, source) is >= 0 and var steps && steps <= range;
}
