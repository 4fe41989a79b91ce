namespace Sixfold.Tests;

/// <summary>Descriptions of abilities against what they do.</summary>
public class AbilityTextTests
{
    private const int Level = 3;

    [Theory]
    [InlineData("Death Mark", "7-10 shadow damage per level;", -10 * Level, -7 * Level, 1)]
    [InlineData("Venom Blade", "2-3 poison damage per level now and for 3 more rounds", -3 * Level, -2 * Level, 4)]
    [InlineData("Throat Bite", "8-12 pierce damage now and again next round", -12, -8, 2)]
    [InlineData("Herb Lore", "heals 2-3 per level now and for 2 more rounds", 2 * Level, 3 * Level, 3)]
    [InlineData("Lava Pool", "for 2 rounds, to whoever stands there, 1-3 damage per level now and", -3 * Level, -Level, 4)]
    public void LifeChangesByAsMuchAndAsOftenAsTheDescriptionSays(string name, string claim, int least, int most, int times)
    {
        using var game = TestGame.Battle("d . . H d", templates: unit => unit.fullHP = 500);
        game.Hero.levelNum = Level;
        UnitAbility ability = game.Hero.Learn(name);
        Assert.Contains(claim, ability.desp);
        UnitTB target = ability.IsHarmful ? game.Enemies[1] : game.Hero;
        target.HP = 250;
        var watch = target.Object.Add<LifeWatch>();

        game.Cast(target.occupiedTile);
        for (int round = 0; round < 5; round++)
        {
            game.EndTurn();
        }

        Assert.Equal(times, watch.Changes.Count);
        Assert.All(watch.Changes, change => Assert.InRange(change, least, most));
    }

    [Fact]
    public void GroundThatStrengthensShotsTooDoesNotSayMelee()
    {
        using var game = TestGame.Battle("A . d");
        UnitAbility ability = game.Hero.Learn("Ancestral Guidance");
        int before = game.Hero.GetRangeDamageMin();

        game.Cast(game.Tile(1));

        Assert.Equal(before + 2, game.Hero.GetRangeDamageMin());
        Assert.Contains("+2 damage", ability.desp);
    }

    private sealed class LifeWatch : Component
    {
        private int life;

        public List<int> Changes { get; } = [];

        protected override void OnCreate() => life = Get<UnitTB>()!.HP;

        protected override void OnLateUpdate()
        {
            int change = Get<UnitTB>()!.HP - life;
            if (change != 0)
            {
                Changes.Add(change);
                life += change;
            }
        }
    }
}
