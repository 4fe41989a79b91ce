/*
 * Settles a shot's arrival: it removes the shot, shows the hit effect and passes the result on.
 * Without a shooter on record it stops there. A plain attack goes back to the shooter with its
 * record, whereas an ability is applied to the tiles it reaches, then sets off its chained
 * abilities, and only then reports to the shooter with nulls.
 */
namespace Sixfold.Game;

// What a shot does where it lands.
public sealed partial class ShootObjectTB
{
    /// <summary>The arrival. The shooter's action does not end until the shot with the record has come here.</summary>
    public void Hit()
    {
        Object.Destroy();
        AskCameraToFollow();
        if (hitEffect.Exists() && (!attMissed || showHitEffectWhenMissed))
        {
            Stage.Instantiate(hitEffect, thisT.Position, hitEffect.Transform.Rotation);
        }

        if (attInstance?.srcUnit is not { } source)
        {
            return;
        }

        if (attInstance.unitAbility is not { } ability)
        {
            source.HitTarget(targetUnit, attInstance);
            return;
        }

        foreach (var tile in TilesReachedBy(ability))
        {
            Apply(ability, tile);
        }

        foreach (var chained in AbilityManagerTB.ChainedTo(ability))
        {
            // Checked anew for each chained ability, since an earlier one may have removed the
            // shooter.
            if (source.Exists())
            {
                Chain(source, chained);
            }
        }

        source.HitTarget(null, null);
    }

    private static void Apply(UnitAbility ability, Tile tile)
    {
        if (ability.targetType == _AbilityTargetType.AllTile)
        {
            tile.ApplyAbility(ability.Clone());
        }
        else if (tile.unit.Exists() && ability.Affects(tile.unit, ability.factionID))
        {
            // The struck unit runs the delayed effect, because the shot itself has already been
            // destroyed. Each target gets its own clone.
            tile.unit.Run(tile.unit.ApplyAbilityDelay(ability.Clone()));
        }
    }

    /// <summary>
    /// A shot at the centre answers for the whole list, copied so that changes to it cannot disturb
    /// the loop; otherwise a shot answers for its own tile or none.
    /// </summary>
    private List<Tile> TilesReachedBy(UnitAbility ability) => ability.shootMode switch
    {
        _AbilityShootMode.ShootToCenter => [.. targetTileList],
        _AbilityShootMode.ShootToAll when targetTile.Exists() => [targetTile],
        _ => [],
    };

    private void Chain(UnitTB source, UnitAbility chained)
    {
        if (!chained.requireTargetSelection)
        {
            source._ActivateAbility(chained);
        }
        else if (abilityTargetTile.Exists())
        {
            chained.shootMode = _AbilityShootMode.None;
            // The ability must be pending and the selection mode set before the tile is hovered
            // and selected in the player's place.
            source.SetActiveAbilityPendingTarget(chained);
            GridManager.SetTargetTileSelectMode(abilityTargetTile, chained);
            GridManager.OnHoverEnter(abilityTargetTile);
            GridManager.Select(abilityTargetTile);
        }
    }
}
