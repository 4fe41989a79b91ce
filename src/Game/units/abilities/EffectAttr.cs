namespace Sixfold.Game;

/// <summary>One change that an effect makes.</summary>
public class EffectAttr
{
    public _EffectAttrType type;

    /// <summary>An amount of hit or action points is multiplied by the level of the ability's owner.</summary>
    public bool useDefaultDamageValue = true;

    /// <summary>The amount, or the lower end of a random range.</summary>
    public float value;

    /// <summary>The upper end of the range; for a change of faction, the new faction.</summary>
    public float valueAlt;

    /// <summary>Rounds that a lasting effect keeps this attribute, or that a summoned unit stays.</summary>
    public int duration;
    public int damageType;
    public bool scaleSpawnUnitByLevel;
    public int cd;

    /// <summary>Which of the caster's summoned units to call.</summary>
    public int unitIndex;
    public CollectibleTB? collectible;

    public bool ChangesPoints =>
        type is _EffectAttrType.HPDamage or _EffectAttrType.HPGain or _EffectAttrType.APDamage or _EffectAttrType.APGain;

    /// <summary>A whole amount from the range, both ends included: "1-2" is as likely to be 2 as 1.</summary>
    public float Roll() => Rng.Rules.Range((int)value, (int)valueAlt + 1);

    public EffectAttr Clone()
    {
        var copy = (EffectAttr)MemberwiseClone();
        copy.cd = 0;
        return copy;
    }
}
