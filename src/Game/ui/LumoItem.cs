namespace Sixfold.Game;

/// <summary>Holds the root of a widget subtree.</summary>
public class LumoItem
{
    public SceneObject rootObj = null!;

    public Transform rootT => rootObj.Transform;
}
