/*
 * Checks figures first as data (names, triangle counts, poses and strike times) and then on living
 * units that lunge, fall and swap the gear in their hands. The scene tests get their unit from
 * Spawn, which opens a small battle only to have a running scene and stands the unit far away from
 * its board. The portrait test draws straight into a bitmap and samples one pixel.
 */
using SkiaSharp;

namespace Sixfold.Tests;

/// <summary>Figures, their moves and their portraits.</summary>
public sealed class FigureTests
{
    [Fact]
    public void EveryFigureCanBeDrawnCheaplyAndEveryUnitHasOne()
    {
        const int MostTriangles = 1500;
        using var game = new TestGame();

        Assert.All(UnitTemplates.Names.Select(UnitTemplates.FigureOf), name => Assert.True(Figures.Has(name), name));
        Assert.All(Figures.Names, name => Assert.InRange(Figures.TrianglesOf(name), 100, MostTriangles));
        // Unknown names, the empty one among them, must be refused, so a lookup that accepts
        // anything cannot pass the checks above.
        Assert.All(["Nobody", "man", ""], name => Assert.False(Figures.Has(name) || SpriteNames.Has("portrait/" + name)));
    }

    [Fact]
    public void NoPoseIsBrokenAndEveryBlowFallsWithinItsClip()
    {
        // Figures may share a set of moves, and Distinct keeps a shared set from being checked
        // again.
        foreach (var moves in Figures.Names.Select(name => FigureModel.Of(name).Moves).Distinct())
        {
            // The upper bound shrinks with the clip: one of length 0.4 must strike between 0.25
            // and 0.4, a longer one by 0.55.
            Assert.All(moves.Variants("melee"), move => Assert.InRange(move.Strike, 0.25f, Math.Min(0.55f, move.Clip.Length)));
            var keys = moves.Names.SelectMany(name => moves[name].Clip.Tracks.Values).SelectMany(track => track);
            // The negated comparison also catches NaN, for which both < and >= are false. Written
            // as >= 0.01f, the test would let a broken turn pass.
            Assert.DoesNotContain(keys, key => !(Math.Abs(key.Pose.Turn.Length() - 1) < 0.01f));
        }
    }

    [Theory]
    [InlineData("Knight", true)]
    [InlineData("Wolf", false)]
    public void AUnitHasLungedWhenItsBlowLandsAndStaysDownWhenKilled(string name, bool usesAnimator)
    {
        using var game = new TestGame { MovesBones = true };
        var (root, driver) = Spawn(game, name);
        var head = root.Transform.Find("head")!;
        var standing = head.Position;

        // The attack returns how long to wait for the blow, so the head is measured at that moment
        // and not at the end of the clip.
        game.RunSeconds(driver.PlayMeleeAttack());
        Assert.Equal(usesAnimator, driver.usesAnimator);
        // The unit was spawned without rotation, so a lunge forwards shows as a gain in Z.
        Assert.True(head.Position.Z > standing.Z + 0.4f);

        // The three extra seconds show that the body stays down and does not return to its
        // standing pose.
        game.RunSeconds(driver.PlayDestroyed() + 3);
        Assert.True(head.Position.Y < standing.Y / 2);
    }

    [Theory]
    [InlineData("Knight", InvBaseItem.Slot.GreatWeapon, new[] { "gripR" })]
    [InlineData("Archer", InvBaseItem.Slot.Bow, new[] { "gripL" })]
    [InlineData("Duelist", InvBaseItem.Slot.Shield, new[] { "gripL" })]
    [InlineData("Assassin", InvBaseItem.Slot.DualWeapon, new[] { "gripR", "gripL" })]
    public void AnItemTakesThePlaceOfTheGearInItsHand(string name, InvBaseItem.Slot slot, string[] hands)
    {
        using var game = new TestGame();
        var (root, _) = Spawn(game, name);

        // ToList completes the search before Attach changes what hangs from the sockets.
        foreach (var socket in root.GetAllInChildren<InvAttachmentPoint>(true).Where(point => point.slot == slot).ToList())
        {
            socket.Attach(Gear.Template("mace"));
        }

        foreach (var hand in new[] { "gripR", "gripL" })
        {
            var shown = root.Transform.Find(hand)!.Object.GetAllInChildren<MeshRenderer>(false)
                .Select(each => each.Mesh).ToList();
            // The mace must replace the old gear and not join it, so a hand shows one mesh at
            // most, and the mace only in the hands that the case lists.
            Assert.True(shown.Count <= 1);
            Assert.Equal(hands.Contains(hand), shown.Contains(Gear.Template("mace").Get<MeshRenderer>()!.Mesh));
        }
    }

    [Fact]
    public void APortraitShowsTheFace()
    {
        using var game = new TestGame();
        using var picture = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(picture);

        SpriteNames.Portraits!("Fire Elemental")!.Draw(canvas, new SKRect(0, 0, 64, 64));

        Assert.True(picture.GetPixel(32, 24) is { Red: > 220, Blue: < 160 });
    }

    /// <summary>The figure and its driver on a unit that takes no part in a battle.</summary>
    private static (SceneObject Root, UnitTBAnimation Driver) Spawn(TestGame game, string name)
    {
        game.OpenBattle("H . m");
        var unit = Stage.Instantiate(UnitTemplates.Get(name), new Vector3(50, 0, 50), Quaternion.Identity);
        // The unit settles first, because callers take its pose from here on as their baseline.
        game.RunSeconds(2);
        return (unit.Object, unit.Get<UnitTBAnimation>()!);
    }
}
