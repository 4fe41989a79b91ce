/*
 * Adds the events of a battle to a board that DrawnBoard has already filled. The patrol, the lever
 * and the objectives are set up by separate methods that do not depend on each other, and the
 * first two do nothing if the level lacks a patrol or a door. They find tiles by role or symbol
 * through the board, and set their scenery on it with Place. The tiles that they index without
 * asking are there because the board's constructor ran LevelCheck.Layout. During play, a nested
 * component keeps the door's collider in step with its tile.
 */
namespace Sixfold.Scenes;

/// <summary>Builds the patrol, the lever and its door, and the objectives of a level on a drawn board.</summary>
internal sealed class LevelEvents(Level level, DrawnBoard board, SceneObject root)
{
    private bool IsHex => level.Shape == _TileType.Hex;

    public void AddPatrol()
    {
        if (level.Patrol is not { } patrol)
        {
            return;
        }

        // Sorted by symbol, so the first entry is the tile with the lowest mark, and the gate is
        // built there.
        var entries = board.TilesOf(TileRole.Entry);
        // The manager's turn is one less than the level's round: the default of 2 gives turn 1
        // without delay, and 4 gives turn 3 with delay.
        var manager = new SceneObject("PatrolManager", root).Add(new PatrolManager
        {
            patrolMembers = patrol.Members.ConvertAll(UnitTemplates.Get),
            patrolFactionID = patrol.Friendly ? Level.PlayerFaction : Level.EnemyFaction,
            chanceOfPatrol = patrol.Chance,
            maxPatrolsToAppear = patrol.Waves,
            delayArrival = patrol.FromRound > 2,
            arrivalTurn = patrol.FromRound - 1,
        });
        entries.CopyTo(manager.entryTile!);

        // They come through a gate in the outer wall, if their first tile lies beside it.
        if (OutwardSide(entries[0]) is { } outward)
        {
            manager.doorAnimation = Scenery.Door(level.Theme);
            manager.doorAnimation.Object.Add(new DoorManager { doorAnimation = manager.doorAnimation });
            // Half a cell outwards is the tile's edge, and the gate faces inwards. With cells of
            // size 2, an entry at x = 4 whose outer side is +x gets its gate at x = 5.
            board.Place(manager.doorAnimation.Object, entries[0].pos + outward * board.CellSize * 0.5f, -outward);
        }
    }

    public void AddLever()
    {
        if (board.TilesOf(TileRole.Door) is not [var doorTile])
        {
            return;
        }

        // Each of these tiles gets a plate and opens the door, but the lever itself stands on the
        // first.
        var triggers = board.TilesOf(TileRole.Lever);
        var manager = new SceneObject("LeverManager", root).Add(new LeverManager
        {
            doorTile = doorTile,
            openTiles = triggers,
            doorAnimation = Scenery.Door(level.Theme),
            leverAnimation = Scenery.Lever(level.Theme),
        });
        board.Place(manager.doorAnimation!.Object, doorTile.pos, PassageThrough(doorTile));
        board.Place(manager.leverAnimation!.Object, triggers[0].pos, -OpenSide(triggers[0]));
        triggers.ForEach(tile => board.Place(Scenery.LeverPlate(IsHex), tile.pos));

        // Unlike the blocks of DrawnBoard.Furnish, this one does not become the tile's obstacle;
        // DoorBlock switches its collider instead.
        var block = BoardTemplates.Block(level.Shape);
        block.Object.Add(new DoorBlock(doorTile));
        board.Place(block.Object, doorTile.pos);
    }

    public void SetObjectives(ObjectiveManager objectives)
    {
        // Without a lose section, the death of an escort loses the battle. A level that writes its
        // own section replaces this default entirely.
        var (win, lose) = (level.Win ?? new(), level.Lose ?? new() { DeathOf = level.Win?.Escort });
        objectives.hasSpecialObjective = level.Win is not null || level.Lose is not null;
        objectives.winObj = win switch
        {
            { Kill: not null } => ObjectiveManager._winObjective.killSpecificEnemy,
            { Escort: not null } => ObjectiveManager._winObjective.escortToTile,
            { Reach: not null } => ObjectiveManager._winObjective.getToTile,
            { Survive: not null } => ObjectiveManager._winObjective.survival,
            { Collect: not null } => ObjectiveManager._winObjective.pickUpItem,
            _ => ObjectiveManager._winObjective.none,
        };
        // Read from the tiles, so the units and pickups must already be on the board. An objective
        // that is not in use has a null symbol and gives null.
        objectives.enemyToKill = TileOf(win.Kill)?.unit;
        objectives.escort = TileOf(win.Escort)?.unit;
        objectives.itemToPickup = TileOf(win.Collect)?.collectible;
        objectives.roundsToSurvive = win.Survive ?? 0;
        // An escort goes to the tile with the exit role, while reach names its tile by symbol.
        // Other ways to win leave this null, and no exit is marked.
        objectives.exitTile = win.Escort is not null ? board.TilesOf(TileRole.Exit)[0] : TileOf(win.Reach);
        if (objectives.exitTile is { } exit)
        {
            exit.isExitTile = true;
            board.Place(Scenery.Exit(IsHex), exit.pos);
        }

        // The first case needs a symbol, so a missing deathOf does not match a missing escort. An
        // escort's death has its own condition; that of another ally makes it the key unit.
        objectives.lossObj = lose switch
        {
            { DeathOf: { } symbol } when symbol == win.Escort => ObjectiveManager._lossCondition.escortKilled,
            { DeathOf: not null } => ObjectiveManager._lossCondition.keyUnitKilled,
            { Round: not null } => ObjectiveManager._lossCondition.winWithinTimeLimit,
            _ => ObjectiveManager._lossCondition.none,
        };
        objectives.keyUnit = lose.DeathOf == win.Escort ? null : TileOf(lose.DeathOf)?.unit;
        objectives.stunKeyUnit = lose.Stunned;
        objectives.timeLimit = lose.Round ?? 0;
    }

    private static IEnumerable<Vector3> OpenDirections(Tile tile) =>
        tile.neighbours.Where(other => other.walkable).Select(other => Vector3.Normalize(other.pos - tile.pos));

    /// <summary>
    /// Directions on opposite sides cancel out: open tiles to the east and west add up to zero. A
    /// doorway therefore uses PassageThrough.
    /// </summary>
    private static Vector3 OpenSide(Tile tile) => OpenDirections(tile).Aggregate(Vector3.Zero, Vector3.Add);

    /// <summary>The axis along which the open tiles lie on both sides. Doubling the bearings makes opposite ones agree.</summary>
    private static Vector3 PassageThrough(Tile door)
    {
        // Squaring a unit complex number doubles its angle. Ways at 90 and 270 degrees both become
        // 180, and half of that is 90, the z axis. Simply added, they would cancel out.
        var doubled = OpenDirections(door).Aggregate(Complex.Zero, (sum, way) => sum + Complex.Pow(new Complex(way.X, way.Z), 2));
        var (sin, cos) = Math.SinCos(doubled.Phase / 2);
        return new Vector3((float)cos, 0, (float)sin);
    }

    /// <summary>The side of a tile that has no cell behind it and faces most nearly away from the open ground.</summary>
    private Vector3? OutwardSide(Tile tile)
    {
        // The sides of a hex lie at 30, 90, 150 degrees and so on, those of a square at 0, 90, 180
        // and 270.
        var (sides, firstBearing) = IsHex ? (6, MathF.PI / 6) : (4, 0);
        var cells = tile.neighbours.Concat(tile.disconnectedNeighbour).Select(other => Vector3.Normalize(other.pos - tile.pos));
        // A dot product above 0.9 means within about 26 degrees, so a cell rules out just the side
        // that it lies on. The lowest product with the open side comes first, being the most
        // opposite. The cast to a nullable makes the result null, not a zero vector, when every
        // side has a cell.
        return Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos(firstBearing + side * MathF.Tau / sides))
            .Select(way => new Vector3(way.Cos, 0, way.Sin))
            .Where(way => !cells.Any(cell => Vector3.Dot(cell, way) > 0.9f))
            .OrderBy(way => Vector3.Dot(way, OpenSide(tile)))
            .Select(way => (Vector3?)way)
            .FirstOrDefault();
    }

    private Tile? TileOf(char? symbol) => symbol is { } drawn ? board.TileOf(drawn) : null;

    /// <summary>Lets a door block sight only while it is closed, and be heard when it moves.</summary>
    private sealed class DoorBlock(Tile doorTile) : Component
    {
        protected override void OnUpdate()
        {
            var collider = Get<Collider>()!;
            // The collider should be on exactly while the tile is not walkable. Equal values thus
            // mean that the door has moved, and setting the collider keeps the sounds from
            // repeating at the next update.
            if (collider.Enabled == doorTile.walkable)
            {
                collider.Enabled = !doorTile.walkable;
                AudioManager.PlaySound(Sounds.Get("lever"));
                AudioManager.PlaySound(Sounds.Get("door"));

                // Cover is found once and only ever added, so the door's has to be forgotten.
                foreach (var tile in doorTile.neighbours.Where(tile => tile.walkable && tile.cover.Count > 0))
                {
                    tile.cover.Clear();
                    tile.InitCover();
                }
            }
        }
    }
}
