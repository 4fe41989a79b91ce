/*
 * Checks that the bare scene looks like the battle it was copied from. The meshes, lights and
 * camera view are recorded while the battle is open, the stage is copied and the bare scene
 * opened, and the same readings are compared, after which no unit or game control may be found.
 */
namespace Sixfold.Tests;

/// <summary>The bench's yardstick: the picture of a battle without the game.</summary>
public class BareSceneTests
{
    [Fact]
    public void TheBareSceneShowsTheBattlesMeshesWhereTheyStoodUnderItsLightsAndRunsNothingOfTheGame()
    {
        using var game = TestGame.Battle("H . . d\n . # . .\nd . . .");
        var meshes = Drawn();
        var lights = Light.All.Select(light => (light.Kind, light.Intensity, light.Transform.Position, light.Transform.Forward)).ToList();
        var eye = Camera.Main!.View;

        // The copy has to be taken while the battle is still open, since opening the bare scene
        // replaces what it reads.
        BareScene.CopyStage();
        game.Open(BareScene.Name);

        Assert.Equal(meshes, Drawn());
        Assert.Equal(lights, Light.All.Select(light => (light.Kind, light.Intensity, light.Transform.Position, light.Transform.Forward)).ToList());
        Assert.Equal(eye, Camera.Main!.View);
        Assert.Empty(Stage.FindAll<UnitTB>());
        Assert.Null(Stage.Find<GameControlTB>());
    }

    /// <summary>Each drawn mesh and where it stands, to a thousandth.</summary>
    private static List<(Mesh Mesh, string At)> Drawn() =>
        [.. Renderer.All.OfType<MeshRenderer>().Where(renderer => renderer.Mesh is { Indices.Length: > 0 })
            .Select(renderer => (renderer.Mesh!, Rounded(renderer.Transform.WorldMatrix)))
            .OrderBy(each => each.Item2, StringComparer.Ordinal).ThenBy(each => each.Item1.GetHashCode())];

    /// <summary>
    /// Rounding to text keeps tiny float differences from failing the comparison, and gives Drawn a
    /// key to sort by, so the order of renderers doesn't matter.
    /// </summary>
    private static string Rounded(Matrix4x4 world) =>
        string.Join(',', Enumerable.Range(0, 16).Select(index => $"{world[index / 4, index % 4]:0.000}"));
}
