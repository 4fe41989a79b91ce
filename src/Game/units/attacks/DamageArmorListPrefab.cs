namespace Sixfold.Game;

/// <summary>The damage table as a resource.</summary>
public class DamageArmorListPrefab : Component
{
    public List<ArmorType> armorList = [];
    public List<DamageType> damageList = [];
}

/// <summary>A kind of harm, such as a blade or fire.</summary>
public class DamageType
{
    public int typeID = -1;
    public string name = "DamageName";
    public string desp = "";
}

/// <summary>A kind of protection, with its multiplier for each damage type.</summary>
public class ArmorType(int ID, string name, string desp, List<float> modifiers)
{
    public int typeID = ID;
    public string name = name;
    public string desp = desp;
    public List<float> modifiers = modifiers;

    public ArmorType()
        : this(1)
    {
    }

    public ArmorType(int modsNum)
        : this(-1, "ArmorName", "", [.. Enumerable.Repeat(1f, modsNum)])
    {
    }
}
