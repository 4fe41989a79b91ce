namespace Sixfold.Game;

// The carried party data, which belongs to no slot.
public static partial class PrefKeys
{
    public const string PlayerPoint = "PlayerPoint";
    public const string PlayerUnitCount = "PlayerUnitCount";
    public const string DataExisted = "DataExisted";

    public static string PlayerUnit(int position) => $"PlayerUnit{position}";
}
