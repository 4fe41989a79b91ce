namespace Sixfold.Game;

/// <summary>How eagerly the computer's units look for a fight.</summary>
public enum _AIStance
{
    /// <summary>Attacks what it can reach, and pursues only those who attacked it.</summary>
    Passive,

    /// <summary>Does nothing until it is seen or hit; then as <see cref="Active"/>.</summary>
    Trigger,

    /// <summary>Pursues the nearest known hostile, and wanders when it knows of none.</summary>
    Active,
}

/// <summary>Tiles to move to, and the targets that they offer.</summary>
public sealed class AIMoveInfo
{
    public List<Tile> tileList = [];
    public List<UnitTB> targetList = [];
}

/// <summary>The computer opponent: plays the units of every faction that is not the player's, one at a time.</summary>
public sealed partial class AIManager : Component
{
    private const float PauseBeforeTurn = 1;
    private const float PauseAfterTurn = 0.5f;

    public static AIManager instance = null!;

    public float delayBetweenUnit = 1;
    public _AIStance aIStance = _AIStance.Passive;
    public bool unitInAction;

    public static _AIStance GetAIStance() => instance.Exists() ? instance.aIStance : _AIStance.Passive;

    public static void ClearUnitInActionFlag() => instance.unitInAction = false;

    /// <summary>Plays the whole faction at that turn index, then ends the turn.</summary>
    public static void AIRoutine(int factionID) => instance.Run(instance.PlayFaction(factionID));

    /// <summary>Plays one unit, then ends the turn.</summary>
    public static void MoveUnit(UnitTB unit) => instance.Run(instance.PlaySingleUnit(unit));

    public void EndTurn()
    {
        if (!GameControlTB.battleEnded)
        {
            GameControlTB.OnEndTurn();
        }
    }

    /// <summary>Passes the turn without playing it.</summary>
    public IEnumerable<Wait> SkippedAIRoutine()
    {
        yield return Wait.Seconds(PauseBeforeTurn);
        GameControlTB.OnEndTurn();
    }

    protected override void OnCreate() => instance = this;

    private IEnumerable<Wait> PlayFaction(int turnIndex)
    {
        while (GameControlTB.IsActionInProgress())
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PauseBeforeTurn);
        var faction = UnitControl.GetFactionInTurn(turnIndex);
        var freeOrder = GameControlTB.GetMoveOrder() == _MoveOrder.Free;
        foreach (var unit in freeOrder ? InRandomOrder(faction) : InListOrder(faction))
        {
            if (GameControlTB.battleEnded)
            {
                yield break;
            }

            if (freeOrder)
            {
                FollowIfVisible(unit);
            }

            foreach (var wait in PlayAndAwait(unit))
            {
                yield return wait;
            }

            yield return Wait.Seconds(delayBetweenUnit);
        }

        faction.allUnitMoved = true;
        yield return Wait.Seconds(PauseAfterTurn);
        EndTurn();
    }

    private IEnumerable<Wait> PlaySingleUnit(UnitTB unit)
    {
        while (GameControlTB.IsActionInProgress())
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PauseBeforeTurn);
        foreach (var wait in PlayAndAwait(unit))
        {
            yield return wait;
        }

        // A unit that stood idle or slipped through the fog has had its turn too, or the round would never end.
        if (IsOnBoard(unit))
        {
            UnitControl.MoveUnit(unit);
        }

        GameControlTB.OnEndTurn();
    }

    private IEnumerable<Wait> PlayAndAwait(UnitTB unit)
    {
        unitInAction = true;
        Run(PlayUnit(unit));
        yield return Wait.Frame;
        yield return Wait.Frame;
        while ((IsOnBoard(unit) && unit.InAction()) || GameControlTB.IsActionInProgress() || unitInAction)
        {
            yield return Wait.Frame;
        }
    }

    // Both orders go by unit rather than by position, since any action may take units out of the faction's list.
    private static IEnumerable<UnitTB> InRandomOrder(Faction faction)
    {
        List<UnitTB> waiting = [.. faction.allUnitList];
        while (waiting.Count > 0)
        {
            var unit = Rng.Rules.Pick(waiting);
            waiting.Remove(unit);
            if (IsOnBoard(unit) && faction.allUnitList.Contains(unit))
            {
                yield return unit;
            }
        }
    }

    private static IEnumerable<UnitTB> InListOrder(Faction faction)
    {
        HashSet<UnitTB> played = [];
        while (faction.allUnitList.Find(unit => !played.Contains(unit)) is { } next)
        {
            played.Add(next);
            yield return next;
        }
    }

    private static bool IsOnBoard(UnitTB? unit) => unit.Exists() && !unit.IsDestroyed() && unit.occupiedTile.Exists();

    private static void FollowIfVisible(UnitTB unit)
    {
        if (unit.IsVisibleToPlayer())
        {
            Follow(unit);
        }
    }

    private static void Follow(UnitTB unit)
    {
        if (CameraControl.instance.Exists())
        {
            CameraControl.instance.LerpToUnit(unit);
        }
    }

    private static T? PickOrNone<T>(List<T> options)
        where T : class => options.Count > 0 ? Rng.Rules.Pick(options) : null;
}
