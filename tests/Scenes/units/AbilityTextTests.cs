/*
 * Holds the wording of abilities against their effect in a running battle. The damage and healing
 * cases read the numbers out of the description, cast the ability and let LifeWatch record each
 * change of life over several rounds. The other tests compare a unit's figures before and after a
 * cast, two of them as the unit window displays them, and look for the difference in the text.
 */
using System.Text.RegularExpressions;

namespace Sixfold.Tests;

/// <summary>Descriptions of abilities against what they do.</summary>
public class AbilityTextTests
{
    /// <summary>
    /// The hero is raised to this level and the cases multiply by it, so that "per level" claims
    /// are tested at a level where the factor shows.
    /// </summary>
    private const int Level = 3;

    /// <summary>
    /// In a claim, # stands for a range such as 2-4. The factor carries the sign of the change and,
    /// for "per level" claims, the level. The last number counts separate changes, so "now and for
    /// 3 more rounds" makes 4.
    /// </summary>
    [Theory]
    [InlineData("Death Mark", "# shadow damage per level;", -Level, 1)]
    [InlineData("Venom Blade", "# poison damage per level now and for 3 more rounds", -Level, 4)]
    [InlineData("Throat Bite", "# pierce damage now and again next round", -1, 2)]
    [InlineData("Herb Lore", "heals # per level now and for 2 more rounds", Level, 3)]
    [InlineData("Lava Pool", "for 2 rounds, to whoever stands there, # damage per level now and", -Level, 4)]
    public void LifeChangesByAsMuchAndAsOftenAsTheDescriptionSays(string name, string claim, int factor, int times)
    {
        using var game = TestGame.Battle("d . . H d", templates: unit => unit.fullHP = 500);
        game.Hero.levelNum = Level;
        var ability = game.Hero.Learn(name);
        var said = Regex.Match(ability.desp, claim.Replace("#", @"(\d+)-(\d+)"));
        Assert.True(said.Success, ability.desp);
        // With a factor of -3, a text that says 2-4 gives the bounds -6 and -12. The larger number
        // then comes first, which is why the check below sorts them with Min and Max.
        int[] bounds = [int.Parse(said.Groups[1].Value) * factor, int.Parse(said.Groups[2].Value) * factor];
        var target = ability.IsHarmful ? game.Enemies[1] : game.Hero;
        // Half of the full 500 leaves room to heal and to hurt. It must be set before the watch is
        // added, which takes the life it finds as its starting point.
        target.HP = 250;
        var watch = target.Object.Add<LifeWatch>();

        game.Cast(target.occupiedTile);
        // Five rounds outlast the longest claim, so an effect that runs on too long adds a change
        // and fails the count.
        for (var round = 0; round < 5; round++)
        {
            game.EndTurn();
        }

        Assert.Equal(times, watch.Changes.Count);
        Assert.All(watch.Changes, change => Assert.InRange(change, bounds.Min(), bounds.Max()));
    }

    [Fact]
    public void GroundThatStrengthensShotsTooDoesNotSayMelee()
    {
        using var game = TestGame.Battle("A . d");
        var ability = game.Hero.Learn("Ancestral Guidance");
        var before = game.Hero.GetRangeDamageMin();

        game.Cast(game.Tile(1));

        Assert.Equal(before + 2, game.Hero.GetRangeDamageMin());
        // A text that said "+2 melee damage" would not contain this phrase.
        Assert.Contains("+2 damage", ability.desp);
    }

    [Fact]
    public void AChangeOfMoraleIsDescribedInTheFigureThatTheUnitsWindowShows()
    {
        using var game = TestGame.Battle("H . d", templates: unit => unit.isFearless = false);
        var ability = game.Hero.Learn("Still Mind");
        var window = UILumo.instance.uiUnitInfo!;
        window.Show(game.Hero);
        // The figure for morale is read from lbSpeed, whatever that label's name suggests.
        var before = int.Parse(window.lbSpeed.Text);

        game.Cast(game.Hero.occupiedTile);
        // The window is shown again so that its labels take the figures after the cast.
        window.Show(game.Hero);

        Assert.Contains($"+{int.Parse(window.lbSpeed.Text) - before} morale", ability.desp);
    }

    [Fact]
    public void AChangeOfCriticalImmunityIsDescribedByTheNameAndFigureThatTheUnitsWindowShows()
    {
        using var game = TestGame.Battle("H . d");
        var ability = game.Hero.Learn("Iron Barding");
        var window = UILumo.instance.uiUnitInfo!;
        window.Show(game.Hero);
        var before = int.Parse(window.lbCritImmune.Text.TrimEnd('%'));

        game.Cast(game.Hero.occupiedTile);
        window.Show(game.Hero);

        // The caption is a label beneath the value's own label. The search returns the value's
        // label too, so it has to be skipped.
        var name = window.lbCritImmune.GetAllInChildren<Label>(true).First(label => label != window.lbCritImmune).Text;
        var change = int.Parse(window.lbCritImmune.Text.TrimEnd('%')) - before;
        Assert.Contains($"+{change}% {name.ToLowerInvariant()}", ability.desp);
    }

    /// <summary>
    /// Records how a unit's life changes from frame to frame. Changes within one frame merge into
    /// one entry, and the object must already carry a UnitTB when this is added.
    /// </summary>
    private sealed class LifeWatch : Component
    {
        private int life;

        public List<int> Changes { get; } = [];

        protected override void OnCreate() => life = Get<UnitTB>()!.HP;

        protected override void OnLateUpdate()
        {
            var change = Get<UnitTB>()!.HP - life;
            if (change != 0)
            {
                Changes.Add(change);
                life += change;
            }
        }
    }
}
