/*
 * Walks the ability catalogue by index, arming one hero with a single ability at a time and
 * letting the battle player cast its most worthwhile use. Run keeps the same battle going while
 * IsFit accepts the board, and otherwise has Open build a new one and hand back its hero.
 */
namespace Sixfold.Playtest;

/// <summary>
/// Has a hero use every ability of the catalogue on a practice ground, by key and tap, since battles leave some unused.
/// </summary>
internal sealed class AbilityDrill(HeadlessGame game)
{
    public const string Name = "abilities";

    private const int Plenty = 999;
    private const string Ground = """
        board: |
          . . . . .
           . H m . m
          . H . . .
        enemies: { m: Armoured Dummy }
        rules: { fog: false }
        """;

    private readonly BattlePlayer player = new(new Hands(game));

    /// <summary>Returns how many abilities were used, which is all of them.</summary>
    public int Run()
    {
        var hero = Open();
        for (var id = 0; id < AbilityManagerTB.unitAbilityList.Count; id++)
        {
            hero = IsFit(hero) ? hero : Open();
            // With one entry in each list, slot 0, which the Spellbook is asked for below, is the
            // ability under test.
            var ability = AbilityManagerTB.GetUnitAbility(id)!;
            (hero.abilityIDList, hero.unitAbilityList) = ([id], [ability]);
            (hero.AP, hero.fullAP, hero.attacked) = (Plenty, Plenty, false);
            // Health is refilled before each ability, so damage done by earlier ones does not add
            // up.
            UnitControl.GetAllUnit().ForEach(unit => unit.HP = unit.fullHP = UnitTB.MindControlLimit);
            if (player.Select(hero) && new Spellbook(hero).Uses(0).MaxBy(use => use.Worth) is { } cast)
            {
                player.Use(hero, cast);
            }

            // A hero that cannot be selected and an ability without a use both pass silently above
            // and are caught here.
            if (ability.useCount == 0)
            {
                throw new StallException($"{ability.name} could not be used");
            }
        }

        return AbilityManagerTB.unitAbilityList.Count;
    }

    /// <summary>
    /// The four units are the two H and two m of the drawing, so a death or a summoned unit forces
    /// a new battle, as does a dummy pushed out of reach.
    /// </summary>
    private static bool IsFit(UnitTB hero) =>
        !GameControlTB.battleEnded && hero is { HP: > 0, stun: <= 0, abilityDisabled: <= 0, attackDisabled: <= 0 }
        && UnitControl.GetAllHostile(0) is [_, _] and [var dummy, ..] && UnitControl.GetAllUnitCount() == 4
        && GridManager.Distance(hero.occupiedTile, dummy.occupiedTile) == 1;

    private UnitTB Open()
    {
        var classes = SceneSet.First.Classes;
        DefaultParty.Found(SceneSet.First.FirstSlot, isZQ: false, [classes[0], classes[1]]);
        game.Open(() => BattleScene.Build(Levels.Read(Name, DataFile.Parse(Ground, nameof(AbilityDrill)))));
        player.Start();
        var hero = UnitControl.GetAllUnitsOfFaction(0).MinBy(unit => GridManager.GetAllTiles().IndexOf(unit.occupiedTile!))!;
        hero.summonedUnits = [UnitTemplates.Get(classes[0])];
        return hero;
    }
}
