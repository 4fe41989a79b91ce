namespace Sixfold.Game;

/// <summary>A named set of changes to a unit or a tile, made by an ability or a pickup.</summary>
public class Effect
{
    public int ID = -1;
    public string name = "";
    public string desp = "";
    public string? icon;
    public string iconName = "";
    public _EffectType effectType;
    public List<EffectAttr> effectAttrs = [];

    /// <summary>Turns left until the next round of the effect has passed.</summary>
    public int countTillNextTurn = 1;

    public bool IsLasting => effectType is _EffectType.Buff or _EffectType.Debuff;

    public bool IsHarmful => effectType is _EffectType.DirectNegative or _EffectType.Debuff;

    /// <summary>The number of turns that make one round of a lasting effect.</summary>
    public static int TurnsPerRound => GameControlTB.GetTurnMode() == _TurnMode.FactionAllUnitPerTurn
        ? UnitControl.activeFactionCount
        : UnitControl.GetAllUnitCount();

    /// <summary>A copy with attributes of its own, so that it runs out independently.</summary>
    public virtual Effect Clone()
    {
        var copy = (Effect)MemberwiseClone();
        copy.effectAttrs = effectAttrs.ConvertAll(attr => attr.Clone());
        copy.countTillNextTurn = 1;
        return copy;
    }
}
