/*
 * Builds the object tree of a battle from a Level and puts it on the stage. Build creates the
 * managers under one root, then has the ground either generated or drawn by Draw, and both give
 * back the board's area and a start point. A level with a party of its own is a skirmish and gets
 * SkirmishPieces; one without uses the campaign's party and gets its screens from
 * AddCampaignScreens. Controller turns the level's rules into settings. The objectives and the
 * faction switcher are created early, filled in by Draw and handed to the screens afterwards.
 */
namespace Sixfold.Scenes;

/// <summary>Assembles the scene of a battle from its level.</summary>
public static class BattleScene
{
    /// <summary>From this side the camera sees a board as it is drawn.</summary>
    private const float CameraYaw = 270;

    /// <summary>
    /// DefaultMusic chooses among this many pieces, music-battle-1 to music-battle-4, so raise it
    /// only together with a new piece.
    /// </summary>
    private const int BattlePieces = 4;

    /// <summary>
    /// A faction's id picks its colour modulo the four entries, so faction 5 shares the second
    /// colour with faction 1. Ids must not be negative.
    /// </summary>
    private static readonly Color[] FactionColors =
        [Color.Hex(0x30b054), Color.Hex(0xb82820), Color.Hex(0xb565d9), Color.Hex(0xe0a030)];

    // Components are created in the order of the hierarchy, and that matters twice: the board must list its tiles before the
    // closed ones hide themselves, and before the roster collects the units that stand on them.
    public static void Build(Level level)
    {
        LevelCheck.References(level);
        if (level.Party.Count == 0)
        {
            DefaultParty.Ensure(level.IsZQ);
        }

        var root = new SceneObject("Battle");
        root.Add<LayerManager>();
        root.Add<DamageTable>();
        var grid = new SceneObject("Board", root).Add(new GridManager { type = level.Shape });
        var control = new SceneObject("GameControl", root).Add(Controller(level));
        var roster = new SceneObject("UnitControl", root).Add<UnitControl>();
        var opponent = new AIManager { aIStance = level.Rules.Stance, delayBetweenUnit = level.Rules.Delay };
        new SceneObject("AIManager", root).Add(opponent);
        new SceneObject(ProgressManager.ObjectName, root).Add<ProgressManager>().Describe(level.Name);
        var objectives = new SceneObject("ObjectiveManager", root).Add<ObjectiveManager>();
        var switcher = new SceneObject("FactionSwitcher", root).Add<FactionSwitcher>();
        Perks.AddToBattle(root);

        var units = new SceneObject("Units", root);
        var (area, start) = level.Generate is { } plan
            ? GeneratedGround.Configure(grid, level, plan)
            : Draw(level, new DrawnBoard(level, grid, units), root, objectives, switcher);
        // This reads the units under "Units" and the grid's factions, so it must follow the step
        // that lays out the ground.
        roster.factionColors = ColorsInOrderOfAppearance(level, grid, units);
        BattlePresentation.Add(root, area, start, CameraYaw, level.Music ?? DefaultMusic(level));
        if (level.Party.Count > 0)
        {
            SkirmishPieces.AddToBattle(root, level);
        }
        else
        {
            AddCampaignScreens(root, level, control, objectives, switcher);
        }

        Stage.Add(root);
    }

    private static void AddCampaignScreens(
        SceneObject root, Level level, GameControlTB control, ObjectiveManager objectives, FactionSwitcher switcher)
    {
        var ui = BattleScreen.Build(root);
        BattlePresentation.Connect(root, ui);
        ui.objectMgr = objectives;
        ui.factionSwitcher = switcher;
        ui.collectableList = [.. Pickups.All];
        ui.lootMgr = new SceneObject("DropLootManager", root).Add(new DropLootManager { lootList = [.. Pickups.Loot] });
        // Draw has set the objectives by now. Only an escort whose death loses the battle changes
        // the loss text, and a missing label is passed over.
        if (objectives is { lossObj: ObjectiveManager._lossCondition.escortKilled, escort: { } escort })
        {
            ui.objLossLbl?.Text = escort.ShownName + " must survive.";
        }

        PartyScreens.AddToBattle(root, ui);
        // The strength falls back from the level's own value to its number in the campaign, and to
        // 1 for a level that is not found there.
        level.Rewards.ApplyTo(control, ui.rManager!, level.Strength ?? CampaignLevels.Find(level.Name)?.Number ?? 1);
        CampaignPieces.AddToBattle(root, ui, level.Title, level.Briefing.TrimEnd());
    }

    /// <summary>
    /// A skirmish has the main menu as its home, a campaign battle its camp. The level's own Next
    /// decides the following scene if it is set; otherwise a skirmish returns home and a campaign
    /// battle goes on to the scene after its level.
    /// </summary>
    private static GameControlTB Controller(Level level)
    {
        var (rules, isSkirmish) = (level.Rules, level.Party.Count > 0);
        var home = isSkirmish ? SceneNames.MainMenu : SceneNames.InSet(SceneNames.CampSite, level.IsZQ);
        return new GameControlTB
        {
            turnMode = rules.TurnMode,
            moveOrder = rules.MoveOrder,
            playerFactionID = [.. rules.PlayerFactions],
            hotseat = rules.PlayerFactions.Count > 1,
            enableUnitPlacement = rules.ManualPlacement,
            // The fog shows what the first player's units see, and would hide the second player's own units from him.
            enableFogOfWar = rules.Fog && rules.PlayerFactions.Count == 1,
            enableCover = rules.Cover,
            movementAPCostRule = rules.MoveCost,
            attackAPCostRule = rules.AttackCost,
            fullAPOnNewRound = rules.FullAPEachRound,
            allowRangedCounterAttacks = rules.RangedCounters,
            allowMovementAfterAttack = rules.MoveAfterAttack,
            allowAbilityAfterAttack = rules.AbilityAfterAttack,
            isDemoBattle = isSkirmish,
            demoParty = level.Party.ConvertAll(UnitTemplates.Get),
            mainMenu = home,
            nextScene = level.Next ?? (isSkirmish ? home : CampaignLevels.NextSceneAfter(level.Name)),
        };
    }

    private static (Rect Area, Vector3 Start) Draw(
        Level level, DrawnBoard board, SceneObject root, ObjectiveManager objectives, FactionSwitcher switcher)
    {
        var events = new LevelEvents(level, board, root);
        events.AddPatrol();
        events.AddLever();
        events.SetObjectives(objectives);
        switcher.sideSwitchers = board.Allies;

        var cells = board.Ground;
        Scenery.BuildGround(root, new GroundPlan(level.Theme, level.Shape == _TileType.Hex, board.CellSize, cells));
        var places = cells.ConvertAll(cell => new Vector2(cell.Centre.X, cell.Centre.Z));
        // The board is centred on the origin, so the largest cell centre on each axis is doubled,
        // and one cell is added for the outer halves. With centres up to (4.5, 3) and cells of 1,
        // the area is 10 by 7 and begins at (-5, -3.5).
        var size = places.Aggregate(Vector2.Max) * 2 + new Vector2(board.CellSize);
        return (new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y), board.Start);
    }

    /// <summary>The roster colours the factions in the order it meets them: those on the board first, then the party.</summary>
    private static List<Color> ColorsInOrderOfAppearance(Level level, GridManager grid, SceneObject units) =>
    [
        .. units.GetAllInChildren<UnitTB>().Select(unit => unit.factionID)
            .Concat(grid.factionList.Select(faction => faction.factionID))
            .Append(level.Rules.PlayerFactions[0])
            .Distinct()
            .Select(id => FactionColors[id % FactionColors.Length]),
    ];

    /// <summary>
    /// The letters' codes are summed, so a level gets the same piece each time. "AB" gives 65 + 66
    /// = 131, and 131 % 4 = 3 leads to music-battle-4.
    /// </summary>
    private static string DefaultMusic(Level level) => $"music-battle-{1 + level.Name.Sum(letter => letter) % BattlePieces}";
}
