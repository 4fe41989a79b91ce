namespace Sixfold.Tests;

/// <summary>The whole game, headless, with a battle on a board that the test draws and the means to play it.</summary>
/// <example><code>
/// using var game = TestGame.Battle("H . # . m", "rules: { fog: true }");
/// game.TapTwice(game.Tile(1));
/// game.RunUntilIdle();
/// </code></example>
public sealed class TestGame(int seed = 1) : HeadlessGame(seed)
{
    public const string SceneName = "Test battle";
    public const int Slot = 1;

    private const string Defaults = $$"""
        rules: { fog: false, stance: active, delay: 0 }
        legend: { A: { role: placement } }
        enemies: { m: {{TestUnits.Brute}}, r: {{TestUnits.Slinger}}, d: {{TestUnits.Dummy}} }
        """;

    /// <summary>What the game has told the player through its message stack.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The party and the enemies, in the order they are drawn, dead or alive.</summary>
    public List<UnitTB> Heroes { get; } = [];

    public List<UnitTB> Enemies { get; } = [];

    public UnitTB Hero => Heroes[0];

    public UnitTB Enemy => Enemies[0];

    /// <summary>The battle is over, or it is the player's turn and nothing is happening.</summary>
    public static bool IsIdle =>
        GameControlTB.battleEnded
        || (GameControlTB.roundCounter > 0 && GameControlTB.IsPlayerTurn() && !GameControlTB.IsActionInProgress()
            && !UnitControl.instance.allUnits.Exists(unit => unit.InAction()));

    /// <summary>Opens a battle, closes its briefing and runs until the player can act.</summary>
    /// <param name="board">As in a level file: H fighter, A archer; m brute, r slinger, d dummy.</param>
    /// <param name="level">Further fields of the level file, as YAML.</param>
    /// <param name="templates">Changes each unit template before the battle is built.</param>
    /// <param name="seed">The seed of the rules' random draws.</param>
    /// <param name="start">False leaves the briefing open.</param>
    public static TestGame Battle(
        string board, string level = "", Action<UnitTB>? templates = null, int seed = 1, bool start = true)
    {
        var game = new TestGame(seed);
        game.OpenBattle(board, level, templates);
        if (start)
        {
            game.Start();
        }

        return game;
    }

    /// <summary>Opens another battle in the running game, with a new party unless told otherwise.</summary>
    public void OpenBattle(string board, string level = "", Action<UnitTB>? templates = null, bool newGame = true)
    {
        TestUnits.Register(templates);
        var parsed = Levels.Read(SceneName, DataFile.Parse(level, "test level").Over(DataFile.Parse(Defaults, "test defaults")));
        parsed.Board = board;
        if (newGame)
        {
            var party = board.Where(symbol => symbol is 'H' or 'A')
                .Select(symbol => symbol == 'H' ? TestUnits.Fighter : TestUnits.Archer);
            DefaultParty.Found(Slot, isZQ: false, parsed.Generate is null ? [.. party.Take(Party.Size)] : [TestUnits.Fighter]);
        }

        Catalogue.AddScene(SceneName, () => BattleScene.Build(parsed));
        Open(SceneName);
        GameControlTB.onGameMessageE -= Messages.Add;
        GameControlTB.onGameMessageE += Messages.Add;
        StandHeroesAsDrawn();
        Enemies.Clear();
        Enemies.AddRange(UnitControl.instance.allUnits.Except(Heroes));
    }

    /// <summary>Presses the briefing's start button and waits for the player's first turn, or for manual placement.</summary>
    public void Start()
    {
        RunSeconds(0.75f);
        Stage.Find<UILumo>()?.startCloser!.SimulateClick();
        RunFrames(2);
        if (!GameControlTB.IsUnitPlacementState())
        {
            RunUntilIdle();
        }
    }

    /// <summary>A tile by its place in the drawing, counted in reading order.</summary>
    public Tile Tile(int index) => GridManager.GetAllTiles()[index];

    public int[] IndicesOf(IEnumerable<Tile> tiles) => [.. tiles.Select(tile => GridManager.GetAllTiles().IndexOf(tile))];

    /// <summary>A tap that lands on a tile, wherever the camera is.</summary>
    public void Tap(Tile tile)
    {
        GameControlTB.Tap(tile);
        RunFrames();
    }

    public void TapTwice(Tile tile)
    {
        Tap(tile);
        Tap(tile);
    }

    /// <summary>Where a tile is on the screen, for real clicks.</summary>
    public Vector2 PointOf(Tile tile) => Camera.Main!.WorldToScreen(tile.pos).AsVector2();

    /// <summary>Runs until the game has been idle for a moment, which bridges the short pauses between its steps.</summary>
    public void RunUntilIdle(float seconds = 120)
    {
        var idleFrames = 0;
        RunUntil(() => (idleFrames = IsIdle ? idleFrames + 1 : 0) > Time.FramesPerSecond / 2, seconds, "the game to become idle");
    }

    /// <summary>Ends the player's turn and runs until the player can act again.</summary>
    public void EndTurn()
    {
        GameControlTB.OnEndTurn();
        RunUntilIdle();
    }

    /// <summary>Automatic placement draws its tiles at random.</summary>
    private void StandHeroesAsDrawn()
    {
        Heroes.Clear();
        Heroes.AddRange(Stage.FindAll<UnitTB>().Where(unit => unit.unitNum != UnitTB.NoPartySlot).OrderBy(unit => unit.unitNum));
        var places = GridManager.GetAllTiles().FindAll(tile => tile.placementID == Level.PlayerFaction);
        if (Heroes.Exists(hero => hero.occupiedTile is null))
        {
            return;
        }

        Heroes.ForEach(hero => hero.occupiedTile!.unit = null);
        foreach (var (hero, tile) in Heroes.Zip(places))
        {
            (hero.occupiedTile, tile.unit) = (tile, hero);
            hero.Transform.Position = tile.pos;
        }
    }
}
