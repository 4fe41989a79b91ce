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
    public int maxPatrolsToAppear;
    public int patrolFactionID;
    public bool roundOne = true;
    public bool unitsArrivedThisTurn;
    public List<UnitTB> patrolMembers = [];

    public void CheckPatrol()
    {
        if (UnitControl.GetFaction(patrolFactionID) is null || UnitControl.GetAllUnitsOfFaction(patrolFactionID).Count == 0)
        {
            maxPatrolsToAppear = 0;
        }

        if (roundOne)
        {
            roundOne = false;
            return;
        }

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
        if (Rng.Rules.Range(1, ChanceScale + 1) > chanceOfPatrol || GameControlTB.instance.allHostilesDestroyed)
        {
            yield break;
        }

        if (maxPatrolsToAppear >= 1)
        {
            unitsArrivedThisTurn = true;
            SwingMorale();
            Announce();
            if (doorAnimation.Exists())
            {
                doorAnimation.Play(OpenClip);
                yield return Wait.Seconds(doorAnimation.LengthOf(OpenClip) + PauseAfterDoor);

                // The turn has begun meanwhile, and somebody may be on the way to an entry tile.
                while (GameControlTB.IsActionInProgress())
                {
                    yield return Wait.Frame;
                }
            }

            BringInPatrol();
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

    private void SwingMorale()
    {
        foreach (var unit in UnitControl.GetAllUnit())
        {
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
        if (UnitControl.GetAllUnitsOfFaction(Faction.PartyID) is { Count: > 0 } party)
        {
            Rng.Rules.Pick(party).audioTB?.playEnemiesArrived();
        }
    }

    private void BringInPatrol()
    {
        // A patrol has as many members as it has templates, though each one is drawn from them all.
        for (var i = 0; i < Math.Min(entryTile.Length, patrolMembers.Count) && !GameControlTB.battleEnded; i++)
        {
            if (entryTile[i] is { } tile && !tile.unit.Exists())
            {
                BringIn(Rng.Rules.Pick(patrolMembers), tile);
            }
        }

        if (doorAnimation.Exists())
        {
            doorAnimation.Play("in-close");
            doorAnimation.CrossFadeQueued("idle", 0);
        }

        maxPatrolsToAppear--;
        UnitControl.RefreshSelection();
    }

    private void BringIn(UnitTB template, Tile tile)
    {
        if (UnitControl.InsertUnit(template, tile, patrolFactionID, 0) is not { } unit)
        {
            return;
        }

        GridManager.hostileList.Add(tile);
        unit.heroName = "";
        UpdateVisibility(tile);
        if (Catalogue.Load<SceneObject>(ArrivalEffectPath) is { } effect)
        {
            Stage.Instantiate(effect, tile.pos, Quaternion.Identity);
        }

        unit.AdjustStatsForDifficulty();
        unit.HP = unit.GetFullHP();
        unit.AP = unit.GetFullAP();
    }
}
