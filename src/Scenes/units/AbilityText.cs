/*
 * Composes the text that a player reads about an ability. Describe lines up possible sentences,
 * with null for those that do not apply, and joins the rest. The first sentence is either Placing,
 * for an ability that needs a free tile, or Targets followed by Effects. Effects is shared with
 * Following, so an ability and its followers word their effects alike. The wording must keep step
 * with Abilities.Attribute, which sets the values that the rules use.
 */
namespace Sixfold.Scenes;

/// <summary>Writes an ability's description from its values, so that the two cannot disagree.</summary>
internal static class AbilityText
{
    public static string Describe(AbilityRecord ability, List<AbilityRecord> followers)
    {
        var charms = ability.Find(_EffectAttrType.ChangeTargetFaction) is not null;
        // A steel ability on a foe at range 1 with "damage 4-7" opens with "An enemy next to you:
        // 4-7 blade damage per level". Placing brings its own capital, so only the other branch
        // needs Capitalised.
        List<string?> sentences =
        [
            ability.At == Aim.Free ? Placing(ability) : Capitalised(Targets(ability) + Effects(ability)),
            charms ? $"Fails on a target with more than {UnitTB.MindControlLimit} life" : null,
            ability.Miss is null ? null : "Can be dodged",
            ability.Fail > 0 && ability.Cost > 0 ? $"{ability.Fail}% chance to fail" : null,
            ability.EndsAttacks ? "Takes the place of your attacks" : null,
            .. followers.Select(Following),
            ability.Uses switch { 0 => null, 1 => "Once a battle", _ => $"{ability.Uses} uses a battle" },
        ];
        // OfType drops the nulls. The full stop is added here, so no sentence may end with its
        // own.
        return string.Join(" ", sentences.OfType<string>().Select(sentence => sentence + "."));
    }

    /// <summary>
    /// Tells the follower's effects but not its own followers, so abilities that lead to each other
    /// cannot cause endless recursion.
    /// </summary>
    private static string Following(AbilityRecord follower)
    {
        // Fail is turned round into the chance of success: 70 reads "30% chance of".
        var chance = follower.Fail > 0 ? $"{100 - follower.Fail}% chance of" : "Then";
        var whom = follower.At switch
        {
            Aim.Self => "on yourself",
            Aim.Foes => $"on enemies {Near(follower.Radius, "you")}",
            _ => $"on the {(follower.IsOnGround ? "ground" : "units")} at and {Near(follower.Radius, "the target")}",
        };
        return $"{chance} {follower.Name} {whom}: {Effects(follower)}";
    }

    private static string Placing(AbilityRecord ability)
    {
        var where = ability.Range == 1 ? "a free tile next to you" : $"a free tile within {ability.Range}";
        if (ability.Summon is { } summon)
        {
            return $"Summons a {summon.Name} to {where}" + (ability.Rounds > 0 ? $" for {Rounds(ability.Rounds)}" : "");
        }

        // Check lets only summon, place and teleport go with a free tile, so teleport is what
        // remains once the first two are ruled out.
        return ability.Find(_EffectAttrType.SpawnCollectible) is { } pickup
            ? $"Puts a pickup ({Pickups.Template(pickup.Name!).collectibleName}) on {where}"
            : $"Moves you at once to {where}, over anything in the way";
    }

    private static string Targets(AbilityRecord ability)
    {
        var (one, many) = ability.At switch
        {
            Aim.Ally or Aim.Allies => ("an ally", "allies"),
            Aim.Foe or Aim.Foes => ("an enemy", "enemies"),
            Aim.Ground or Aim.Underfoot => ("a tile", "the ground"),
            _ => ("anyone", "friend and foe"),
        };
        // The order of the arms matters. Once Self, Allies and Underfoot are dealt with, an
        // untargeted ability can only be Foes or Others. Line and Cone come before Radius because
        // they are measured by Range. A foe ability with radius 2 and range 5 reads "enemies in a
        // radius of 2, up to 5 away: ".
        return ability switch
        {
            // A state or a side effect is read about on the unit that has it.
            { At: Aim.Self, Cooldown: 0 } => "",
            { At: Aim.Self } => "yourself: ",
            { At: Aim.Allies } => $"you and allies {Near(ability.Radius, "you")}: ",
            { At: Aim.Underfoot } => $"the ground under you and {Near(ability.Radius, "you")}: ",
            { IsTargeted: false } => $"{many} {Near(ability.Radius, "you")}: ",
            { Shape: _TargetArea.Line } => $"{many} in a line of {ability.Range}: ",
            { Shape: _TargetArea.Cone } => $"{many} in a cone of {ability.Range}: ",
            { Radius: > 0 } => $"{many} in a radius of {ability.Radius}, up to {ability.Range} away: ",
            _ => $"{one} {(ability.Range == 1 ? "next to you" : $"within {ability.Range}")}: ",
        };
    }

    private static string Effects(AbilityRecord ability)
    {
        // StatText divides amounts from lasting changes, which share one duration at the end.
        // "damage 4-7", "dodge -20%" and "stun" over 2 rounds become "4-7 blade damage per level;
        // -20% dodge and stunned for 2 rounds".
        List<string> clauses = [.. ability.Does.Where(effect => effect.StatText == "").Select(effect => Points(ability, effect))];
        string[] changes = [.. ability.Does.Where(effect => effect.StatText != "").Select(effect => Change(ability, effect))];
        if (changes.Length > 0)
        {
            var list = changes.Length == 1 ? changes[0] : string.Join(", ", changes[..^1]) + " and " + changes[^1];
            clauses.Add(ability.IsOnGround ? list : $"{list} for {Rounds(ability.Rounds)}");
        }

        var effects = string.Join("; ", clauses);
        // On the ground the duration covers every clause, so it is told once, in front.
        return ability.IsOnGround ? $"for {Rounds(ability.Rounds)}, to whoever stands there, {effects}" : effects;
    }

    /// <summary>The ground makes no difference between blows and shots.</summary>
    private static string Change(AbilityRecord ability, EffectWords effect) =>
        ability.IsOnGround ? effect.StatText.Replace("melee ", "") : effect.StatText;

    private static string Points(AbilityRecord ability, EffectWords effect)
    {
        var amount = effect.Type switch
        {
            _EffectAttrType.HPDamage when ability.IsOnGround => $"{effect.Range} damage",
            _EffectAttrType.HPDamage => $"{effect.Range} {ability.DamageTypeOf(effect)} damage",
            _EffectAttrType.HPGain => $"heals {effect.Range}",
            _EffectAttrType.APDamage => $"drains {effect.Range} AP",
            _ => $"restores {effect.Range} AP",
        };
        // Plain damage off the ground strikes once even if the ability has rounds, matching the
        // zero duration in Abilities.Attribute. Rounds count after the first effect: 3 reads "now
        // and for 3 more rounds".
        var repeats = ability switch
        {
            { IsOnGround: true } => " now and up to twice a round",
            _ when ability.Rounds == 0 || (effect.Type == _EffectAttrType.HPDamage && !effect.IsWound) => "",
            { Rounds: 1 } => " now and again next round",
            _ => $" now and for {ability.Rounds} more rounds",
        };
        return amount + (effect.ChangesLife && !ability.Flat ? " per level" : "") + repeats;
    }

    private static string Near(int radius, string centre) => radius == 1 ? $"next to {centre}" : $"within {radius} of {centre}";

    private static string Rounds(int count) => count == 1 ? "1 round" : $"{count} rounds";

    /// <summary>
    /// Needs at least one character. When Targets returns nothing, the first one comes from
    /// Effects; a digit or sign stays as it is.
    /// </summary>
    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
