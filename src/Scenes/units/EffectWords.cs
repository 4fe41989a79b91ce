/*
 * Parses one phrase of an ability's effects into values for the rules and words for the
 * description. Read looks up the first word in Verbs, which gives the effect type, the kind of
 * argument and the wording, and ReadArgument then fills Range, Change, Name and StatText as that
 * kind requires. A phrase that does not fit is refused with an error at its node. The flags
 * derived from Type are used by AbilityRecord to check an ability and to tell whether it is
 * harmful.
 */
using System.Globalization;

namespace Sixfold.Scenes;

/// <summary>
/// One entry of an ability's <c>does</c> list: "damage 4-7", "wound 2-3 pierce", "dodge -20%", "stun", "summon Turret".
/// </summary>
internal sealed class EffectWords
{
    /// <summary>
    /// The text is the tail of StatText, after the number if there is one. It is empty for amounts
    /// and placings, which AbilityText words by itself. A text also makes AbilityRecord.Check
    /// demand rounds, so adding one to a verb changes which entries are accepted.
    /// </summary>
    private static readonly Dictionary<string, (_EffectAttrType Type, Argument Takes, string Text)> Verbs = new()
    {
        ["damage"] = (_EffectAttrType.HPDamage, Argument.Range, ""),
        ["wound"] = (_EffectAttrType.HPDamage, Argument.Range, ""),
        ["heal"] = (_EffectAttrType.HPGain, Argument.Range, ""),
        ["drain"] = (_EffectAttrType.APDamage, Argument.Range, ""),
        ["restore"] = (_EffectAttrType.APGain, Argument.Range, ""),
        ["melee"] = (_EffectAttrType.Damage, Argument.Number, "melee damage"),
        ["ranged"] = (_EffectAttrType.DamageMissile, Argument.Number, "missile damage"),
        ["move"] = (_EffectAttrType.MovementRange, Argument.Number, "movement"),
        ["reach"] = (_EffectAttrType.AttackRange, Argument.Number, "shooting range"),
        ["initiative"] = (_EffectAttrType.TurnPriority, Argument.Number, "initiative"),
        ["attacks"] = (_EffectAttrType.ExtraAttack, Argument.Number, "to attacks"),
        ["counters"] = (_EffectAttrType.ExtraCounterAttack, Argument.Number, "to counter-attacks"),
        ["armour"] = (_EffectAttrType.DamageReduction, Argument.Number, "armour"),
        ["courage"] = (_EffectAttrType.Courage, Argument.Number, "morale"),
        ["hit"] = (_EffectAttrType.HitChance, Argument.Percent, "hit chance"),
        ["dodge"] = (_EffectAttrType.DodgeChance, Argument.Percent, "dodge"),
        ["crit"] = (_EffectAttrType.CriticalChance, Argument.Percent, "melee critical chance"),
        ["ranged-crit"] = (_EffectAttrType.CritChanceMissile, Argument.Percent, "missile critical chance"),
        ["crit-resist"] = (_EffectAttrType.CriticalImmunity, Argument.Percent, "critical immunity"),
        ["stun"] = (_EffectAttrType.Stun, Argument.None, "stunned"),
        ["disarm"] = (_EffectAttrType.DisableAttack, Argument.None, "cannot attack on its turn"),
        ["root"] = (_EffectAttrType.DisableMovement, Argument.None, "cannot move"),
        ["silence"] = (_EffectAttrType.DisableAbility, Argument.None, "cannot use skills"),
        ["charm"] = (_EffectAttrType.ChangeTargetFaction, Argument.None, "fights on your side"),
        ["teleport"] = (_EffectAttrType.Teleport, Argument.None, ""),
        ["summon"] = (_EffectAttrType.SpawnUnit, Argument.Name, ""),
        ["place"] = (_EffectAttrType.SpawnCollectible, Argument.Name, ""),
    };

    private enum Argument
    {
        None,
        Range,
        Number,
        Percent,
        Name,
    }

    /// <summary>
    /// Kept after reading so that later checks, such as those for an unknown damage type or unit,
    /// can point to this phrase.
    /// </summary>
    public required DataNode Source { get; init; }

    public _EffectAttrType Type { get; private init; }

    /// <summary>Damage that returns each round, where plain damage strikes once.</summary>
    public bool IsWound { get; private init; }

    /// <summary>
    /// Stays 0-0 for verbs that take no range.
    /// </summary>
    public Amount Range { get; private set; }

    /// <summary>The change of a stat.</summary>
    public float Change { get; private set; }

    /// <summary>A damage type other than the school's, or the unit or pickup that is placed.</summary>
    public string? Name { get; private set; }

    /// <summary>How a lasting change reads in a description; empty for everything else.</summary>
    public string StatText { get; private set; } = "";

    public bool ChangesLife => Type is _EffectAttrType.HPDamage or _EffectAttrType.HPGain;

    public bool NeedsFreeTile =>
        Type is _EffectAttrType.Teleport or _EffectAttrType.SpawnUnit or _EffectAttrType.SpawnCollectible;

    /// <summary>
    /// Compares by the order of the enum, as IsHarmful does, so moving or inserting members of
    /// _EffectAttrType can change the answer.
    /// </summary>
    public bool WorksOnGround => Type is <= _EffectAttrType.CriticalImmunity
        and not (_EffectAttrType.MovementRange or _EffectAttrType.TurnPriority);

    /// <summary>
    /// For stats the sign decides: "dodge -20%" is harmful and "dodge +20%" is not.
    /// </summary>
    public bool IsHarmful => Change < 0
        || Type is _EffectAttrType.HPDamage or _EffectAttrType.APDamage
        || Type is >= _EffectAttrType.Stun and <= _EffectAttrType.DisableAbility;

    public static EffectWords Read(DataNode node)
    {
        // Splits at the first space only, so a name may hold spaces: "summon Stone Turret" gives
        // "Stone Turret".
        var words = node.Text.Split(' ', 2);
        if (!Verbs.TryGetValue(words[0], out var verb))
        {
            throw node.Error($"expected one of {string.Join(", ", Verbs.Keys)}, not \"{words[0]}\"");
        }

        // "damage" and "wound" share one type, and only this flag tells them apart afterwards.
        var effect = new EffectWords { Source = node, Type = verb.Type, IsWound = words[0] == "wound", StatText = verb.Text };
        return effect.ReadArgument(verb.Takes, words.ElementAtOrDefault(1) ?? "")
            ? effect
            : throw node.Error($"\"{words[0]}\" takes {Example(verb.Takes)}");
    }

    private static string Example(Argument argument) => argument switch
    {
        Argument.Range => "a range like 4-7",
        Argument.Number => "a number like +2",
        Argument.Percent => "a percentage like -20%",
        Argument.Name => "a name",
        _ => "nothing more",
    };

    /// <summary>
    /// Returns whether the text fits the kind. It may already have set properties when it returns
    /// false, which does no harm because Read then throws and drops the object.
    /// </summary>
    private bool ReadArgument(Argument kind, string text)
    {
        switch (kind)
        {
            case Argument.Range:
                // "2-3 pierce" gives the range 2-3 and the name "pierce"; without a second word
                // Name stays null and the school decides the damage type.
                var words = text.Split(' ', 2);
                var range = Amount.Parse(words[0]);
                Range = range ?? default;
                Name = words.ElementAtOrDefault(1);
                return range is not null;
            case Argument.Number or Argument.Percent:
                var isNumber = float.TryParse(text.TrimEnd('%'), CultureInfo.InvariantCulture, out var number);
                // "dodge -20%" is stored as -0.2 but keeps its written form in "-20% dodge". For
                // courage, 0.1 is stored as it is and reads "+10 morale".
                Change = kind == Argument.Percent ? number / 100 : number;
                // Morale is shown a hundred times its value, as in the unit's window.
                StatText = (Type == _EffectAttrType.Courage ? $"{number * 100:+0;-0}" : text) + " " + StatText;
                // The percent sign must be there exactly when the verb takes a percentage, so
                // "dodge -20" and "armour 2%" are both refused.
                return isNumber && text.EndsWith('%') == (kind == Argument.Percent);
            case Argument.Name:
                Name = text;
                return text != "";
            default:
                // Verbs without an argument refuse extra words, as in "stun 2", and keep the
                // table's text unchanged.
                return text == "";
        }
    }
}
