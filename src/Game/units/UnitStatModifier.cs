namespace Sixfold.Game;

/// <summary>What the evoked perks add to one unit template, or to every unit when there is none; one entry a perk type.</summary>
public class UnitStatModifier(UnitTB? unit = null)
{
    public UnitTB? unit = unit;
    public List<EffectValue> stats = [.. Enum.GetValues<_PerkTypeTB>().Select(_ => new EffectValue())];
}

/// <summary>A fixed amount and a multiple of the template's own value.</summary>
public class EffectValue
{
    public float value;
    public float mod;
}
