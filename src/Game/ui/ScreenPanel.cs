namespace Sixfold.Game;

/// <summary>A panel of the battle screen.</summary>
public abstract class ScreenPanel : Component
{
    public SceneObject thisObj => Object;

    /// <summary>Centres the panel, lets its anchors lay it out and hides it until it is shown.</summary>
    protected void PutAway()
    {
        Transform.LocalPosition = Vector3.Zero;
        thisObj.EnableAnchors();
        thisObj.SetActive(false);
    }
}
