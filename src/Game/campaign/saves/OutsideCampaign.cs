namespace Sixfold.Game;

/// <summary>Marks a scene that belongs to no campaign: whatever it keeps by slot goes to the scratch slot.</summary>
public sealed class OutsideCampaign : Component
{
    private static OutsideCampaign? instance;

    public static bool IsInScene => instance.Exists();

    protected override void OnCreate() => instance = this;
}
