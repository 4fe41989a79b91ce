namespace Sixfold.Game;

/// <summary>A unit as a snapshot holds it, to be checked against the level before the battle is rebuilt.</summary>
internal sealed record SavedUnit(UnitTB Template, int Faction, int PartySlot, int HP)
{
    /// <summary>
    /// What keeps the units from the level, in words that follow "The saved battle"; null when they fit it. Each of these
    /// would be rebuilt into another battle: a unit of no side stands inert, a hero of no place in the party or a second
    /// of the same place loses or doubles his boosts and experience, a unit without life stands, and a battle without one
    /// of its sides is won or lost at once.
    /// </summary>
    public static string? MisfitOf(List<SavedUnit> units, HashSet<int> sides, Func<UnitTB, int> perkLife)
    {
        if (units.Find(unit => !sides.Contains(unit.Faction)) is { } stray)
        {
            return $"holds {Named(stray)} of a side that this level does not have";
        }

        var heroes = units.FindAll(unit => unit.Faction == Game.Faction.PartyID && unit.PartySlot != UnitTB.NoPartySlot);
        if (heroes.Find(hero => hero.PartySlot is < 0 or >= Party.Size) is { } outsider)
        {
            return $"holds {Named(outsider)} in the party's place {outsider.PartySlot}, which a party of {Party.Size} lacks";
        }

        if (heroes.GroupBy(hero => hero.PartySlot).FirstOrDefault(place => place.Count() > 1) is { } twice)
        {
            return $"puts {Named(twice.First())} of the party's place {twice.Key} on two tiles";
        }

        if (units.Find(unit => unit.HP + perkLife(unit.Template) <= 0) is { } lifeless)
        {
            return $"holds {Named(lifeless)} with no life left, standing on the board";
        }

        var standing = units.Where(unit => !unit.Template.isNonEssential).Select(unit => unit.Faction).Distinct().ToList();
        return standing.Count < 2 ? "holds no unit on one of the battle's sides, which would end it at once" : null;
    }

    private static string Named(SavedUnit unit) => ColorTags.Escape(unit.Template.unitName);
}
