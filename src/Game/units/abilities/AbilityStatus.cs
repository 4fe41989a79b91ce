namespace Sixfold.Game;

/// <summary>The answers of <see cref="UnitTB.IsAbilityAvailable"/>.</summary>
public static class AbilityStatus
{
    public const int Available = 0;
    public const int UsedUp = 1;
    public const int InsufficientAP = 2;
    public const int OnCooldown = 3;
    public const int Stunned = 4;
    public const int Disabled = 5;
    public const int TurnEnded = 6;
    public const int AwaitingTarget = 7;

    /// <summary>The unit's own action is still running; the order is dropped without a word.</summary>
    public const int Busy = 8;
}
