/*
 * Refuses a level that names missing things, contradicts itself or cannot be played through, by
 * throwing an error at the first rule that fails. Thorough runs the whole sequence: names and
 * rules first, then, for a drawn board, the layout, the room for the party and the reachability of
 * the tiles. DrawnBoard calls Layout by itself before it builds. Later checks lean on earlier
 * ones, so their order counts: the search for reachable tiles starts from a placement tile that
 * must have been found by then. No state is kept between calls.
 */
namespace Sixfold.Scenes;

/// <summary>Finds what is wrong with a level before it is built, and reports it by file, line and field.</summary>
public static class LevelCheck
{
    /// <summary>Everything that a level of the game must satisfy, including that it can be played to its end.</summary>
    public static void Thorough(Level level)
    {
        References(level);
        Require(level.Music is null || Sounds.Has(level.Music), level, "music", $"there is no sound \"{level.Music}\"");
        Require(level.Next is null || Catalogue.HasScene(level.Next), level, "next", $"there is no scene \"{level.Next}\"");
        // A generated board has no drawing, so the checks below have nothing to work on.
        if (level.Generate is not null)
        {
            return;
        }

        var drawing = new BoardDrawing(level);
        Layout(level, drawing);
        // A level with a party of its own is measured by that party, others by the campaign's
        // party size. Spare placement tiles are allowed.
        var partySize = level.Party.Count > 0 ? level.Party.Count : Party.Size;
        if (drawing.All(TileRole.Placement).Count < partySize)
        {
            throw level.Error("board", $"the party needs {partySize} placement tiles");
        }

        Reachability(level, drawing);
    }

    /// <summary>Every name refers to something that exists, and the rules can be played together.</summary>
    public static void References(Level level)
    {
        Require(Scenery.Has(level.Theme), level, "theme", $"there is no theme \"{level.Theme}\"");
        // The list pattern also refuses an empty list. A level with its own party may begin with
        // another faction; a campaign level may not.
        var hasOwnSide = level.Rules.PlayerFactions is [var first, ..] && (first == Level.PlayerFaction || level.Party.Count > 0);
        Require(hasOwnSide, level, "rules", "playerFactions begins with the party's faction, which is 0 in a campaign");
        // The list has an entry by now. EnemySides counts a symbol only if it occurs in the
        // board's text, so an enemy that is listed but not drawn causes no clash.
        var party = level.Rules.PlayerFactions.FirstOrDefault();
        Require(
            !EnemySides(level).Contains(party),
            level,
            "rules",
            $"playerFactions puts the party in faction {party}, among the level's enemies, who would then fight on its side");

        // Action points come back at a new round, so without rounds a unit that has spent them could never act again.
        var rules = level.Rules;
        var costsPoints = rules.MoveCost != _MovementAPCostRule.None || rules.AttackCost != _AttackAPCostRule.None;
        // One of three things is enough: a turn mode with rounds, no cost for moves and attacks,
        // or points given back by fullAPEachRound.
        Require(
            rules.TurnMode != _TurnMode.SingleUnitRealTimeNoRound || !costsPoints || rules.FullAPEachRound,
            level,
            "rules",
            "moves or attacks cost action points, and this turn mode has no round to give them back: set fullAPEachRound");
        // Covers the units named by the level itself. Those named in legend entries are checked in
        // Entry, during Layout.
        foreach (var (field, unit) in level.NamedUnits())
        {
            RequireUnit(unit, level, field);
        }

        foreach (var pickup in level.Pickups.Values.Concat(level.Generate?.Pickups ?? []))
        {
            Require(Pickups.Has(pickup), level, "pickups", $"there is no pickup \"{pickup}\"");
        }

        foreach (var obstacle in level.Generate?.Obstacles ?? [])
        {
            Require(BoardData.Shared.Obstacles.ContainsKey(obstacle), level, "generate", $"there is no obstacle \"{obstacle}\"");
        }
    }

    /// <summary>The factions in which the level puts its enemies: those drawn on the board, spawned and patrolling.</summary>
    private static IEnumerable<int> EnemySides(Level level) =>
    [
        .. level.Enemies.Keys.Concat(level.Legend.Where(pair => pair.Value.Enemy is not null).Select(pair => pair.Key))
            .Where(level.Board.Contains)
            .Select(symbol => level.Legend.GetValueOrDefault(symbol)?.Faction ?? Level.EnemyFaction),
        .. (level.Generate?.Spawns ?? []).Select(spawn => spawn.Faction),
        .. level.Patrol is { Friendly: false } ? [Level.EnemyFaction] : Array.Empty<int>(),
    ];

    /// <summary>The drawing has what the legend, the objectives and the patrol need.</summary>
    public static void Layout(Level level, BoardDrawing drawing)
    {
        // Cells with the same entry are checked once, and a legend entry that no cell uses is not
        // checked at all.
        foreach (var entry in drawing.Cells.Select(cell => cell.Entry).Distinct())
        {
            Entry(entry);
        }

        // DrawnBoard.BuildWalls takes a wall's bearing from the tile behind it, so that tile has
        // to exist.
        if (drawing.Cells.Find(cell => cell.Walls.Keys.Any(side => drawing.Beside(cell, side) is null)) is { } walled)
        {
            throw drawing.Error(walled, "has a wall with no cell behind it");
        }

        var (doors, levers) = (drawing.All(TileRole.Door).Count, drawing.All(TileRole.Lever).Count);
        // No levers demand no door, and one lever or three demand exactly one door. Two doors fail
        // whatever the number of levers.
        Require(doors == Math.Min(levers, 1), level, "board", "a level has one door and its levers, or neither");
        var hasRounds = level.Rules.TurnMode != _TurnMode.SingleUnitRealTimeNoRound;
        Require(doors == 0 || hasRounds, level, "rules", "a door opens at the start of a round, and this turn mode has none");

        if (level.Patrol is { } patrol)
        {
            Require(patrol.Members.Count > 0, patrol, "members", "a patrol needs members");
            var entries = drawing.All(TileRole.Entry).Count;
            // LevelEvents.AddPatrol reads the first entry tile and copies them all into the
            // manager's array, so neither none nor too many will do.
            Require(entries is > 0 and <= PatrolManager.EntryTileCount, level, "patrol", "needs one to four entry tiles");
        }

        Objectives(level, drawing);
    }

    /// <summary>
    /// A null name passes, as the entry then has no such thing. An obstacle or terrain needs both
    /// its board data and something to show for it.
    /// </summary>
    private static void Entry(LegendEntry entry)
    {
        var shared = BoardData.Shared;
        Require(entry.Obstacle is null || shared.Obstacles.ContainsKey(entry.Obstacle), entry, "obstacle", "no such obstacle");
        Require(entry.Terrain is null || shared.Terrain.ContainsKey(entry.Terrain), entry, "terrain", "no such terrain");
        Require(entry.Obstacle is null || Scenery.HasObstacle(entry.Obstacle), entry, "obstacle", "has no model");
        Require(entry.Terrain is null || Scenery.HasTerrain(entry.Terrain), entry, "terrain", "has no look");
        Require(entry.Pickup is null || Pickups.Has(entry.Pickup), entry, "pickup", "no such pickup");
        if (entry.Enemy is not null)
        {
            RequireUnit(entry.Enemy, entry, "enemy");
        }
    }

    private static void Objectives(Level level, BoardDrawing drawing)
    {
        if (level.Win is { } win)
        {
            // Counts the fields written in the file, so kill together with survive is refused
            // before any symbol is looked at.
            Require(win.Source.Entries.Count == 1, level, "win", "name exactly one way to win");
            // The symbol must be a key of the level's own enemies; an enemy that comes from the
            // legend alone does not qualify.
            RequireOnce(win.Kill, level.Enemies.Keys, win, "kill");
            RequireOnce(win.Escort, level.Allies.Keys, win, "escort");
            RequireOnce(win.Collect, level.Pickups.Keys, win, "collect");
            RequireOnce(win.Reach, drawing.All(TileRole.Exit).Select(cell => cell.Symbol), win, "reach");
            // LevelEvents.SetObjectives sends the escort to the first exit tile, which is
            // unambiguous only if there is one.
            Require(win.Escort is null || drawing.All(TileRole.Exit).Count == 1, win, "escort", "needs exactly one exit");
        }

        if (level.Lose is { } lose)
        {
            // True when exactly one of the two is given; both or neither fail. Stunned does not
            // count as a way to lose.
            Require(lose.DeathOf.HasValue != lose.Round.HasValue, level, "lose", "name either deathOf or round");
            RequireOnce(lose.DeathOf, level.Allies.Keys, lose, "deathOf");
        }

        // A null symbol passes, because that objective is not in use. A symbol drawn twice fails,
        // since DrawnBoard.TileOf would pick the first cell and ignore the other.
        void RequireOnce(char? symbol, IEnumerable<char> suitable, DataRecord record, string field) => Require(
            symbol is null || (suitable.Contains(symbol.Value) && drawing.Cells.Count(cell => cell.Symbol == symbol) == 1),
            record,
            field,
            $"'{symbol}' must stand for something of that kind and be on the board exactly once");
    }

    /// <summary>From the first placement tile, every open tile can be walked to, and a lever without passing its door.</summary>
    private static void Reachability(Level level, BoardDrawing drawing)
    {
        // Thorough has already made sure that there are enough placement tiles, so the first one
        // exists.
        var start = drawing.All(TileRole.Placement)[0];
        var levers = drawing.All(TileRole.Lever);
        // The door is not passed in this search unless its entry is walkable. Reaching one of the
        // levers is enough.
        if (levers.Count > 0 && !Flood(drawing, start, cell => cell.Entry.IsWalkable).Overlaps(levers))
        {
            throw drawing.Error(levers[0], "cannot be reached while the door is closed");
        }

        // Searches again with the door counted as open, so a room behind it is reached now. Tiles
        // that are not walkable may stay unreached.
        var reached = Flood(drawing, start, cell => cell.Entry.IsWalkable || cell.Entry.Role == TileRole.Door);
        if (drawing.Cells.Find(cell => cell.Entry.IsWalkable && !reached.Contains(cell)) is { } lost)
        {
            throw drawing.Error(lost, "cannot be reached");
        }

        // Applies whatever the way to win, and again looks at the level's own enemies, not at the
        // legend's.
        Require(drawing.Cells.Exists(cell => level.Enemies.ContainsKey(cell.Symbol)), level, "enemies", "none is on the board");
    }

    /// <summary>
    /// Spreads outwards from the start, which is included without being tested by isOpen.
    /// </summary>
    private static HashSet<DrawnCell> Flood(BoardDrawing drawing, DrawnCell start, Func<DrawnCell, bool> isOpen)
    {
        HashSet<DrawnCell> reached = [start];
        var frontier = new Queue<DrawnCell>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in drawing.Neighbours(cell))
            {
                // Add comes last because it marks the cell: earlier, it would count cells behind a
                // wall as reached. It returns false for a known cell, so each is queued once and
                // the search ends.
                if (isOpen(next) && !drawing.IsWallBetween(cell, next) && reached.Add(next))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return reached;
    }

    private static void RequireUnit(string unit, DataRecord record, string field) =>
        Require(Catalogue.HasResource(UnitResources.PathOf(unit)), record, field, $"there is no unit \"{unit}\"");

    /// <summary>
    /// Arguments are evaluated before the call, the message included, so both must cope with nulls
    /// even when the rule holds.
    /// </summary>
    private static void Require(bool holds, DataRecord record, string field, string problem)
    {
        if (!holds)
        {
            throw record.Error(field, problem);
        }
    }
}
