namespace Sixfold.Game;

/// <summary>Opens a pause panel.</summary>
public sealed class SettingsButton : Component
{
    public SceneObject pauseMenu = null!;

    public void OnPlayerClick() => pauseMenu.SetActive(true);
}

/// <summary>Lets one button show and hide its object.</summary>
public sealed class ToggleMe : Component
{
    public bool isOn;

    public void toggleThis()
    {
        isOn = !isOn;
        Object.SetActive(isOn);
    }

    protected override void OnStart() => Object.SetActive(isOn);
}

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
