/*
 * Checks the timing of animations, projectiles and effects that destroy themselves. The animation
 * tests add a UnitTBAnimation either with clips, where delays are returned in seconds, or with a
 * StateAnimator, where flags and blend values are read back. The remaining tests run frames until
 * an object appears or is gone, because removal takes effect as frames run.
 */
namespace Sixfold.Tests;

/// <summary>How units are animated, and how long animations, shots and timed objects take.</summary>
public sealed class TimingTests
{
    [Fact]
    public void ClipModeFillsMissingDelaysFromTheClips()
    {
        using var game = new HeadlessGame();
        var body = Stage.Add(new SceneObject("body"));
        var driver = body.Add(new UnitTBAnimation
        {
            meleeAttackAniBody = body,
            meleeAttackAniClip = [Clip("a", 1), Clip("b", 2)],
            meleeAttackAniDelay = [0.3f],
            rangeAttackAniBody = body,
            rangeAttackAniClip = [Clip("Fireball", 3)],
            rangeAttackAniDelay = [0.7f, 9],
        });
        game.RunFrames();

        // The given 0.3 is kept, and the missing second delay becomes the length of clip b, 2
        // seconds.
        Assert.Equal([0.3f, 2], driver.meleeAttackAniDelay);
        // A ranged attack is looked up by clip name, and an unknown name costs no delay. The
        // surplus 9 belongs to no clip.
        Assert.Equal((0.7f, 0), (driver.PlayRangeAttack("Fireball"), driver.PlayRangeAttack("Unknown")));
        Assert.Equal(0, driver.PlayDestroyed());
    }

    /// <summary>
    /// The rows sit on both sides of the limit: 4 tiles are walked at 0.65 of the speed, 5 are run
    /// at full speed.
    /// </summary>
    [Theory]
    [InlineData(4, "Move1", 0.65f)]
    [InlineData(5, "Move0", 1)]
    public void AnimatorModeWalksNearAndRunsFar(int tiles, string gait, float speedShare)
    {
        using var game = TestGame.Battle("H . d");
        // Read before PlayMove, which changes moveSpeed on the unit itself.
        var speed = game.Hero.moveSpeed;
        var animator = new StateAnimator { Machine = new StateMachine(new AnimationState(Clip("idle", 1))) };
        var driver = game.Hero.Object.Add(new UnitTBAnimation { anim = game.Hero.Object.Add(animator), clipMove = [null, null] });

        driver.PlayMove(tiles);
        Assert.Equal((true, speed * speedShare), (animator.GetBool(gait), game.Hero.moveSpeed));
        driver.StopMove();
        Assert.False(animator.GetBool(gait));
    }

    /// <summary>
    /// Only half cover with no adjacent enemy gives a blend of 1. The second row has full cover,
    /// and in the third the enemy stands on the next tile.
    /// </summary>
    [Theory]
    [InlineData("H . . d", 1, _CoverType.BlockHalf, 1)]
    [InlineData("H . . d", 1, _CoverType.BlockFull, 0)]
    [InlineData("d H . .", 2, _CoverType.BlockHalf, 0)]
    public void AUnitIdlesInCoverBesideHalfCoverWithNoEnemyNextToIt(string board, int crate, _CoverType cover, float blend)
    {
        using var game = TestGame.Battle(board);
        game.Tile(crate).obstacle = Stage.Add("crate", new Obstacle { coverType = cover });
        var animator = new StateAnimator { Machine = new StateMachine(new AnimationState(Clip("idle", 1))) };
        var driver = game.Hero.Object.Add(new UnitTBAnimation { anim = game.Hero.Object.Add(animator) });

        driver.GoToCorrectIdle();
        Assert.Equal(blend, animator.GetReal("Blend"));
    }

    [Fact]
    public void EveryShotArrivesPromptlyAtAnyGameSpeed()
    {
        using var game = TestGame.Battle("H . . . . . . d");
        // Each projectile flies twice: over seven tiles at normal speed, and over a single tile at
        // four times the speed, where one frame covers much more of the path.
        foreach (var (name, scale, tile) in Projectiles.Names.SelectMany(name => new[] { (name, 1, 7), (name, 4, 1) }))
        {
            Time.Scale = scale;
            var muzzle = game.Hero.Transform.Position + Vector3.UnitY;
            var shot = Stage.Instantiate(Projectiles.Template(name), muzzle, Quaternion.Identity);
            shot.Shoot(game.Tile(tile), null);
            // The limit shrinks with the speed, from 2.5 seconds to 0.625 at scale 4.
            game.RunUntil(() => !shot.Exists(), seconds: 2.5f / scale, what: name);
        }
    }

    [Fact]
    public void AKillingBlowShowsItsImpactAndItsBlood()
    {
        // 500 damage makes the first hit deadly, and the second enemy keeps the battle from ending
        // with it.
        using var game = TestGame.Battle("H d . d", templates: unit => unit.meleeDamageMin = unit.meleeDamageMax = 500);
        (game.Enemy.isBleeder, game.Enemy.destroyedEffect) = (true, Effects.Template("death"));

        game.TapTwice(game.Tile(1));

        game.RunUntil(() => Stage.FindAll<SelfDestruct>().Any(effect => effect.Object.Name == "gore"), seconds: 5);
        // Checked as soon as the blood appears, so the impact effect must still be on the stage
        // beside it.
        Assert.Contains(Stage.FindAll<SelfDestruct>(), effect => effect.Object.Name is "sparks" or "slash");
    }

    [Fact]
    public void ACountThatDeathsHaveUsedUpStillEndsAtTheNextTurn()
    {
        using var game = TestGame.Battle("H . d");
        var effect = Stage.Add("effect", new SelfDestruct { mode = _DelayMode.Turn, turn = 1 });
        effect.OnUnitDestroyed(game.Enemy);
        // The count was 1, so the second death takes it past its end. The next turn must still
        // finish the effect, which a test for exactly zero would miss.
        effect.OnUnitDestroyed(game.Enemy);
        effect.OnNextTurn();
        game.RunFrames();
        Assert.False(effect.Exists());
    }

    /// <summary>
    /// Has no bone keys, since only the name and the length matter here.
    /// </summary>
    private static AnimationClip Clip(string name, float length) => new(name, length, new Dictionary<string, BoneKey[]>());
}
