/*
 * Swaps the shaders below a scene object to additive and back, checking that the root keeps its
 * own.
 */
namespace Sixfold.Tests;

/// <summary>The shared scene operations.</summary>
public class UtilityTests
{
    [Fact]
    public void AShaderSwapTouchesOnlyTheDescendantsAndCanBeUndone()
    {
        var mesh = new Mesh(_ => { });
        var root = MeshRenderer.Attach(null, "root", mesh);
        // The child in between has no renderer, so the swap must pass through it to reach the
        // grandchild.
        var grandchild = MeshRenderer.Attach(new SceneObject("child", root.Object), "grandchild", mesh);

        var swapped = Utility.SetMat2AdditiveRecursively(root.Transform);
        Assert.Equal((Shaders.Diffuse, Shaders.Additive), (root.Material.Shader, grandchild.Material.Shader));

        Utility.ResetMatRecursively(root.Transform, swapped, 0);
        // Resetting also empties the record of swapped materials.
        Assert.Equal((Shaders.Diffuse, 0), (grandchild.Material.Shader, swapped.count));
    }
}
