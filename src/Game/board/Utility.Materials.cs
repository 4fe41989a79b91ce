namespace Sixfold.Game;

// Shader swaps over an object's descendants, and undoing them.
public static partial class Utility
{
    public static void SetMat2DiffuseRecursively(Transform root) => SetShader(root, Shaders.Diffuse);

    public static void SetMat2AdditiveRecursively2(Transform root) => SetShader(root, Shaders.Additive);

    /// <summary>Makes everything below the root glow, and returns the record needed to undo it.</summary>
    public static MatShaderList SetMat2AdditiveRecursively(Transform root, MatShaderList? list = null)
    {
        list ??= new MatShaderList();
        foreach (var material in MaterialsBelow(root))
        {
            list.Add(material, material.Shader);
            material.Shader = Shaders.Additive;
        }

        return list;
    }

    public static void ResetMatRecursively(Transform root, MatShaderList list, int num)
    {
        foreach (var material in MaterialsBelow(root))
        {
            var index = list.mats.IndexOf(material);
            if (index >= 0)
            {
                material.Shader = list.shaders[index];
                list.RemoveAt(index);
            }
        }
    }

    public static void SetAdditiveMatColorRecursively(Transform root, Color color)
    {
        foreach (var material in MaterialsBelow(root))
        {
            material.SetColor(Material.TintProperty, color);
        }
    }

    public static void DebugLog(MatShaderList list)
    {
        for (var i = 0; i < list.mats.Count; i++)
        {
            Log.Info(list.mats[i] + "   " + list.shaders[i]);
        }
    }

    private static void SetShader(Transform root, string shader)
    {
        foreach (var material in MaterialsBelow(root))
        {
            material.Shader = shader;
        }
    }

    // Each renderer's own, so that other objects made of the same material stay as they are.
    private static IEnumerable<Material> MaterialsBelow(Transform root) =>
        InDescendants<Renderer>(root).Select(renderer => renderer.OwnMaterial);
}

/// <summary>Materials paired with the shaders they had before a swap.</summary>
public class MatShaderList
{
    public int count;
    public List<Material> mats = [];
    public List<string> shaders = [];

    public void Add(Material material, string shader)
    {
        count++;
        mats.Add(material);
        shaders.Add(shader);
    }

    public void RemoveAt(int num)
    {
        count--;
        if (num >= 0 && num < mats.Count && num < shaders.Count)
        {
            mats.RemoveAt(num);
            shaders.RemoveAt(num);
        }
    }
}
