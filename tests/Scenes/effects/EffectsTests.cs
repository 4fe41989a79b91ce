/*
 * Fires one copy of each projectile template across a one-row board at a dummy, checks where its
 * hit effect appears, and checks that the number of renderers then returns to its starting value.
 */
namespace Sixfold.Tests;

/// <summary>Shots and their effects.</summary>
public sealed class EffectsTests
{
    [Fact]
    public void EveryShotShowsItsHitAtTheTargetAndLeavesNothingBehind()
    {
        using var game = TestGame.Battle("H . . . . d");
        var target = game.Tile(5);
        var before = Renderer.All.Count;
        foreach (var name in Projectiles.Names)
        {
            var template = Projectiles.Template(name);
            template.hitEffect = Effects.Dropping("fire-hit");
            var shot = Stage.Instantiate(template, game.Tile(0).pos + Vector3.UnitY, Quaternion.Identity);
            shot.Shoot(target.unit, null);
            game.RunUntil(() => !shot.Exists());

            var hit = Stage.FindAll<SelfDestruct>().Single(effect => effect.Object.Name.StartsWith("fire-hit"))
                .Transform.Position;
            // The shot starts one unit up, yet its hit must lie on the ground.
            Assert.True(hit.Y == 0 && Vector3.Distance(hit, target.pos) < 0.7f, $"{name} hit at {hit}");
            // The effect needs time to remove itself, and one left over would also make Single
            // fail on the next pass.
            game.RunSeconds(2);
            Assert.Equal(before, Renderer.All.Count);
        }
    }
}
