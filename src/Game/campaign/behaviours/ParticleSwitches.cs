namespace Sixfold.Game;

/// <summary>Hides a particle effect on request.</summary>
public sealed class TurnOffParticle : Component
{
    public SceneObject particle = null!;

    public void turnOff() => particle.SetActive(false);
}

/// <summary>Shows a particle effect on request.</summary>
public sealed class TurnOnParticle : Component
{
    public SceneObject particle = null!;

    public void turnOn() => particle.SetActive(true);
}
