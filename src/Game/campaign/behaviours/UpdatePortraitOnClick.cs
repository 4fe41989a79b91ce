namespace Sixfold.Game;

/// <summary>Opens the information window of the hero whose portrait the battle screen shows.</summary>
public sealed class UpdatePortraitOnClick : Component
{
    public void OnClick() => UILumo.instance.ShowSelectedPlayerUnitInfo();
}
