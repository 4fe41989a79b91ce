/*
 * Builds a skirmish level from text, registers it as a scene under its own name, opens and starts
 * it, and checks that the hero's first ability has an effect value above zero.
 */
namespace Sixfold.Tests;

/// <summary>A party that belongs to no campaign.</summary>
public sealed class SkirmishPartyTests
{
    [Fact]
    public void TheSpellsOfAHeroWithoutASavedLevelStillHurt()
    {
        using var game = new TestGame();
        var level = Levels.Read("Skirmish", DataFile.Parse(
            "{ board: H . d, party: [Pyromancer], enemies: { d: Goblin }, rules: { fog: false } }", "test level"));
        Catalogue.AddScene(level.Name, () => BattleScene.Build(level));
        game.Open(level.Name);
        game.Start();

        var firebolt = UnitControl.GetAllUnitsOfFaction(0)[0].unitAbilityList[0];

        Assert.True(firebolt.effectAttrs[0].value > 0);
    }
}
