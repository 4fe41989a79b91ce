/*
 * Offers two trades: a hero for one of another class, and gold for a mercenary's contract. Build
 * creates one TavernVendor and passes it to the buttons of both panels, which report their clicks
 * through small components that hold a hero's slot or a contract's length. The vendor's labels,
 * portraits and message are assigned while the panels are put together. Names, levels and the
 * state of the contract are read from the saved preferences once, when the screen is built.
 */
namespace Sixfold.Scenes;

/// <summary>The tavern: exchange a hero, or hire a mercenary.</summary>
public static class TavernScreen
{
    /// <summary>
    /// Used twice, as the vendor's rate and for the prices on the buttons, so the two stay in step.
    /// </summary>
    private const int GoldPerBattle = 500;
    private const float TextWidth = 280;

    private const string Explanation = "Here you can hire a mercenary, who fights beside the party for a number of battles. "
        + "You can also exchange a hero for one of another class, who takes over their level and gear.";

    /// <summary>
    /// Lengths in battles; each makes one button, priced at 500, 1500 and 2500.
    /// </summary>
    private static readonly int[] ContractTerms = [1, 3, 5];

    public static void Build(SceneSet set)
    {
        MenuMusic.Play(MenuMusic.Camp);
        var screen = MenuPieces.Screen("tavern", set, out var backdrop);
        MenuPieces.Stand(set.Text.Innkeeper, backdrop.Places[0]);
        // Created before the panels, because the hero buttons copy its fadeOutScreen and both
        // kinds of button keep a reference to it.
        var tavern = screen.Add(new TavernVendor
        {
            mercRatePerBattle = GoldPerBattle,
            mercSelectorLevelName = set.MercSelector,
            MercEmployedText = "One Hireling at a Time",
            audioSrc = screen.Add<SoundSource>(),
            moneyClip = Sounds.Get("coins"),
            fadeOutScreen = Theme.FadeScreen(1.5f),
        });

        screen.With(
            Theme.Header("The Tavern").Sized(460, 58),
            ServicePieces.Purse(tavern.goldAmtLbl = Theme.Figure(Icons.Coins)),
            Theme.OrnatePanel().AsColumn(6, 24).At(Anchor.Left, Theme.Margin, 4)
                .With(Theme.Heading("Exchange a Hero"), Theme.Divider(TextWidth))
                .With(Enumerable.Range(0, Party.Size).Select(hero => HeroButton(set, tavern, hero))),
            Theme.OrnatePanel().AsColumn(10, 24).At(Anchor.Right, -Theme.Margin, 4)
                .With(Theme.Heading("Hire a Mercenary"), Theme.Divider(TextWidth))
                .With(Theme.Text(ContractStatus(set)).OfSize(18).Wide(TextWidth))
                .With(ContractTerms.Select(term => ContractButton(tavern, term))),
            tavern.messagelbl = ServicePieces.Message(out tavern.messageTweenPlayer),
            MenuPieces.BackButton("Camp").LeadsTo(set.Camp),
            ServicePieces.Explanation(screen, "The Tavern", Explanation, isTavern: true),
            tavern.fadeOutScreen);
    }

    private static string Battles(int count) => count == 1 ? "1 battle" : $"{count} battles";

    /// <summary>
    /// The preferences keep the mercenary's ID and not the name, so the name is found by working
    /// out the ID of each mercenary in the set. If none matches, the line says "mercenary" instead.
    /// </summary>
    private static string ContractStatus(SceneSet set)
    {
        if (!PrefFlag.IsTrue(PrefKeys.HasMercInEmploy))
        {
            return "Every battle begun counts against the contract, even in training.";
        }

        var name = set.Text.Mercenaries.Find(merc => TeamSaver.MercID(merc) == Preferences.GetInt(PrefKeys.MercIDInEmploy));
        return $"Your {name ?? "mercenary"} is under contract for {Battles(Preferences.GetInt(PrefKeys.MercContractDuration))}.";
    }

    /// <summary>
    /// A button is built for every slot, even an empty one, so the vendor has a portrait for each
    /// index. The empty ones are switched off at the end.
    /// </summary>
    private static Button HeroButton(SceneSet set, TavernVendor tavern, int hero)
    {
        // The slot counts from 0, while the button's name counts from 1: slot 0 is "Hero 1".
        var exchange = new CharacterSwitchButton
        {
            charNum = hero,
            tavVendor = tavern,
            isZQ = set.IsZQ,
            fadeOutScreen = tavern.fadeOutScreen,
        };
        // The class goes into a caption together with other text, so it is escaped to keep its
        // characters from being read as colour tags.
        var heroClass = ColorTags.Escape(Party.ClassOf(hero));
        var button = Theme.CardButton(TextWidth, 64, onClick: exchange.OnClickCharButton).Named($"Hero {hero + 1}").With(
            tavern.heroPortrait[hero] = Theme.Portrait("", 52).At(Anchor.Left, 6),
            Theme.Strong(Party.ShownNameOf(hero)).At(Anchor.TopLeft, 70, -8),
            Theme.Caption($"Level {Preferences.GetInt(PrefKeys.UnitLevelNum(hero))} {heroClass}").At(Anchor.BottomLeft, 70, 9));
        // The click handler above belongs to this same component, so the instance added here must
        // be the one that was filled in.
        button.Object.Add(exchange);

        // A party founded smaller stays smaller: a hero in a later slot would move up when the save is loaded.
        button.Object.SetActive(Party.HasHero(hero));
        return button;
    }

    /// <summary>
    /// The button holds the term and the vendor the rate. The price is written here from the same
    /// two numbers: three battles show 3 * 500 = 1500.
    /// </summary>
    private static Button ContractButton(TavernVendor tavern, int term)
    {
        var hire = new MercHireButton { tVendor = tavern, contractTerm = term };
        var price = Theme.Figure(Icons.Coins, size: 19).At(Anchor.Right, -14);
        price.Text = $"{term * GoldPerBattle}";
        var button = Theme.CardButton(TextWidth, 56, onClick: hire.OnPressThis).Named(Battles(term));
        button.Object.Add(hire);
        return button.With(Theme.Heading(Battles(term)).OfSize(19).At(Anchor.Left, 16), price);
    }
}
