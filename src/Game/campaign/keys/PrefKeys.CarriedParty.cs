/*
 * Names the store keys of the carried party and bounds its two numbers: points from 0 to
 * 999,999,999 and the unit count from 0 to 100.
 */
namespace Sixfold.Game;

// The carried party data, which belongs to no slot.
public static partial class PrefKeys
{
    public const string PlayerPoint = "PlayerPoint";
    public const string PlayerUnitCount = "PlayerUnitCount";
    public const string DataExisted = "DataExisted";

    public static string PlayerUnit(int position) => $"PlayerUnit{position}";

    private static IEnumerable<(string, StoredRule)> PartyRules()
    {
        yield return (PlayerPoint, StoredRule.Whole(0, Ceilings.Points));
        yield return (PlayerUnitCount, StoredRule.Whole(0, Ceilings.CarriedUnits));
    }
}
