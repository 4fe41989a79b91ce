namespace Sixfold.Playtest;

/// <summary>The automatic player in a battle. It reads the board as it likes, and acts only through its hands.</summary>
public sealed partial class BattlePlayer(Hands hands)
{
    /// <summary>However long some side keeps losing ground, a battle that lasts this long has gone wrong.</summary>
    private const int MostRounds = 500;

    /// <summary>Rounds in which no side falls lower than it has been, after which the battle is taken for stopped.</summary>
    private const int MostRoundsWithoutProgress = 40;

    private const int RoundsOfIdling = 30;
    private const int MostTurns = 3000;
    private const float LongestWait = 600;
    private const float QuietRoundsToLoseCaution = 3;

    private int turns;
    private int lastRoundOfBloodshed;
    private int enemyLife;
    private int lastRoundOfProgress;
    private readonly Dictionary<int, int> lowestLife = [];

    /// <summary>Does nothing but end its turns, and stops after a while if no enemy comes to finish it.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Buys perks with whatever favour there is.</summary>
    public bool SpendsFavour { get; init; } = true;

    /// <summary>Gets a line for every turn and every order.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>The battle is over and the player has won.</summary>
    public static bool HasWon => GameControlTB.battleEnded && GameControlTB.instance.allHostilesDestroyed;

    /// <summary>How long the player has waited for each of the computer's turns, in seconds.</summary>
    public List<float> Waits { get; } = [];

    private HeadlessHost Host => hands.Host;

    /// <summary>Where there are no rounds, a turn for each hero counts as one.</summary>
    private int Round =>
        GameControlTB.GetTurnMode() == _TurnMode.SingleUnitRealTimeNoRound ? turns / Party.Size : GameControlTB.roundCounter;

    /// <summary>
    /// Falls while the enemy loses no life. Wounds that the party takes do not keep it up: a shooter who cannot be answered
    /// from where the party stands would otherwise hold it there for good.
    /// </summary>
    private float Caution => Math.Max(0, 1 - ((Round - lastRoundOfBloodshed) / QuietRoundsToLoseCaution));

    /// <summary>
    /// Plays until the battle ends, or until the condition holds at some moment between two of the player's turns.
    /// </summary>
    public void Play(Func<bool>? until = null)
    {
        var stopped = false;
        while (true)
        {
            var since = Time.Now;
            WaitUntil(() => (stopped = GameControlTB.battleEnded || until?.Invoke() == true) || MayAct(), "the player's turn");
            if (turns > 0 && !GameControlTB.battleEnded)
            {
                Waits.Add(Time.Now - since);
            }

            if (stopped || (IsIdle && GameControlTB.roundCounter > RoundsOfIdling))
            {
                return;
            }

            NoteProgress();
            if (++turns > MostTurns || GameControlTB.roundCounter > MostRounds)
            {
                throw new StallException($"no end after {GameControlTB.roundCounter} rounds. {Describe()}");
            }

            if (Round - lastRoundOfProgress > MostRoundsWithoutProgress)
            {
                throw new StallException($"no side has lost ground since round {lastRoundOfProgress}. {Describe()}");
            }

            PlayTurn();
        }
    }

    /// <summary>The player's turn of that round has begun, and with it the round's snapshot has been written.</summary>
    public static bool IsPlayersTurnIn(int round) => GameControlTB.roundCounter == round && GameControlTB.CanPlayerEndTurn();

    /// <summary>
    /// A battle goes on while some side's life falls lower than it has ever been: a long fight of attrition does so every few
    /// rounds, one in which nobody can reach anybody never does.
    /// </summary>
    private void NoteProgress()
    {
        foreach (var side in UnitControl.GetAllUnit().GroupBy(unit => unit.factionID))
        {
            var life = side.Sum(unit => unit.HP);
            if (!lowestLife.TryGetValue(side.Key, out var lowest) || life < lowest)
            {
                lowestLife[side.Key] = life;
                lastRoundOfProgress = Round;
            }
        }
    }

    /// <summary>Who stands where, and with how much life.</summary>
    public static string Describe() => string.Join(", ", UnitControl.GetAllUnit()
        .Select(unit => (Tile: GridManager.GetAllTiles().IndexOf(unit.occupiedTile!), Unit: unit))
        .OrderBy(each => each.Tile)
        .Select(each => $"{each.Unit.unitName} (side {each.Unit.factionID}, {each.Unit.HP} HP) on {each.Tile}"));

    /// <summary>Uses one of the selected hero's abilities.</summary>
    internal void Use(UnitTB hero, Cast cast)
    {
        Trace?.WriteLine($"  {hero.unitName} uses {hero.unitAbilityList[cast.Index].name} on {cast.Target?.unit?.unitName}");

        // The ability bar learns of a selection a frame late.
        Host.RunFrames(2);
        PressAbility(hero, cast.Index);
        if (cast.Target is not null && GridManager.IsInTargetTileSelectMode())
        {
            hands.ActOn(cast.Target);
        }

        Host.RunSeconds((hero.unitAbilityList[cast.Index].delay + 0.1f) / Time.Scale);
        if (GridManager.IsInTargetTileSelectMode())
        {
            hands.Press(Key.Escape);
        }

        Settle();
    }

    private static bool MayAct() =>
        GameControlTB.CanPlayerEndTurn() && !UnitControl.GetAllUnit().Exists(static unit => unit.InAction());

    private static bool IsSelected(UnitTB hero) =>
        UnitControl.selectedUnit == hero && GridManager.instance.selectedTile is { } tile && tile == hero.occupiedTile;

    private void PlayTurn()
    {
        var life = UnitControl.GetAllHostile(GameControlTB.GetCurrentPlayerFactionID()).Sum(unit => unit.HP);
        lastRoundOfBloodshed = life < enemyLife || turns == 1 ? Round : lastRoundOfBloodshed;
        enemyLife = life;
        Trace?.WriteLine($"Round {GameControlTB.roundCounter}: {Describe()}");
        WaitForTheDoor();
        if (!IsIdle)
        {
            SpendFavour();
            foreach (var hero in HeroesToPlay())
            {
                PlayHero(hero);
            }
        }

        if (!GameControlTB.battleEnded)
        {
            EndTurn();
        }
    }

    private static IEnumerable<UnitTB> HeroesToPlay()
    {
        if (GameControlTB.GetTurnMode() != _TurnMode.FactionAllUnitPerTurn || GameControlTB.GetMoveOrder() != _MoveOrder.Free)
        {
            return UnitControl.selectedUnit.Exists() ? [UnitControl.selectedUnit] : [];
        }

        // The front first, to make room and to light up the enemy for those who shoot; wards last, when the way is known.
        var enemies = UnitControl.GetAllHostile(GameControlTB.GetCurrentPlayerFactionID()).FindAll(enemy => !enemy.isContainer);
        return UnitControl.GetAllUnitsOfFaction(GameControlTB.GetCurrentPlayerFactionID())
            .OrderBy(Orders.IsWard)
            .ThenBy(hero => enemies.Select(enemy => GridManager.Distance(hero.occupiedTile, enemy.occupiedTile)).DefaultIfEmpty()
                .Min())
            .ToList();
    }

    private void PlayHero(UnitTB hero)
    {
        Walk(hero);
        HashSet<int> tried = [];
        while (Select(hero) && new Spellbook(hero).Choose(new Tactics(hero, Caution).WeaponWorth(), tried) is { } cast)
        {
            tried.Add(cast.Index);
            Use(hero, cast);
        }

        for (var blows = hero.attackRemain; blows > 0 && Select(hero); blows--)
        {
            if (new Tactics(hero, Caution).ChooseTarget() is not { } target)
            {
                break;
            }

            Trace?.WriteLine($"  {hero.unitName} attacks {target.unitName}");
            hands.ActOn(target.occupiedTile!);
            Settle();
        }

        if (hero.attacked && GameControlTB.AllowMovementAfterAttack())
        {
            Walk(hero);
        }
    }

    /// <summary>Walks, and walks on when the first stretch has shown new enemies.</summary>
    private void Walk(UnitTB hero)
    {
        for (var legs = 0; legs < 2 && Select(hero); legs++)
        {
            var tile = new Tactics(hero, Caution).ChooseTile();
            if (tile == hero.occupiedTile)
            {
                return;
            }

            Trace?.WriteLine($"  {hero.unitName} walks to {GridManager.GetAllTiles().IndexOf(tile)}");
            hands.ActOn(tile);
            Settle();
        }
    }

    /// <summary>False when the hero cannot act any more.</summary>
    internal bool Select(UnitTB hero)
    {
        if (GameControlTB.battleEnded || hero.IsDestroyed() || hero.IsStunned() || !hero.IsControllable())
        {
            return false;
        }

        for (var taps = 0; taps < 2 && !IsSelected(hero); taps++)
        {
            hands.Tap(hero.occupiedTile!);
        }

        return IsSelected(hero);
    }

    private void WaitForTheDoor()
    {
        if (GameControlTB.instance.leverManager is { doorOpened: false } lever
            && lever.openTiles.Exists(tile => tile.unit.Exists()))
        {
            Host.RunSeconds(0.6f);
        }
    }

    private void Settle() => WaitUntil(static () => GameControlTB.battleEnded || MayAct(), "an action to end");

    private void WaitUntil(Func<bool> condition, string what)
    {
        hands.Rest();
        for (var deadline = Time.RealNow + LongestWait; !condition(); Host.RunFrames())
        {
            if (Time.RealNow > deadline)
            {
                throw new StallException($"waited in vain for {what} in round {GameControlTB.roundCounter}. {Describe()}");
            }
        }
    }
}
