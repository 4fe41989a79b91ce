/*
 * Fights complete battles by letting a BattlePlayer act through Hands on a TestGame, then checks
 * the winner, the rounds taken or the board at each turn. Play serves both theories: it opens a
 * board without starting it, hooks the events, starts the player and returns the battle's story.
 * The facts set up boards of their own, two of them with a routine that strikes at a chosen frame.
 * Outcomes are read from statics such as GameControlTB, so one game is disposed before the next
 * opens.
 */
namespace Sixfold.Tests;

/// <summary>The automatic player against the computer opponent, through real clicks.</summary>
public class WholeBattleTests
{
    private const string Hexes = """
        H . . o . . m
         A . . . O . r
        H . o . . . m
        """;

    private const string Squares = """
        H . . o . . m
        A . . . O . r
        H . o . . . m
        """;

    /// <summary>
    /// Cover varies fastest in the query over this array, so ground 0 is hex with neither fog nor
    /// cover, and ground 5 (true, false, true) is square with cover only.
    /// </summary>
    private static readonly bool[] OffAndOn = [false, true];

    /// <summary>
    /// Pairs every turn mode with every move order straight from the enums, so a value added to
    /// either is fought without a change here.
    /// </summary>
    public static IEnumerable<object[]> Rules =>
        from mode in Enum.GetValues<_TurnMode>()
        from order in Enum.GetValues<_MoveOrder>()
        select new object[] { mode, order };

    [Theory]
    [MemberData(nameof(Rules))]
    public void ABattleRunsToItsEndOnEveryKindOfGround(_TurnMode mode, _MoveOrder order)
    {
        var grounds =
            from square in OffAndOn
            from fog in OffAndOn
            from cover in OffAndOn
            select new Ground(square, fog, cover);

        // The index doubles as the seed, so the eight grounds are fought with seeds 0 to 7 and a
        // failure can be repeated.
        Assert.All(grounds.Index(), each => Play(mode, order, each.Item, seed: each.Index));
    }

    [Theory]
    [InlineData(_TurnMode.FactionAllUnitPerTurn, _MoveOrder.Free)]
    [InlineData(_TurnMode.FactionSingleUnitPerTurnAll, _MoveOrder.FixedRandom)]
    [InlineData(_TurnMode.SingleUnitRealTime, _MoveOrder.FixedStatsBased)]
    public void TheSameSeedGivesTheSameBattle(_TurnMode mode, _MoveOrder order)
    {
        var ground = new Ground(IsSquare: false, HasFog: true, HasCover: true);

        var story = Play(mode, order, ground, seed: 7);

        Assert.Equal(story, Play(mode, order, ground, seed: 7));
        // Without this check a game that ignored its seed would pass too.
        Assert.NotEqual(story, Play(mode, order, ground, seed: 8));
    }

    [Fact]
    public void AFightOfAttritionIsPlayedToItsEndHoweverManyRoundsItTakes()
    {
        // Each blow takes 4 or 5 of hundreds of hit points: the brute falls after more than a hundred rounds.
        using var game = TestGame.Battle("H m", templates: unit => unit.fullHP = unit.unitName == TestUnits.Fighter ? 900 : 700);
        var player = new BattlePlayer(new Hands(game));

        player.Play();

        Assert.True(BattlePlayer.HasWon);
        // At 4 or 5 a blow, 700 hit points take 140 to 175 blows, so about one landed blow a round
        // ends within these bounds.
        Assert.InRange(GameControlTB.roundCounter, 101, 200);
    }

    [Fact]
    public void ABattleInWhichNobodyCanReachAnybodyIsGivenUpOnceNoSideHasLostGroundForAWhile()
    {
        using var game = TestGame.Battle("""
            H . # . m
             . . # . .
            H . # . m
            """);
        var player = new BattlePlayer(new Hands(game));

        var stall = Assert.Throws<StallException>(() => player.Play());

        Assert.Contains("no side has lost ground since round 1", stall.Message);
        // Counted from round 1, giving up here means a patience of some forty rounds.
        Assert.InRange(GameControlTB.roundCounter, 41, 45);
    }

    [Fact]
    public void TheHandsTapNoMoreOnceTheBattleIsDecidedAndItsOutcomeCoversTheBoard()
    {
        using var game = TestGame.Battle("H . . m");
        // Set going before the hands act, since the blow has to fall between their setting out and
        // their tap.
        GameControlTB.instance.Run(FellingInTheNextFrame(game.Enemy));

        new Hands(game).ActOn(game.Tile(1));

        Assert.True(BattlePlayer.HasWon);
        Assert.Null(GameControlTB.GetLastTileTouched());

        // As a shot that lands after the hero's action has ended, while the hands are on their way to the next tile.
        static IEnumerable<Wait> FellingInTheNextFrame(UnitTB enemy)
        {
            yield return Wait.Frame;
            enemy.ApplyDamage(99);
        }
    }

    [Fact]
    public void APlayerWhoAsksToEndATurnThatEndsByItselfPlaysOn()
    {
        using var game = TestGame.Battle("H H . . . . m", "rules: { turnMode: SingleUnitPerTurn }");
        GameControlTB.instance.Run(FellingAsTheEndOfTheTurnIsAsked());
        var player = new BattlePlayer(new Hands(game)) { IsIdle = true };

        player.Play(until: () => GameControlTB.roundCounter > 1);

        Assert.Single(game.Heroes, hero => hero.HP <= 0);

        // As a blast set off in the turn before, which fells the hero whose turn it is as his player presses Space.
        static IEnumerable<Wait> FellingAsTheEndOfTheTurnIsAsked()
        {
            // A missing endTurnMgr gives null, which counts as not pressed, so the routine waits
            // on.
            while (UILumo.instance.endTurnMgr?.beenPressed != true)
            {
                yield return Wait.Frame;
            }

            UnitControl.selectedUnit!.ApplyDamage(99);
        }
    }

    /// <summary>Fights until one side is left, and returns how the board stood at every turn.</summary>
    private static List<string> Play(_TurnMode mode, _MoveOrder order, Ground ground, int seed)
    {
        var (square, fog, cover) = ground;
        using var game = TestGame.Battle(square ? Squares : Hexes, $$"""
            shape: {{(square ? "square" : "hex")}}
            rules: { turnMode: {{mode}}, moveOrder: {{order}}, fog: {{fog}}, cover: {{cover}} }
            """, MakeFrailAndQuickToCounter, seed, start: false);
        game.MovesBones = false;
        List<string> story = [];
        // Hooked before player.Start, so that no turn can pass unrecorded; the board is opened
        // with start: false for this.
        GameControlTB.onNextTurnE += () => story.Add(BattlePlayer.Describe());
        // Stays -1 if no end is announced, and then a surviving unit of either side fails the
        // check after the fight.
        var winner = -1;
        GameControlTB.onBattleEndE += faction => winner = faction;

        var player = new BattlePlayer(new Hands(game));
        player.Start();
        player.Play();

        Assert.DoesNotContain(UnitControl.GetAllUnit(), unit => unit.factionID != winner);
        return story;
    }

    private static void MakeFrailAndQuickToCounter(UnitTB unit)
    {
        unit.counterPerTurn = 1;
        unit.fullHP = 12;

        // Any measure will do that gives the kinds of unit different speeds.
        unit.turnPriority = unit.unitName.Length;
    }

    /// <summary>
    /// Built and taken apart by position: swapping two flags would still compile and quietly play
    /// another ground.
    /// </summary>
    private sealed record Ground(bool IsSquare, bool HasFog, bool HasCover);
}
