namespace Sixfold.Playtest;

// The controls of the immediate-mode screen, which the skirmishes have. Its picture buttons go by the name of their picture.
public sealed partial class BattlePlayer
{
    private static bool IsImmediate => UI.instance.Exists();

    private void StartImmediate()
    {
        while (GameControlTB.IsUnitPlacementState())
        {
            hands.TryClick("Auto\nPlace");
            hands.Click("Start\nBattle");
            Host.RunFrames(2);
        }
    }

    private void EndTurnImmediate()
    {
        // A hero who fell in its own turn may have passed it on already.
        Host.RunFrames(2);
        if (GameControlTB.CanPlayerEndTurn())
        {
            UnlessTheTurnEnds(passed => hands.ClickUnless("Next\nTurn", passed));
            Host.RunFrames(2);
        }
    }

    private void PressAbility(UnitTB hero, int index)
    {
        if (!IsImmediate)
        {
            hands.Press(Key.Digit1 + index);
            return;
        }

        // Two abilities may share a picture, so the button is found by its place in the row.
        var buttons = WidgetSurvey.Clickables().FindAll(control => control is { Object: null, Text: "" });
        Host.Click(buttons.Count == hero.unitAbilityList.Count
            ? buttons[index].Centre
            : throw new StallException($"the abilities of {hero.unitName} are not shown"));
    }

    private void SpendFavourImmediate()
    {
        hands.Click("Perk\nMenu");
        for (int perk; (perk = NextPerk()) >= 0;)
        {
            hands.Click(PerkManagerTB.GetAllPerks()[perk].icon!);
            hands.Click("Unlock");
        }

        hands.Click("X");
    }
}
