/*
 * Tries out what a board holds besides its fighters: gold, scrolls, patrol entries, a lever with
 * its door, and placement tiles. Each test draws the board, takes the pickup or manager from it
 * and sets its values, then brings the event about by a tap, a kill or the end of a turn. Where an
 * event follows the end of a turn and takes time to play out, the test runs a second or two more
 * before it reads the result.
 */
namespace Sixfold.Tests;

/// <summary>Pickups, patrols, doors and placement.</summary>
public class LevelEventTests
{
    [Fact]
    public void GoldGrowsWithTheFindersLevelAndIsPickedUpOnce()
    {
        using var game = TestGame.Battle("H $ . d");
        var pouch = game.Tile(1).collectible!;
        (pouch.moneyAmt, game.Hero.levelNum) = (1000, 2);

        game.TapTwice(game.Tile(1));
        game.RunUntilIdle();
        // Walking there has already collected the pouch, so this second trigger must add nothing.
        pouch.Trigger(game.Hero);

        // 1000 at level 2 comes to 3000 and up to 99 more, which fits the amount times the level
        // plus one. Counted twice it would be at least 6000.
        Assert.InRange(GameControlTB.instance.goldCollectedInPlay, 3000, 3099);
        Assert.False(game.Tile(1).collectible.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoldLeftOnTheBoardIsThePartysAtVictoryWhetherOrNotAHeroIsSelected(bool selected)
    {
        using var game = TestGame.Battle("H . $ d");
        var pouch = game.Tile(2).collectible!;
        (pouch.moneyAmt, game.Hero.levelNum) = (1000, 1);
        if (!selected)
        {
            GridManager.Deselect();
        }

        Assert.Equal(selected, UnitControl.selectedUnit.Exists());
        // Nobody walks to the pouch: the kill wins the battle, and the victory collects what is
        // left.
        game.Enemy.ApplyDamage(999);
        game.RunFrames();

        // At level 1 the 1000 come to 2000 or a little more, so the hero's level counts even when
        // no hero is selected.
        Assert.InRange(GameControlTB.instance.goldCollectedInPlay, 2000, 2099);
        Assert.False(pouch.Exists());
    }

    [Fact]
    public void AnAreaPickupSparesTheFinderAndWearsOffForEveryReceiver()
    {
        using var game = TestGame.Battle("H ? H H # d");
        var scroll = game.Tile(1).collectible!;
        scroll.effect.effectAttrs = [new() { type = _EffectAttrType.DamageReduction, value = 3, duration = 1 }];

        // The enemy is made the finder, so the three heroes receive the 3 and he stays at 0, as
        // the last number in the list shows.
        scroll.Trigger(game.Enemy);
        Assert.Equal([3, 3, 3, 0], game.Heroes.Append(game.Enemy).Select(unit => unit.damageReduc));

        game.EndTurn();
        // With a duration of 1 a single end of turn clears the effect, and it has to do so for all
        // three heroes, not just for one.
        Assert.All(game.Heroes, hero => Assert.Equal(0, hero.damageReduc));
    }

    [Fact]
    public void APatrolComesFromItsRoundOnAsManyTimesAsItHasWavesAndSkipsOccupiedTiles()
    {
        using var game = TestGame.Battle("H # 1 2 3 d", """
            patrol: { members: [Test Dummy, Test Dummy], fromRound: 3, waves: 2 }
            rules: { stance: passive }
            """);

        // Range(2, 4) gives four passes, for rounds 2 to 5. Round 2 counts the drawn enemy alone,
        // 1. Round 3 adds two, 3, and one is killed after the count. In round 4 only the freed
        // entry is filled, 2 + 1 = 3, and that unit is killed again. Round 5 has no wave left, so
        // 2 remain.
        var hostilesByRound = Enumerable.Range(2, 4).Select(_ =>
        {
            game.EndTurn();
            game.RunSeconds(2);
            var count = UnitControl.GetAllHostile(0).Count;
            // Frees the first entry but leaves the second taken, which is what makes the next wave
            // come in one short. In the first pass the tile is empty and nothing happens.
            GameControlTB.instance.patrolManager!.entryTile[0]!.unit?.ApplyDamage(99);
            return count;
        }).ToList();

        Assert.Equal([1, 3, 3, 2], hostilesByRound);
    }

    [Fact]
    public void AWaveThatFindsItsEntryTakenCostsNoHeartAndComesOnceTheEntryIsFree()
    {
        using var game = TestGame.Battle("H # 1 . d", "patrol: { members: [Test Dummy] }\nrules: { stance: passive }");
        var patrol = GameControlTB.instance.patrolManager!;
        // Occupies the only entry before the wave is due.
        var squatter = UnitControl.InsertUnit(game.Enemy, patrol.entryTile[0]!, 1, 0)!;
        var banner = UILumo.instance.unitArrivalLabel;
        var courage = game.Hero.courage;

        game.EndTurn();
        game.RunSeconds(2);
        // The wave is still in stock at 1, and neither courage nor the banner shows any sign of
        // it.
        Assert.Equal((1, courage, ""), (patrol.maxPatrolsToAppear, game.Hero.courage, banner.Text));

        squatter.ApplyDamage(99);
        game.EndTurn();
        game.RunSeconds(2);
        // With the entry free the same wave arrives one turn later, takes the stock from 1 to 0
        // and only now costs courage.
        Assert.Equal((0, "Enemies Have Appeared!"), (patrol.maxPatrolsToAppear, banner.Text));
        Assert.True(game.Hero.courage < courage);
        Assert.Equal(TestUnits.Dummy, patrol.entryTile[0]!.unit?.unitName);
    }

    [Fact]
    public void OnlyAHeroOpensTheDoor()
    {
        using var game = TestGame.Battle("H L D d");
        var lever = GameControlTB.instance.leverManager!;
        // An enemy stands on the tile that opens the door when the turn ends, and the door must
        // stay shut.
        var intruder = UnitControl.InsertUnit(game.Enemy, lever.openTiles[0], 1, 0)!;
        game.EndTurn();
        game.RunSeconds(1);
        Assert.False(lever.doorTile!.walkable);

        // The tile has to be empty before a hero can take the intruder's place and repeat the same
        // end of turn.
        intruder.ApplyDamage(99);
        UnitControl.SwitchToNextUnitInTurn();
        game.TapTwice(lever.openTiles[0]);
        game.RunUntilIdle();
        game.EndTurn();
        game.RunSeconds(1);

        Assert.True(lever.doorTile.walkable && lever.doorTile.Object.IsActive);
        Assert.Contains(AudioManager.audioObject, entry => entry.source.Clip?.Name == "door");
    }

    [Fact]
    public void OnlyAStartPressedBeforeThePartyIsPlacedIsRefused()
    {
        const string Refusal = "You must place all your unit first!";
        using var game = TestGame.Battle("H A . d", "rules: { manualPlacement: true }");
        var placement = UILumo.instance.uiUnitPlacement;
        Assert.True(GameControlTB.IsUnitPlacementState());
        Assert.Empty(Shown());

        // Nobody has been placed, so the press gives one refusal and the battle does not begin.
        // After the automatic placement the same button leads to round 1.
        placement.OnStartButton();
        Assert.Equal([Refusal], Shown());

        placement.OnAutoPlaceButton();
        placement.OnStartButton();
        game.RunUntilIdle();
        Assert.Equal(1, GameControlTB.roundCounter);

        // Keeps only the refusal, so that other messages in the list cannot upset the counts.
        static IEnumerable<string> Shown() =>
            UILumo.instance.msgList.Select(message => message.GetInChildren<Label>()!.Text).Where(text => text == Refusal);
    }

    [Fact]
    public void HeroesPlacedByHandInAnyOrderKeepTheirPartySlots()
    {
        using var game = TestGame.Battle("H A . d", "rules: { manualPlacement: true }");

        UnitControl.NextUnitPlacementID();
        game.TapTwice(game.Tile(0));
        // A double tap places the hero, and a single tap on his tile takes him off again.
        game.Tap(game.Tile(0));
        Assert.Null(game.Tile(0).unit);
        // A tap that hits no tile comes between the removal and the second placement, and must not
        // disturb either.
        game.Tap(null!);
        game.TapTwice(game.Tile(0));
        game.Press(Key.F);
        UILumo.instance.uiUnitPlacement.OnStartButton();
        game.RunUntilIdle();

        // The archer heads the faction's list and still has number 1, his place in the drawing "H
        // A". Position in the list and party slot are therefore two different things.
        Assert.Equal([(TestUnits.Archer, 1), (TestUnits.Fighter, 0)],
            UnitControl.GetAllUnitsOfFaction(0).Select(hero => (hero.unitName, hero.unitNum)));
    }
}
