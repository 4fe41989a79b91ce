namespace Sixfold.Game;

/// <summary>A door that is only scenery; its particles stay off.</summary>
public sealed class DoorManager : Component
{
    public ClipPlayer? doorAnimation;
    public SceneObject? doorParticle;
    public bool doorOpened;
    public float openDelay;
    public float timer;

    protected override void OnStart()
    {
        doorParticle?.SetActive(false);
        timer = 0;
    }
}
