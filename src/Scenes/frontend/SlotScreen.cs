/*
 * Builds one screen for two uses, loading a campaign or choosing a slot for a new one, as
 * isLoadMenu decides. SaveManager holds the scene to open next, SaveDialog holds the texts and
 * buttons under the slots, and each SaveSlot refers to both. Clicking a slot calls its selectSlot;
 * the dialog's two buttons then confirm or go back to the first instruction. Slot and Summary fill
 * in the dialog's and slots' fields while they build the panels.
 */
namespace Sixfold.Scenes;

/// <summary>The save and load screens: a row of slots over a dialog.</summary>
public static class SlotScreen
{
    public static void Build(SceneSet set, bool isLoadMenu)
    {
        MenuMusic.CarryMenuTheme();
        var screen = MenuPieces.Screen("menu", set);
        // Loading leads to the camp and needs the templates of all the set's classes; a new game
        // leads to party creation and gets an empty list.
        var manager = screen.Add(new SaveManager
        {
            isZQ = set.IsZQ,
            isLoadMenu = isLoadMenu,
            levelToLoad = isLoadMenu ? set.Camp : set[SceneNames.CreateNewParty],
            availableUnitList = isLoadMenu ? SceneSet.Templates(set.Classes) : [],
            fadeOutScreen = MenuPieces.FadeOut(),
        });
        // Needs its manager from the start, because Slot reads dialog.sManager for every slot it
        // builds.
        var dialog = screen.Add(new SaveDialog { sManager = manager });
        var instruction = isLoadMenu ? "Choose the campaign to continue." : "Choose a slot for the new campaign.";
        var warning = Theme.Icon("hazard-sign", 34).Tinted(Palette.Bad).Hidden();
        dialog.warningLabel = warning.Object;

        // The confirm button calls OverwriteActiveSlot in both modes; only its caption changes
        // between "Load" and "Overwrite".
        screen.With(
            Theme.Header(isLoadMenu ? "Load Game" : "New Game"),
            Theme.Row(20, Enumerable.Range(0, SceneSet.SlotCount).Select(index => Slot(set, index, dialog)))
                .At(Anchor.Top, 0, -92),
            Theme.Panel().Wide(880).AsColumn(10, new Insets(18, 18, 18, 10)).At(Anchor.Top, 0, -362).With(
                Theme.Row(12, warning, dialog.dialogText = Theme.Text(instruction).Wide(760)),
                dialog.saveInfoBox = Summary(dialog).Object,
                Theme.Row(16,
                    dialog.confirmButton =
                        Theme.PrimaryButton(isLoadMenu ? "Load" : "Overwrite", onClick: dialog.OverwriteActiveSlot).Object,
                    dialog.rejectButton =
                        Theme.Button("Cancel", onClick: dialog.ReturnToBaseInstructions).PressedBy(Key.Escape).Object)),
            MenuPieces.BackToMainMenu(set),
            manager.fadeOutScreen);
    }

    private static Button Slot(SceneSet set, int index, SaveDialog dialog)
    {
        // Storage numbers start at the set's FirstSlot, so the first campaign uses 1 to 3 and the
        // second 11 to 13, while the player sees Slot 1 to Slot 3 in both.
        var slot = new SaveSlot { slotNum = set.FirstSlot + index, sManager = dialog.sManager, sDialog = dialog };
        var isUsed = PrefFlag.IsTrue(PrefKeys.OccupyStatusOf(slot.slotNum));
        var button = Theme.Clickable(Theme.OrnatePanel(280, 256).Named($"Slot {index + 1}"), slot.selectSlot);
        button.Object.Add(slot);
        return button.With(
            Theme.Heading($"Slot {index + 1}").At(Anchor.Top, 0, -20),
            isUsed ? Glimpse(set, slot.slotNum) : Theme.Icon(Icons.Quest, 96).Tinted(Palette.Muted.WithAlpha(0.35f)),
            slot.slotText = Theme.Text().At(Anchor.Bottom, 0, 18));
    }

    /// <summary>Who is in a saved game, and how far they have come.</summary>
    private static Panel Glimpse(SceneSet set, int slot)
    {
        // Places without a hero hold an empty name or NoClass and are skipped, so a small party
        // shows fewer portraits.
        var classes = Enumerable.Range(0, Party.Size).Select(hero => Preferences.GetString(PrefKeys.UnitClass(hero, slot)))
            .Where(name => name is not ("" or PrefKeys.NoClass));
        // The stored count includes the level still to be won: 4 available means 3 won. Max turns
        // the -1 that a stored 0 would give into 0.
        var won = Math.Max(0, Preferences.GetInt(PrefKeys.CampaignLevelsAvailableOf(slot)) - 1);
        return Theme.Column(10,
            Theme.Grid(3, 8, classes.Select(name => Theme.Portrait(name, 58))),
            Theme.Caption($"{won} of {CampaignLevels.Of(set.IsZQ).Count} battles won")).At(0, -4);
    }

    /// <summary>
    /// Builds the party's details with blank portraits and labels, and leaves the dialog to fill
    /// them in.
    /// </summary>
    private static Panel Summary(SaveDialog dialog)
    {
        var heroes = Theme.Row(6);
        // The three lists grow together, so one index means the same hero in each. They need to be
        // empty beforehand, or the column would pick up older entries.
        for (var hero = 0; hero < Party.Size; hero++)
        {
            dialog.uPortrait.Add(Theme.Portrait("", 64));
            // Room for two lines, which the widest of names takes.
            dialog.uHeroName.Add(Theme.Strong().OfSize(17).Sized(132, 42).Aligned(Anchor.Top));
            dialog.uLevelText.Add(Theme.Caption().Sized(132, 20));
            heroes.With(Theme.Column(3, dialog.uPortrait[hero], dialog.uHeroName[hero], dialog.uLevelText[hero]));
        }

        return Theme.Column(6, heroes, dialog.goldTeamAmtLbl = Theme.Figure(Icons.Coins, size: 19));
    }
}
