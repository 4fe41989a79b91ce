namespace Sixfold.Scenes;

/// <summary>The scene in which a party is bought for a skirmish, and what was bought there.</summary>
public static class Muster
{
    public const string SceneName = "ExPreBattleSetup";

    private static PerkHandOver? handOver;

    /// <summary>The perks that the party takes into its battles, by ID.</summary>
    public static IReadOnlyList<int> BoughtPerks => GlobalStatsTB.tempPlayerUnitList[0].Count > 0 ? handOver?.Bought ?? [] : [];

    /// <summary>Sends the bought party home, so that the skirmishes field their own heroes again.</summary>
    public static void Disband()
    {
        UISetupUnit.selectedUnits = [];
        GlobalStatsTB.SetTempPlayerUnitList(new List<UnitTB>());
        handOver = null;
    }

    public static void Build()
    {
        // The points are handed out anew with every visit, so the heroes of the last one must not stay for free.
        Disband();
        List<UnitTB> heroes = [.. HeroClasses.FirstSet.Union(HeroClasses.SecondSet).Select(UnitTemplates.Get)];
        var price = heroes.Min(hero => hero.pointCost);

        MenuMusic.Play(MenuMusic.Camp);
        var prices = $"A hero costs {price} points. Boons are bought with favour, of which you have {NewGame.StartingFavour}.";
        MenuPieces.Screen("party", SceneSet.First).With(Theme.Panel(700, 66).At(Anchor.Top, 0, -8).With(
            Theme.Heading("Muster").OfSize(24).At(Anchor.Top, 0, -6),
            Theme.Caption(prices).OfSize(17).At(Anchor.Bottom, 0, 8)));

        var root = new SceneObject("Muster");
        root.Add<OutsideCampaign>();
        var perks = Perks.AddToBattle(root);
        handOver = root.Add(new PerkHandOver());
        root.Add<UIPerkMenu>();
        var pictures = heroes.ConvertAll(hero => hero.icon + Portraits.WholeSuffix);
        root.Add(new UISetupUnit { availableUnits = heroes, pictures = pictures });
        root.Add(new UISetup
        {
            loadMode = _LoadMode.UseTemporaryData,
            startingPlayerPoint = price * Party.Size,
            mainMenu = SceneNames.MainMenu,
            randomNextScene = true,
            nextScenes = [.. SkirmishScreen.BattleNames],
        });
        MenuPieces.WhenStarted(() => perks.point = NewGame.StartingFavour);
        Stage.Add(root);
    }

    /// <summary>Notes the perks as they are bought, since every battle begins with a fresh list of them.</summary>
    private sealed class PerkHandOver : Component
    {
        public List<int> Bought { get; } = [];

        protected override void OnEnable() => PerkManagerTB.onPerkUnlockE += Note;

        protected override void OnDisable() => PerkManagerTB.onPerkUnlockE -= Note;

        private void Note(PerkTB perk) => Bought.Add(perk.ID);
    }
}
