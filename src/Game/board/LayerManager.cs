/*
 * Supplies layer numbers through static getters, which return the built-in defaults until OnCreate
 * replaces them with those of a LayerListPrefab loaded from the catalogue. A number read and
 * stored before then may differ from later reads.
 */
namespace Sixfold.Game;

/// <summary>The layer numbers that keep tiles, obstacles, units and the interface apart.</summary>
public class LayerManager : Component
{
    public static int ui = 31;
    public static int unit = 30;
    public static int unitAI = 29;
    public static int unitAIInv = 28;
    public static int tile = 8;
    public static int obstacle = 9;
    /// <summary>
    /// OnCreate leaves this one alone, as LayerListPrefab carries no terrain number.
    /// </summary>
    public static int terrain = 10;

    public static int GetLayerUI() => ui;

    public static int GetLayerUnit() => unit;

    public static int GetLayerUnitAI() => unitAI;

    public static int GetLayerUnitAIInvisible() => unitAIInv;

    public static int GetLayerTile() => tile;

    public static int GetLayerObstacle() => obstacle;

    protected override void OnCreate()
    {
        // Without the resource, or without the component on it, the numbers stay as they are.
        if (Catalogue.Load<SceneObject>("DamageArmorList")?.Get<LayerListPrefab>() is not { } layers)
        {
            return;
        }

        ui = layers.ui;
        unit = layers.unit;
        unitAI = layers.unitAI;
        unitAIInv = layers.unitAIInv;
        tile = layers.tile;
        obstacle = layers.obstacle;
    }
}

/// <summary>Layer numbers carried by a resource, which replace the defaults of <see cref="LayerManager"/>.</summary>
public class LayerListPrefab : Component
{
    public int ui = 31;
    public int unit = 30;
    public int unitAI = 29;
    public int unitAIInv = 28;
    public int tile = 8;
    public int obstacle = 9;
}
