/*
 * Keeps the damage and armour types in two static lists, filled from a resource when the component
 * is created. Damage rolls and previews go through GetModifier, and the two info lookups share
 * Find.
 */
namespace Sixfold.Game;

/// <summary>The multiplier of each damage type against each armour type. A type's id is its position in its list.</summary>
public class DamageTable : Component
{
    public static List<ArmorType> armorTypes = [];
    public static List<DamageType> dmgTypes = [];

    public static void LoadPrefab()
    {
        // Without the resource both lists stay as they were; while they are empty GetModifier
        // answers 1 for any pair.
        if (Catalogue.Load<SceneObject>("DamageArmorList") is { } resource)
        {
            var lists = resource.Get<DamageArmorListPrefab>() ?? resource.Add<DamageArmorListPrefab>();
            armorTypes = lists.armorList;
            dmgTypes = lists.damageList;
        }
    }

    public static float GetModifier(int armorID, int dmgID)
    {
        // A negative id, such as the -1 a type starts with, reads the first entry, while an id
        // past the end gives 1. An armour's modifiers must be at least as long as dmgTypes, since
        // damage is checked against that list alone.
        var armor = Math.Max(0, armorID);
        var damage = Math.Max(0, dmgID);
        return armor < armorTypes.Count && damage < dmgTypes.Count ? armorTypes[armor].modifiers[damage] : 1;
    }

    public static ArmorType GetArmorInfo(int ID) => Find(armorTypes, ID, "ArmorType requested does not exist");

    public static DamageType GetDamageInfo(int ID) => Find(dmgTypes, ID, "DamageType requested does not exist");

    public static List<ArmorType> GetAllArmorType() => armorTypes;

    public static List<DamageType> GetAllDamageType() => dmgTypes;

    protected override void OnCreate() => LoadPrefab();

    private static T Find<T>(List<T> types, int id, string complaint)
        where T : new()
    {
        if (id >= 0 && id < types.Count)
        {
            return types[id];
        }

        Log.Warning(complaint);
        return new T();
    }
}
