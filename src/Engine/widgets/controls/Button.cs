namespace Sixfold.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The first label on it.</summary>
    public Label? Caption => Object.GetAllInChildren<Label>(true).FirstOrDefault();

    /// <summary>Acts as if the player had clicked it.</summary>
    public void Click() => OnClick();

    protected override void Operate() => Clicked?.Invoke();
}
