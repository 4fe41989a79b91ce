namespace Sixfold.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The first label on it.</summary>
    public Label? Caption => Object.GetAllInChildren<Label>(true).FirstOrDefault();

    protected override void Operate() => Clicked?.Invoke();
}
