namespace Sixfold.Game;

// Shader swaps over an object's descendants, and undoing them.
public static partial class Utility
{
    private const string DiffuseShader = "Diffuse";
    private const string AdditiveShader = "Particles/Additive";

    public static void SetMat2DiffuseRecursively(Transform root) => SetShader(root, DiffuseShader);

    public static void SetMat2AdditiveRecursively2(Transform root) => SetShader(root, AdditiveShader);

    /// <summary>Makes everything below the root glow, and returns what <see cref="ResetMatRecursively"/> needs to undo it.</summary>
    public static MatShaderList SetMat2AdditiveRecursively(Transform root, MatShaderList? list = null)
    {
        list ??= new MatShaderList();
        foreach (var material in MaterialsBelow(root))
        {
            list.Add(material, material.Shader);
            material.Shader = AdditiveShader;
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
            material.TintColor = color;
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

    // A material that several renderers share is met once, or a swap would record its own result.
    private static IEnumerable<Material> MaterialsBelow(Transform root) =>
        InDescendants<Renderer>(root).Select(renderer => renderer.Material).OfType<Material>().Distinct();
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
