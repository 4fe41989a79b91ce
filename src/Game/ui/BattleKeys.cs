namespace Sixfold.Game;

/// <summary>The keys of every battle screen, read in one place, and the order in which Tab goes through a side.</summary>
public static class BattleKeys
{
    private static readonly Key[] AbilityKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6];

    /// <summary>The ability whose digit key was pressed in this frame, or -1.</summary>
    public static int AbilityPressed => Array.FindIndex(AbilityKeys, Input.WasPressed);

    public static bool EndTurnPressed =>
        Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter) || Input.WasPressed(Key.Space);

    public static bool NextHeroPressed => Input.WasPressed(Key.Tab);

    public static bool PerksPressed => Input.WasPressed(Key.P);

    public static bool DetailsPressed => Input.WasPressed(Key.I);

    public static bool HelpPressed => Input.WasPressed(Key.F1);

    /// <summary>
    /// The unit that Tab selects after the selected one: the party in the order of its portraits, which is that of its
    /// slots, whatever order a resumed battle rebuilt it in; the units of another side, and the party's summons, after it.
    /// </summary>
    public static UnitTB? NextHero()
    {
        var selected = UnitControl.selectedUnit;
        var side = selected.Exists() && GameControlTB.IsPlayerFaction(selected.factionID)
            ? selected.factionID
            : GameControlTB.GetPlayerFactionID();
        var order = UnitControl.GetAllUnitsOfFaction(side).OrderBy(unit => unit.unitNum).ToList();
        return order.Count == 0 ? null : order[(order.FindIndex(unit => unit == selected) + 1) % order.Count];
    }
}
