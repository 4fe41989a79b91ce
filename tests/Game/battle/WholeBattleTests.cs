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

    /// <summary>Every turn mode with every move order; board, fog and cover take all their combinations along the way.</summary>
    public static IEnumerable<object[]> Rules =>
        from mode in Enum.GetValues<_TurnMode>()
        from order in Enum.GetValues<_MoveOrder>()
        select new object[] { mode, order, ((int)mode * 3) + (int)order };

    [Theory]
    [MemberData(nameof(Rules))]
    public void ABattleRunsToItsEnd(_TurnMode mode, _MoveOrder order, int variant)
    {
        var story = Play(mode, order, variant, seed: variant);

        Assert.Contains("winner", story[^1]);
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattle()
    {
        var runs = new[] { 7, 7, 8 }.Select(seed => Play(_TurnMode.FactionAllUnitPerTurn, _MoveOrder.Free, 6, seed)).ToList();

        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    private static List<string> Play(_TurnMode mode, _MoveOrder order, int variant, int seed)
    {
        var (square, fog, cover) = ((variant & 1) != 0, (variant & 2) != 0, (variant & 4) != 0);
        using var game = TestGame.Battle(square ? Squares : Hexes, $$"""
            shape: {{(square ? "square" : "hex")}}
            rules: { turnMode: {{mode}}, moveOrder: {{order}}, fog: {{fog}}, cover: {{cover}} }
            """, unit =>
                (unit.counterPerTurn, unit.fullHP, unit.turnPriority) = (1, 12, unit.unitName.Length), seed, start: false);
        game.MovesBones = false;
        List<string> story = [];
        GameControlTB.onNextTurnE += () => story.Add(BattlePlayer.Describe());
        var winner = -1;
        GameControlTB.onBattleEndE += faction => winner = faction;

        var player = new BattlePlayer(new Hands(game));
        player.Start();
        player.Play();

        Assert.DoesNotContain(UnitControl.GetAllUnit(), unit => unit.factionID != winner);
        return [.. story, $"winner {winner}"];
    }
}
