namespace Sixfold.Game;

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
