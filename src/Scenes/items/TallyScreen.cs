/*
 * Builds the window that shows what each hero earned in a battle and then what a level-up gave.
 * Build makes two rows of cards, one for the tally and one for the gains, and hands their bars,
 * labels, portraits and buttons to the XPManager. After that its code runs only on the manager's
 * events and on clicks: onTallyBeganE opens the window, onTotalsStoredE refreshes the cards, Level
 * Up swaps the tally for the gains, and Next hides the cover.
 */
namespace Sixfold.Scenes;

/// <summary>
/// The experience tally and the level-up. It covers the game-over panel, so that no victory is left without them.
/// </summary>
internal static class TallyScreen
{
    private const float ShowDelay = 1.2f;
    private const float Width = 980;
    private const float Height = 520;
    private const float CardWidth = 148;
    private const float CardHeight = 356;

    public static void Build(UILumo ui)
    {
        var xp = ui.xpManager;
        var sounds = xp.Object.Add<SoundSource>();
        var cover = Theme.Dimmer(0).Named("Tally").AtDepth(BattleDepth.Tally).Hidden().In(ui.Object);
        var window = Theme.Window("Experience", Width, Height).In(cover);
        var tally = Party.PerHero(() => Theme.Card(CardWidth, CardHeight));
        var gains = Party.PerHero(() => Theme.Card(CardWidth, CardHeight));
        var captions = Party.PerHero(() => Theme.Text().OfSize(17).Sized(CardWidth - 10, 96).At(Anchor.Bottom, 0, 8));
        var names = Party.PerHero(() => (Tally: NameLabel(), Gains: NameLabel()));
        // Both cards of a slot use its index in the manager's arrays, so those must already have
        // room for Party.Size entries.
        for (var slot = 0; slot < Party.Size; slot++)
        {
            FillTallyCard(xp, slot, tally[slot].With(names[slot].Tally, captions[slot]));
            FillGainsCard(xp, slot, gains[slot].With(names[slot].Gains));
        }

        var tallyRow = Theme.Row(tally).At(Anchor.Top, 0, -4);
        var gainsRow = Theme.Row(gains).At(Anchor.Top, 0, -4);
        // Both rows stand in the same place. The manager gets the fade of the gains row, and
        // LevelUp below hides the tally row.
        xp.boostScreenAlpha = gainsRow.Fading(0.4f);
        var levelUp = Theme.PrimaryButton("Level Up", onClick: LevelUp, icon: Icons.Level).At(Anchor.Bottom, 0, 4).Hidden();
        xp.levelUpButton = levelUp.Object.Add<LevelUpButton>().Object;
        xp.nextButton = Theme.PrimaryButton("Next", onClick: () => cover.Hidden()).At(Anchor.Bottom, 0, 4).Hidden().Object;
        window.With(tallyRow, gainsRow, xp.levelUpButton, xp.nextButton);

        // The cards are filled before the cover appears. The cover comes up at once, and the
        // window opens on it after ShowDelay.
        xp.onTallyBeganE += () =>
        {
            ShowHeroes();
            window.Fade.Rewind();
            cover.Object.SetActive(true);
            xp.After(ShowDelay, window.Open);
        };
        xp.onTotalsStoredE += ShowHeroes;

        void ShowHeroes()
        {
            for (var slot = 0; slot < Party.Size; slot++)
            {
                // A list that is too short and an empty place in it both count as no hero, and
                // both cards are then hidden.
                var hasHero = ui.invManager.p1Units.ElementAtOrDefault(slot) is not null;
                tally[slot].Object.SetActive(hasHero);
                gains[slot].Object.SetActive(hasHero);
                captions[slot].Text = Progress(xp, slot);
                names[slot].Tally.Text = names[slot].Gains.Text = Party.ShownNameOf(slot);
            }
        }

        void LevelUp()
        {
            xp.LevelUp();
            // The manager decides whether the level-up goes ahead, so its call must come before
            // this flag and unitLevelled are read.
            if (xp.levelUpButtonPressed)
            {
                tallyRow.Hidden();
                window.Title.Text = "Level Up";
                sounds.PlayOnce(Sounds.Get("level-up"));
                foreach (var (card, levelled) in gains.Zip(xp.unitLevelled))
                {
                    card.Alpha = levelled ? 1 : 0.5f;
                    card.With(levelled ? Theme.Highlight() : null);
                }
            }
        }
    }

    /// <summary>
    /// A hero who is missing or below 1 HP is shown as fallen, whatever he earned. At level 3, with
    /// 120 of 200 XP and 40 earned, a living hero reads "Level 3", "120 / 200" and "+40 XP". With
    /// nothing earned, a lone space stands in for the third line.
    /// </summary>
    private static string Progress(XPManager xp, int slot)
    {
        var total = $"Level {xp.unitCurrentLvl[slot]}\n{xp.unitCurrentXP[slot]} / {xp.xpNeededForNextLvlUnit[slot]}\n";
        return xp.playerUnits[slot] is not { HP: >= 1 } ? $"{total}[{Palette.Bad.ToHex()}]Fallen[-]"
            : xp.unitEarnedXP[slot] > 0 ? $"{total}[{Palette.Good.ToHex()}]+{xp.unitEarnedXP[slot]} XP[-]"
            : total + " ";
    }

    private static Label NameLabel() => Theme.Heading().OfSize(17).Sized(CardWidth - 10, 44).At(Anchor.Top, 0, -4);

    private static void FillTallyCard(XPManager xp, int slot, Sprite card)
    {
        var bar = Theme.Bar(Palette.Experience, CardWidth - 20, 24).At(Anchor.Top, 0, -206);
        xp.sliderXP[slot] = bar;
        xp.labelXP[slot] = bar.Percentage = Theme.BarText(bar);
        card.With(xp.unitPortrait[slot] = Theme.Portrait(size: 128).At(Anchor.Top, 0, -54), bar);
    }

    private static void FillGainsCard(XPManager xp, int slot, Sprite card)
    {
        card.With(
            xp.unitPortraitBig[slot] = Theme.Portrait(size: 128).At(Anchor.Top, 0, -54),
            Theme.Row(6, Theme.Strong("Level"), xp.unitLevelNumLbl[slot] = Theme.Heading().OfSize(24)).At(Anchor.Top, 0, -186),
            Theme.Column(0,
                xp.unitAPGainPerTurnLbl[slot] = Gain(Palette.Parchment),
                xp.unitAPGainLbl[slot] = Gain(Palette.Parchment),
                xp.unitHPGainLbl[slot] = Gain(Palette.Parchment),
                xp.unitStatBoost1[slot] = Gain(Palette.Good),
                xp.unitStatBoost2[slot] = Gain(Palette.Good),
                xp.unitStatBoost3[slot] = Gain(Palette.Good)).At(Anchor.Bottom, 0, 8));

        // Six lines of 21.5 without gaps make a block 129 high at the foot of the card.
        static Label Gain(Color color) => Theme.Strong().OfSize(17).Tinted(color).Sized(CardWidth - 6, 21.5f);
    }
}
