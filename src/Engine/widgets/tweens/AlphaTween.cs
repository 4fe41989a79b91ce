namespace Sixfold.Engine;

/// <summary>Fades its object and everything under it. An object without a widget is given a panel.</summary>
public sealed class AlphaTween : Tween<float>
{
    public override float Value
    {
        get => Get<Widget>()?.Alpha ?? 1;
        set => (Get<Widget>() ?? Object.Add<Panel>()).Alpha = value;
    }

    protected override float Blend(float amount) => From + (To - From) * amount;
}
