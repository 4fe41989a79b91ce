/*
 * Takes a unit from its death to its removal from the board. Die, reached from _ApplyDamage and
 * Expire, marks the unit as dying, frees its tile and starts Destroyed, which spreads the rest
 * over time: fall, explosion, body, loot and removal. PresentHit may show the fall first, so
 * beenKilled, killedTime and hasFallen tell the two paths what is already done. occupiedTile stays
 * set meanwhile, because the explosion, the blood and the loot are placed from it; LeaveBoard
 * gives it up at the end.
 */
namespace Sixfold.Game;

// Dying: the fall, the explosion, the body and the loot.
public partial class UnitTB
{
    private const float DeathDelay = 1;
    private const float CorpseSettleDepth = 0.0375f;
    private const int OneInDropsLoot = 3;
    private const float PauseAfterFall = 0.1f;
    private const float PauseBeforeLoot = 0.25f;
    private const float BloodPoolHeight = 0.1f;
    private const int LeastLeaderKills = 2;
    private const int MostLeaderKills = 5;
    private static readonly Vector3 OutOfSight = new(0, 999999, 0);

    public bool isBleeder;
    public bool alwaysHideCorpse;
    public float slideDownValueOnDeath = 0.35f;
    public SceneObject? destroyedEffect;
    public float destroyEffectDuration = 2;

    public bool explodeOnDeath;
    public int explodeOnDeathMinDamage = 1;
    public int explodeOnDeathMaxDamage = 2;
    public int explodeRadius;

    public bool spawnCollectibleUponDestroyed;

    /// <summary>The unit drops from its own <see cref="collectibleList"/> instead of the level's common loot.</summary>
    public bool spawnHighValueCollectible;
    public List<CollectibleTB> collectibleList = [];

    /// <summary>The killing blow has started the death animation, which lasts <see cref="killedTime"/>.</summary>
    public bool beenKilled;
    public float killedTime;
    public bool destroyMusicPlayed;

    /// <summary>The death sequence has run to its end.</summary>
    public bool vornBeenKilled;

    private bool isDying;
    private bool hasFallen;

    /// <summary>The unit left the battle because its time ran out; nobody killed it.</summary>
    public bool HasExpired { get; private set; }

    /// <summary>
    /// Damage, healing, Move and Expire test this so that nobody dies twice or acts while dying;
    /// isDying covers the seconds before vornBeenKilled is set.
    /// </summary>
    private bool HasDied => isDying || vornBeenKilled;

    /// <summary>The death sequence.</summary>
    public IEnumerable<Wait> Destroyed()
    {
        yield return Wait.Seconds(DeathDelay);
        AddToBattleLog(ShownName + " was destroyed.", this);
        if (!UnitControl.HideUnitWhenKilled())
        {
            Transform.Position -= Vector3.UnitY * CorpseSettleDepth;
        }

        // If PresentHit has already shown the fall, its length is in killedTime; otherwise the
        // unit falls here.
        var fallTime = killedTime;
        if (!beenKilled)
        {
            fallTime = Fall();
            ShowDeathEffect();
        }

        // A neighbour killed by this runs its own Destroyed, so its explosion, if it has one,
        // follows after its own DeathDelay.
        if (explodeOnDeath)
        {
            Explode();
        }

        Transform.Position -= Vector3.UnitY * (slideDownValueOnDeath / 10);
        yield return Wait.Seconds(fallTime + PauseAfterFall);
        LeaveBody();
        // Takes the fall time off again, so that its length does not shift the loot: with an
        // effect of 2 seconds, a fall of 1.5 waits 1.6 and 0.75, a fall of 1 waits 1.1 and 1.25,
        // both 2.35 together.
        yield return Wait.Seconds(destroyEffectDuration - fallTime + PauseBeforeLoot);
        if (!IsInPlayerParty)
        {
            DropLoot();
            BattleScreen?.overlay?.HideInfoBox();
            BattleScreen?.HideEnemyStatButton();
            CountKillForFavour();
        }

        vornBeenKilled = true;
        // LeaveBoard destroys the object or drops its tile, so it must wait until the unit's
        // action and computer move have ended.
        while (holdsAction || isOnComputerMove)
        {
            yield return Wait.Frame;
        }

        LeaveBoard();
    }

    private void Die()
    {
        // Set before the event, so that a handler that damages this unit again gets false from
        // _ApplyDamage and no second death.
        isDying = true;
        onUnitDestroyedE?.Invoke(this);

        // One that falls on its way has left its tile, where the board would have found it to deselect it.
        if (UnitControl.selectedUnit == this)
        {
            Deselect();
        }

        // A tile that another unit holds is left alone. The reference itself stays, as
        // ModifyMoraleDueToDeath also needs it right after this.
        if (occupiedTile.Exists() && (occupiedTile.unit == this || !occupiedTile.unit.Exists()))
        {
            occupiedTile.ClearUnit();
        }

        Run(Destroyed());
    }

    /// <summary>Ends a summoned unit whose time is up. It leaves the battle like the slain, but shakes nobody's morale.</summary>
    private void Expire()
    {
        if (!HasDied)
        {
            HasExpired = true;
            HP = 0;
            Die();
        }
    }

    /// <summary>Plays the death cry and animation, and returns the animation's length.</summary>
    private float Fall()
    {
        hasFallen = true;
        if (!destroyMusicPlayed)
        {
            destroyMusicPlayed = true;
            HeardAudio?.PlayDestroy();
        }

        RemoveNavigationObstacle();
        return animationTB?.PlayDestroyed() ?? 0;
    }

    private void Explode()
    {
        if (!occupiedTile.Exists())
        {
            return;
        }

        foreach (var tile in GridManager.GetTilesWithinRange(occupiedTile, explodeRadius))
        {
            if (tile != occupiedTile && tile.unit.Exists())
            {
                // Range leaves out its upper end for whole numbers, hence the + 1: limits of 1 and
                // 2 give 1 or 2.
                tile.unit.ApplyDamage(Rng.Rules.Range(explodeOnDeathMinDamage, explodeOnDeathMaxDamage + 1));
            }
        }
    }

    private void LeaveBody()
    {
        if (UnitControl.HideUnitWhenKilled() || alwaysHideCorpse)
        {
            // The object is only moved away, since the death sequence still has to run on it.
            Transform.Position = OutOfSight;
            return;
        }

        if (unitIndicator.Exists())
        {
            unitIndicator.Object.SetActive(false);
        }

        if (isBleeder && occupiedTile.Exists())
        {
            var place = occupiedTile.pos + (Vector3.UnitY * BloodPoolHeight);
            PlaceEffect(Catalogue.Load<SceneObject>("InstantiatedEffects/Blood Obj"), place);
        }
    }

    private void DropLoot()
    {
        // The tile was freed at death and may be taken by now. The loot is drawn first, so its
        // rolls are used up even when the tile is refused.
        if (spawnCollectibleUponDestroyed && DrawLoot() is { } loot
            && occupiedTile.Exists() && !occupiedTile.collectible.Exists() && !occupiedTile.unit.Exists())
        {
            GridManager.InsertCollectible(loot, occupiedTile);
        }
    }

    private CollectibleTB? DrawLoot()
    {
        if (spawnHighValueCollectible && collectibleList.Count > 0)
        {
            return Rng.Rules.Pick(collectibleList);
        }

        if (BattleScreen?.lootMgr?.lootList is not [_, ..] commonLoot)
        {
            return null;
        }

        // The roll gives 0, 1 or 2, so one in three drops something. A container always passes,
        // but uses up the roll too.
        var lucky = Rng.Rules.Range(0, OneInDropsLoot) == 0;
        return lucky || isContainer ? Rng.Rules.Pick(commonLoot) : null;
    }

    private void CountKillForFavour()
    {
        GameControlTB.instance.unitsKilledInTurn += isLeader ? Rng.Rules.Range(LeastLeaderKills, MostLeaderKills + 1) : 1;
        if (PerkManagerTB.instance.Exists())
        {
            PerkManagerTB.CheckForFavour();
        }
        else
        {
            Log.Info("Error - Permanager is null");
        }
    }

    private void LeaveBoard()
    {
        if (UnitControl.DestroyUnitObject())
        {
            Object.Destroy();
            return;
        }

        if (occupiedTile.Exists() && occupiedTile.unit == this)
        {
            occupiedTile.ClearUnit();
        }

        occupiedTile = null;
    }
}
