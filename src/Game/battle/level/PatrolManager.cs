/*
 * Brings units of one faction onto the entry tiles in waves. CheckPatrol passes over the first
 * round, counts down any delay and then starts RollForPatrol, which runs over several frames. That
 * coroutine rolls the chance, opens the door, waits for running actions to end and has
 * BringInPatrol fill the free tiles. If at least one unit came in, the others' courage shifts, a
 * message appears and one wave is used up. Tiles are tested before the door opens and again before
 * each insertion, since units can move in between.
 */
namespace Sixfold.Game;

/// <summary>Reinforcements that may arrive at the start of each round after the first.</summary>
public sealed class PatrolManager : Component
{
    public const string ArrivalEffectPath = "InstantiatedEffects/sacredGround";
    public const int EntryTileCount = 4;

    private const int ChanceScale = 10;
    private const float LeastMoraleSwing = 0.1f;
    private const float GreatestMoraleSwing = 0.3f;
    private const float PauseAfterDoor = 0.2f;
    private const string OpenClip = "in-open-slowly";

    public ClipPlayer? doorAnimation;
    public Tile?[] entryTile = new Tile?[EntryTileCount];
    public bool delayArrival;

    /// <summary>Rounds still to wait while <see cref="delayArrival"/> is set.</summary>
    public int arrivalTurn;

    /// <summary>In tenths.</summary>
    public int chanceOfPatrol;
    /// <summary>
    /// Waves left; falls by one for each wave that brings in at least one unit, and at 0 no more
    /// come.
    /// </summary>
    public int maxPatrolsToAppear;
    public int patrolFactionID;
    public bool roundOne = true;
    public bool unitsArrivedThisTurn;
    public List<UnitTB> patrolMembers = [];

    public void CheckPatrol()
    {
        // Once the patrol's faction has no units left, its remaining waves are cancelled, and
        // nothing in this class restores the number.
        if (UnitControl.GetFaction(patrolFactionID) is null || UnitControl.GetAllUnitsOfFaction(patrolFactionID).Count == 0)
        {
            maxPatrolsToAppear = 0;
        }

        // This return comes before the countdown, so the first round does not shorten the delay.
        if (roundOne)
        {
            roundOne = false;
            return;
        }

        // With arrivalTurn at 3, the next two calls bring it to 2 and 1 and stop here, and the
        // third brings it to 0 and goes on to the roll. The flag is then cleared, so later rounds
        // roll without counting.
        if (delayArrival && --arrivalTurn > 0)
        {
            return;
        }

        delayArrival = false;
        Run(RollForPatrol());
    }

    public IEnumerable<Wait> RollForPatrol()
    {
        yield return Wait.Frame;
        // The upper bound is exclusive, so the roll is 1 to 10. A chanceOfPatrol of 3 lets 1, 2
        // and 3 through, which is three in ten; 0 never passes and 10 passes every roll.
        if (Rng.Rules.Range(1, ChanceScale + 1) > chanceOfPatrol || GameControlTB.instance.allHostilesDestroyed)
        {
            yield break;
        }

        // A wave that finds every entry taken stays to come in a later round: it costs nobody heart and is not used up.
        if (maxPatrolsToAppear >= 1 && EntryTiles().Any(IsFree))
        {
            if (doorAnimation.Exists())
            {
                doorAnimation.Play(OpenClip);
                // The wait is the clip's own length plus a short pause, so that units appear only
                // after the door has finished opening.
                yield return Wait.Seconds(doorAnimation.LengthOf(OpenClip) + PauseAfterDoor);

                // The turn has begun meanwhile, and somebody may be on the way to an entry tile.
                while (GameControlTB.IsActionInProgress())
                {
                    yield return Wait.Frame;
                }
            }

            var arrivals = BringInPatrol();
            // Can still be empty although a tile was free earlier, because the tiles may have
            // filled during the wait. The wave is then kept for another round, without message or
            // change of courage.
            if (arrivals.Count > 0)
            {
                unitsArrivedThisTurn = true;
                SwingMorale(arrivals);
                Announce();
                maxPatrolsToAppear--;
            }

            UnitControl.RefreshSelection();
        }

        UnitControl.KeepOverlaysHidden();
    }

    /// <summary>Makes every hostile, the arrivals included, test again whether the party sees it.</summary>
    public void UpdateVisibility(Tile entryTile) =>
        UnitControl.GetAllUnitsOfFaction(Faction.PartyID).ForEach(hero => hero.VornTestForVisible());

    public void UpdateUnitVisibility(UnitTB newUnit)
    {
        foreach (var hero in UnitControl.GetAllUnitsOfFaction(Faction.PartyID))
        {
            if (hero.occupiedTile is { } from && newUnit.occupiedTile is { } to && GridManager.IsInLOS(from.pos, to.pos))
            {
                Log.Info("Unit is visible");
                newUnit.SetToVisible();
            }
        }
    }

    /// <summary>Everybody who saw them come takes heart or loses it.</summary>
    private void SwingMorale(List<UnitTB> arrivals)
    {
        foreach (var unit in UnitControl.GetAllUnit().Except(arrivals))
        {
            // Drawn anew for each unit, between 0.1 and 0.3: the patrol's own faction gains that
            // much and everyone else loses it.
            var swing = Rng.Rules.Range(LeastMoraleSwing, GreatestMoraleSwing);
            unit.ChangeCourage(unit.factionID == patrolFactionID ? swing : -swing);
        }
    }

    private void Announce()
    {
        if (patrolFactionID == GameControlTB.GetPlayerFactionID())
        {
            Log.Info("Message Arrived for ALLIES");
            GameControlTB.BattleScreen?.DisplayHUDMessage("Allies Have Arrived!");
            return;
        }

        GameControlTB.BattleScreen?.DisplayHUDMessage("Enemies Have Appeared!");
        // The count is tested because a random pick needs at least one hero to choose from.
        if (UnitControl.GetAllUnitsOfFaction(Faction.PartyID) is { Count: > 0 } party)
        {
            Rng.Rules.Pick(party).audioTB?.playEnemiesArrived();
        }
    }

    /// <summary>A patrol has as many members as it has templates, though each one is drawn from them all.</summary>
    private IEnumerable<Tile?> EntryTiles() => entryTile.Take(Math.Min(entryTile.Length, patrolMembers.Count));

    private static bool IsFree(Tile? tile) => tile is not null && !tile.unit.Exists();

    private List<UnitTB> BringInPatrol()
    {
        var arrivals = new List<UnitTB>();
        foreach (var tile in EntryTiles())
        {
            // The order of the tests matters: a template is drawn and inserted only once the tile
            // is known to be free, and a failed insertion merely leaves that tile out.
            if (!GameControlTB.battleEnded && IsFree(tile) && BringIn(Rng.Rules.Pick(patrolMembers), tile!) is { } unit)
            {
                arrivals.Add(unit);
            }
        }

        // Runs even when nobody came in, so a door that was opened is closed again.
        if (doorAnimation.Exists())
        {
            doorAnimation.Play("in-close");
            doorAnimation.CrossFadeQueued("idle", 0);
        }

        return arrivals;
    }

    private UnitTB? BringIn(UnitTB template, Tile tile)
    {
        // Everything below needs a unit that stands on the board, so a refused insertion ends here
        // with no effect shown and no tile listed.
        if (UnitControl.InsertUnit(template, tile, patrolFactionID, 0) is not { } unit)
        {
            return null;
        }

        GridManager.hostileList.Add(tile);
        unit.heroName = "";
        UpdateVisibility(tile);
        if (Catalogue.Load<SceneObject>(ArrivalEffectPath) is { } effect)
        {
            Stage.Instantiate(effect, tile.pos, Quaternion.Identity);
        }

        unit.AdjustStatsForDifficulty();
        // Set after the difficulty adjustment, so that the unit starts with the full values as
        // they stand then.
        unit.HP = unit.GetFullHP();
        unit.AP = unit.GetFullAP();
        return unit;
    }
}
