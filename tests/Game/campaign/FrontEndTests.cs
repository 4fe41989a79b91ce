/*
 * Plays the screens around the battles as a player would: starting, saving and loading campaigns,
 * camp, tavern, temple, quest map, options and notices. Tests prepare a slot through the
 * preferences or DefaultParty, call Launch to restart the game from its stored files, and then let
 * Follow click a chain of controls by their text. Results are read from the scene name, the
 * visible texts and the stored keys. Launch drops what was only in memory, so whatever is checked
 * after it must have been saved.
 */
using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>The screens outside battles, played with the pointer.</summary>
public sealed class FrontEndTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Joins name, class and experience of each place into one text, so two moments of a campaign
    /// can be compared with a single equality.
    /// </summary>
    private static string StoredParty => string.Join("; ", Enumerable.Range(0, Party.Size).Select(hero =>
        (Party.NameOf(hero), Preferences.GetString(PrefKeys.UnitClass(hero)), Preferences.GetInt(PrefKeys.UnitCurrentXP(hero)))));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACampaignSurvivesBeingClosedInAndAfterItsFirstBattle()
    {
        Launch();
        Follow("New Game", "Slot 1", "Choose a Warband", "Review");
        game.Use("Hero name");
        game.Type("Maud");
        game.Press(Key.Enter);
        Follow("Begin", "Make Camp", "Quest");
        // One Continue per page; the one on the last page leads on to the quest, where Start is
        // waiting.
        Follow([.. StoryData.Of("StoryQ1").Pages.Select(_ => "Continue")]);
        Follow("Start");
        game.RunUntilIdle();

        var board = BoardAfterTheEnemysTurn();
        Resume();
        Assert.Equal(board, Board());

        // More damage than any hero can bear. The resumed board must then show the loss as well,
        // with an empty place for the second hero.
        Party.Heroes()[1]!.ApplyDamage(10000);
        game.RunUntilIdle();
        board = BoardAfterTheEnemysTurn();
        Resume();
        Assert.Equal(board, Board());
        Assert.Null(Party.Heroes()[1]);

        UnitControl.GetAllHostile(Faction.PartyID).ToList().ForEach(enemy => enemy.ApplyDamage(10000));
        Follow("Next", "Search Area");
        var reward = UILumo.instance.rManager!.backpack.items.OfType<InvGameItem>().First();
        UILumo.instance.invManager.backPackU[0].Equip(0, reward);
        Follow("Return to Camp");
        game.RunUntil(() => Stage.SceneName == SceneNames.CampSite);
        // Taken once the camp is open, so the later comparison covers the experience and gold as
        // the battle left them.
        var (party, gold) = (StoredParty, Party.Gold);

        Launch();
        Follow("Load Game", "Slot 1", "Load", "Quest", "Start");
        game.RunUntilIdle();
        Assert.Equal(("C1Q1R2", party, gold), (Stage.SceneName, StoredParty, Party.Gold));
        Assert.True(gold > NewGame.StartingGold);
        // The next level opens with the whole warband again, including the hero who fell in the
        // first battle.
        Assert.Equal(SceneSet.First.Text.Warbands[0].Heroes, Party.Heroes().Select(hero => hero!.unitName));
        Assert.Equal("Maud", Party.Heroes()[0]!.heroName);
        Assert.Equal(reward.name, UILumo.instance.invManager.backPackU[0].items[0]!.name);

        // The snapshot is taken as the player's turn begins, once the new round's action points are dealt.
        string BoardAfterTheEnemysTurn()
        {
            // The counter is read before the turn ends, so the wait is over only when the enemy
            // has moved and a new round has begun.
            var round = GameControlTB.roundCounter;
            GameControlTB.OnEndTurn();
            game.RunUntil(() => GameControlTB.roundCounter > round);
            game.RunUntilIdle();
            return Board();
        }

        void Resume()
        {
            Launch();
            Follow("Load Game", "Slot 1", "Load", "Resume the Battle", "Resume");
            game.RunUntilIdle();
        }

        // Empty tiles give empty entries, so the text also fixes where each unit stands and not
        // only its life and action points.
        static string Board() => string.Join("; ", GridManager.GetAllTiles().Select(tile =>
            tile.unit is { } unit ? $"{unit.unitName} {unit.unitNum} {unit.HP}/{unit.GetFullHP()} {unit.AP}" : ""));
    }

    [Fact]
    public void AUsedSlotIsOverwrittenOnlyAfterConfirmationAndEachCampaignHasItsOwnSlots()
    {
        Launch();
        Follow("Other campaign", "New Game", "Slot 1", "Choose a Warband", "The Fen Brood", "Review", "Begin", "Make Camp");
        Assert.Equal("ZQ-CampSite", Stage.SceneName);
        // An amount that no new game starts with, which marks this slot's campaign in the checks
        // below.
        Party.Gold = 77;

        Launch();
        // Slot 1 of the first campaign must be empty although the second campaign has just filled
        // its own Slot 1.
        Follow("Load Game", "Slot 1");
        AssertShown("Selected slot is empty.");

        Follow("Main Menu", "Other campaign", "New Game", "Slot 1");
        AssertShown("Team Gold: 77");
        // Neither looking at another slot nor cancelling may touch the used one; only Overwrite
        // resets its gold and heroes.
        Follow("Slot 2", "Cancel");
        Assert.Equal((77, "Toadman Guard"), (Party.Gold, Preferences.GetString(PrefKeys.UnitClass(0))));

        Follow("Slot 1", "Overwrite");
        Assert.Equal((NewGame.StartingGold, "None"), (Party.Gold, Preferences.GetString(PrefKeys.UnitClass(0))));
    }

    [Fact]
    public void StoredNamesAreShownAsTheyStandAndNoLongerThanTheSetupScreenTakes()
    {
        DefaultParty.Found(1, isZQ: false, ["Knight", "Archer"]);
        Preferences.SetString(PrefKeys.OccupyStatus, "true");
        // The bracketed part looks like colour markup, but in a player's name it has to appear as
        // plain letters.
        Preferences.SetString(PrefKeys.UnitHeroName(0), "[ff0000]Red");
        Preferences.SetString(PrefKeys.UnitHeroName(1), string.Concat(Enumerable.Repeat("Maximilianus", 400)));

        Launch();
        Follow("Load Game", "Slot 1");

        AssertShown("[ff0000]Red");
        Assert.Contains("Maximilianus", WidgetSurvey.Texts());
        // The stored name repeats twelve letters 400 times. The M that starts the second repeat
        // would be the thirteenth letter, so its absence shows that the name was cut at twelve.
        Assert.DoesNotContain(WidgetSurvey.Texts(), text => text.Contains("MaximilianusM"));
    }

    /// <summary>Hero -1 stands for none: the slot's six places all hold "None".</summary>
    [Theory]
    [InlineData(0, "Knight Errant", SaveManager.PartyUnknown)]
    [InlineData(1, "Knight Errant", SaveManager.PartyUnknown)]
    [InlineData(-1, PrefKeys.NoClass, SaveManager.PartyMissing)]
    public void ASlotWithAHeroWhoCannotBeRebuiltOrWithNoHeroIsRefusedAndLeftAsItIs(int hero, string stored, string told)
    {
        NewGame.Begin(1, isZQ: false);
        // For hero 1 the first place gets a valid Knight, so a single unknown class is enough for
        // a refusal. For hero 0 the second write replaces the Knight.
        if (hero >= 0)
        {
            Preferences.SetString(PrefKeys.UnitClass(0), "Knight");
            Preferences.SetString(PrefKeys.UnitClass(hero), stored);
        }

        Preferences.SetString(PrefKeys.OccupyStatus, "true");
        // Makes another slot the active one, so the test can see that a refused load does not
        // switch to slot 1.
        Preferences.SetInt(PrefKeys.ActiveSlot, 2);

        Launch();
        Follow("Load Game", "Slot 1", "Load");

        AssertShown(told);
        // Names slot 1 explicitly, because the active slot is still 2; Math.Max turns the -1 of
        // the empty party into place 0.
        var slotClass = Preferences.GetString(PrefKeys.UnitClass(Math.Max(hero, 0), 1));
        Assert.Equal((2, stored), (Preferences.GetInt(PrefKeys.ActiveSlot), slotClass));
    }

    [Fact]
    public void ABattleOnALevelThatThisVersionLacksLeadsBackToTheResumeScreenWithTheSlotAsItWas()
    {
        DefaultParty.Found(1, isZQ: false, SceneSet.First.Text.Warbands[0].Heroes);
        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        (BattleInProgress.Exists, BattleInProgress.Scene) = (true, "C1Q9R9");

        Launch();
        Follow("Load Game", "Slot 1", "Load", "Resume the Battle");
        game.RunFrames(2);

        Assert.Equal(SceneNames.ChooseSaveToLoad, Stage.SceneName);
        Assert.Contains(WidgetSurvey.Texts(), text => text.StartsWith("\"C1Q9R9\" could not be", StringComparison.Ordinal));
        // After the notice is answered the battle can be chosen again, which shows that the failed
        // attempt has not cleared it from the slot.
        Follow("I Understand", "Resume the Battle");
        Assert.Equal((SceneNames.ChooseSaveToLoad, true, "C1Q9R9"),
            (Stage.SceneName, BattleInProgress.Exists, BattleInProgress.Scene));
    }

    [Fact]
    public void ALevelThatCannotBeOpenedIsNamedByTheTitleThatThePlayerClicked()
    {
        Launch();
        // Replaces the level with one that throws as it is built, so that opening it must fail.
        Catalogue.AddScene("ExSingleBasic", () => throw new FormatException("a broken level"));
        Follow("Skirmishes");
        var isFaultSeen = false;
        try
        {
            // The failure also surfaces as an exception from the frames that Follow runs. The
            // filter catches the expected message alone, and the flag makes the test fail if no
            // exception came.
            Follow("The Basics");
        }
        catch (InvalidOperationException exception) when (exception.Message.Contains("a broken level"))
        {
            isFaultSeen = true;
        }

        game.RunFrames(2);
        Assert.True(isFaultSeen);
        Assert.Equal(SceneNames.Skirmishes, Stage.SceneName);
        Assert.Contains(WidgetSurvey.Texts(), text => text.StartsWith("\"The Basics\" could not be", StringComparison.Ordinal));
        Assert.DoesNotContain(WidgetSurvey.Texts(), text => text.Contains("ExSingleBasic", StringComparison.Ordinal));
    }

    [Fact]
    public void ASaveThatStoresGoldAsTextAndTheBattleAsARealIsReadForWhatItHolds()
    {
        DefaultParty.Found(1, isZQ: false, SceneSet.First.Text.Warbands[0].Heroes);
        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        Preferences.SetString(PrefKeys.GoldTotal, "1234");
        (BattleInProgress.Scene, BattleInProgress.Exists) = ("C1Q1R1", true);
        // Overwrites the switch just stored with a real number. Gold as text and the switch as a
        // real must both be read for their value, without a notice of damage.
        Preferences.SetFloat(PrefKeys.IsBattleInProgress, 1);

        Launch();
        Follow("Load Game", "Slot 1");
        AssertShown("Team Gold: 1234");
        Follow("Load");

        Assert.Equal(SceneNames.ChooseSaveToLoad, Stage.SceneName);
        Assert.DoesNotContain(DamageNotice.Title, WidgetSurvey.Texts());
    }

    /// <summary>
    /// A damaged switch of the battle in progress is told as the game starts. Its backup may be from before the battle, so
    /// loading the slot gives the battle back to the resume screen where the file of battles in progress still holds it, and
    /// what became of the battle is told in the scene that follows the load screen, where it waits for the player.
    /// </summary>
    [Theory]
    [InlineData(false, SceneNames.CampSite, "goes on from its camp")]
    [InlineData(true, SceneNames.ChooseSaveToLoad, "can be resumed or given up")]
    public void ADamagedBattleSwitchGivesTheBattleBackWhereItsFileStillHoldsIt(bool isBattleHeld, string scene, string told)
    {
        DefaultParty.Found(1, isZQ: false, SceneSet.First.Text.Warbands[0].Heroes);
        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        // The first save knows no battle and the second does, so an older copy of the preferences
        // lacks the battle that the newest file holds.
        BattleInProgress.Clear();
        Preferences.Save();
        (BattleInProgress.Scene, BattleInProgress.Exists) = ("C1Q1R1", true);
        Preferences.Save();
        var file = Path.Combine(game.DataFolder, Preferences.FileName);
        var key = PrefKeys.IsBattleInProgressOf(1);
        // Writes a number that no on-off switch can hold straight into the file, past the checks
        // of the normal setters.
        File.WriteAllText(file, StoredRangeTests.WithEntry(File.ReadAllText(file), "i", key, $"{int.MaxValue}"));
        if (isBattleHeld)
        {
            // Stores the level in the separate file of battles as well; this is the copy from
            // which the battle can be given back.
            FilePrefs.SetString(PrefKeys.BattleLevelInProgressOf(1), "C1Q1R1");
            Assert.True(FilePrefs.Flush());
        }

        Launch();
        game.RunUntil(() => Stage.SceneName == SceneNames.MainMenu);
        game.RunFrames(2);
        AssertShown($"holds \"{int.MaxValue}\" for \"{key}\"");
        Follow("I Understand", "Load Game", "Slot 1", "Load");
        game.RunSeconds(1);

        Assert.Equal((scene, isBattleHeld), (Stage.SceneName, BattleInProgress.Exists));
        AssertShown(told);
        Follow("I Understand");
        Assert.DoesNotContain(DamageNotice.Title, WidgetSurvey.Texts());
    }

    [Fact]
    public void ACampaignWhosePartyIsLostStaysInItsSlot()
    {
        DefaultParty.Found(1, isZQ: false, ["Knight"]);
        Preferences.SetString(PrefKeys.OccupyStatus, "true");
        Launch();
        Follow("Load Game", "Slot 1", "Load");
        Assert.Equal(SceneNames.CampSite, Stage.SceneName);

        // Empties the party in memory while the slot still stores its Knight. Opening the camp in
        // this state must log a complaint and leave the stored campaign alone.
        GlobalStatsTB.playerUnitList.Clear();
        game.Open(SceneNames.CampSite);

        Assert.Equal((1, "Knight"), (Preferences.GetInt(PrefKeys.ActiveSlot), Party.ClassOf(0)));
        Assert.Contains(game.Complaints, complaint => complaint.Contains("has no party"));
    }

    [Fact]
    public void APartyIsNeverLargerThanItsSizeSliderSays()
    {
        NewGame.Begin(1, isZQ: false);
        game.Open(SceneNames.TeamSelectorFinal);
        var size = Stage.Find("Party size")!.Get<Slider>()!;
        // Picks the first unit and then the third, so two heroes are selected when the slider is
        // moved.
        Follow("Select", "ButtonUnit3", "Select");

        // The lowest setting allows fewer heroes than are selected, so it is refused and the
        // slider returns to 1.
        size.Value = 0;
        AssertShown("Remove Selected Units");
        Assert.Equal(1, size.Value);

        // This setting stands for a party of two, which just fits the two heroes chosen; the third
        // place is then stored as None.
        size.Value = 0.2f;
        Follow("Begin", "Make Camp");
        Assert.Equal(["Assassin", "Pyromancer"], GlobalStatsTB.playerUnitList.Select(hero => hero.unitName));
        Assert.Equal((2, "None"), (Preferences.GetInt(PrefKeys.MaxPartySize), Preferences.GetString(PrefKeys.UnitClass(2))));
    }

    [Fact]
    public void TheQuestButtonOpensTheQueuedStoryOnceAndItsPagesLeadToTheQuest()
    {
        DefaultParty.Ensure(isZQ: false);
        Preferences.SetString(PrefKeys.OverrideNextScene, "StoryQ3");
        var pages = StoryData.Of("StoryQ3").Pages;
        game.Open(SceneNames.CampSite);

        Follow("Make Camp", "Resume Quest");
        AssertShown("No saved level to resume.");
        // Previous on the first page stays there, so the page index runs 0, 0, 1, 2, 1 and the
        // second page is shown.
        Follow("Quest", "Previous", "Next page", "Next page", "Previous");
        AssertShown(pages[1].Text);
        // The queued story is removed when it opens; if it stayed, the Quest button would show it
        // again.
        Assert.Equal("", Preferences.GetString(PrefKeys.OverrideNextScene));

        // The second page is open, so one Continue fewer than there are pages reaches the quest.
        Follow([.. pages.Skip(1).Select(_ => "Continue")]);
        Assert.Equal("C1Q3R1", Preferences.GetString(PrefKeys.LevelToLoad));
    }

    [Fact]
    public void ResumeQuestOpensTheNextLevelOfTheQuestUnderWayStraightAway()
    {
        DefaultParty.Ensure(isZQ: false);
        PrefFlag.Set(PrefKeys.QuestInProgress, true);
        Preferences.SetString(PrefKeys.LevelInProgress, "C1Q1R4");
        game.Open(SceneNames.CampSite);

        Follow("Make Camp", "Resume Quest");

        // An empty LevelToLoad shows that the level was opened directly and not handed to a
        // loading screen.
        Assert.Equal(("C1Q1R4", ""), (Stage.SceneName, Preferences.GetString(PrefKeys.LevelToLoad)));
    }

    [Fact]
    public void ResumeQuestOnALevelThatThisVersionLacksStaysInTheCampAndSaysSo()
    {
        DefaultParty.Ensure(isZQ: false);
        PrefFlag.Set(PrefKeys.QuestInProgress, true);
        Preferences.SetString(PrefKeys.LevelInProgress, "C1Q1R99");
        game.Open(SceneNames.CampSite);

        Follow("Make Camp", "Resume Quest");
        game.RunFrames(2);

        // The unknown level stays stored, so the quest under way is not lost by the failed
        // attempt.
        Assert.Equal((SceneNames.CampSite, "C1Q1R99"), (Stage.SceneName, Preferences.GetString(PrefKeys.LevelInProgress)));
        Assert.Contains(WidgetSurvey.Texts(), text => text.StartsWith("\"C1Q1R99\" could not be", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTavernAndTheTempleServeBothCampaigns(bool isZQ)
    {
        var set = isZQ ? SceneSet.Second : SceneSet.First;
        DefaultParty.Found(set.FirstSlot, isZQ, set.Text.Warbands[0].Heroes);
        Party.Gold = 5000;
        game.Open(set.Camp);

        Follow("Make Camp", "Temple", "Very Well", "Donate", "Camp");
        Follow("Tavern", "Very Well", "Hero 3", "ButtonUnit3", "Select", "Recruit");
        Follow("3 battles", "ButtonUnit2", "Select", "Hire");
        // Hiring ends in different places: the second campaign returns to its camp, the first to
        // its tavern.
        game.RunUntil(() => Stage.SceneName == (isZQ ? set.Camp : set.Tavern));

        Assert.Equal(NewGame.StartingFavour + 1, Preferences.GetInt(PrefKeys.PerkPointTotal));
        // The new hero must be both in the slot's stored classes and in the list of live units;
        // third place and third button both have index 2.
        Assert.Equal(set.Classes[2], Preferences.GetString(PrefKeys.UnitClass(2)));
        Assert.Equal(set.Classes[2], GlobalStatsTB.playerUnitList[2].unitName);
        Assert.Equal((3, 1), (Preferences.GetInt(PrefKeys.MercContractDuration), Preferences.GetInt(PrefKeys.MercIDInEmploy)));
    }

    // Only the newcomer's coming takes the hands' items to the backpack: a hero who stays keeps them where they were.
    [Theory]
    [InlineData("Assassin", "Back")]
    [InlineData("Assassin", "Escape")]
    [InlineData("Assassin", "Favours", "Escape", "Escape")]
    [InlineData("Duelist", "Escape")]
    [InlineData("Assassin", "ButtonUnit3", "Select", "Recruit")]
    public void AHeroWhoIsNotExchangedKeepsTheItemsInHisHands(string heroClass, params string[] ways)
    {
        var set = SceneSet.First;
        DefaultParty.Found(set.FirstSlot, isZQ: false, [.. set.Text.Warbands[0].Heroes.Take(2), heroClass]);
        // The Assassin's knives fill both hands and are stored under both slots, while the Duelist
        // holds two separate items.
        var (weapon, shield) = heroClass == "Assassin" ? ("Alley Knives", "Alley Knives") : (ItemKit.Sword, ItemKit.Shield);
        ItemKit.Wear(2, EquipStem.Weapon, weapon);
        ItemKit.Wear(2, EquipStem.Shield, shield);
        Preferences.SetInt(PrefKeys.BackPackItemQuantity(2), 15);
        game.Open(set.Tavern);

        Follow("Very Well", "Hero 3");
        game.RunUntil(() => Stage.SceneName == set[SceneNames.TeamReselector]);
        foreach (var way in ways)
        {
            if (way == "Escape")
            {
                // Waits for the screen to settle, since Escape goes straight to the keyboard and
                // has none of the waiting that Follow does.
                game.RunSeconds(0.5f);
                game.Press(Key.Escape);
            }
            else
            {
                Follow(way);
            }
        }

        // Whether the hero was exchanged or not, each of these ways ends in the tavern, and the
        // slot is compared only after loading is done.
        game.RunUntil(() => Stage.SceneName == set.Tavern && !Stage.IsLoading);

        // Only a chain that ends with Recruit completes the exchange; the others leave class,
        // hands and backpack as they were.
        var exchanged = ways[^1] == "Recruit";
        Assert.Equal(exchanged ? set.Classes[2] : heroClass, Preferences.GetString(PrefKeys.UnitClass(2)));
        var hands = (ItemKit.Worn(2, EquipStem.Weapon), ItemKit.Worn(2, EquipStem.Shield));
        Assert.Equal(exchanged ? ("", "") : (weapon, shield), hands);
        var carried = ItemKit.Carried(2).Where(name => name != $"{PrefKeys.NoItemID}");
        // Distinct matters for the knives: held in both hands, they must arrive in the backpack
        // once and not twice. For two different items the shield would come first.
        Assert.Equal(exchanged ? [.. new[] { shield, weapon }.Distinct()] : [], carried);
    }

    [Fact]
    public void TheQuestionBeforeASlotIsOverwrittenNamesEachHeroOrElseHisClass()
    {
        var heroes = SceneSet.First.Text.Warbands[0].Heroes;
        DefaultParty.Found(2, isZQ: false, heroes);
        // Only the second hero gets a name, so the question must show his name there and the class
        // names for the rest.
        Preferences.SetString(PrefKeys.UnitHeroName(1, 2), "Maud");
        Preferences.SetString(PrefKeys.OccupyStatusOf(2), "true");
        game.Open(SceneNames.SaveMenu);
        game.RunSeconds(1);
        game.Use("Slot 2");
        Assert.Equal([heroes[0], "Maud", .. heroes.Skip(2)], Stage.Find<SaveDialog>()!.uHeroName.Select(label => label.Text));
    }

    [Fact]
    public void PatrolsAndCampaignLevelsOpenWithProgress()
    {
        NewGame.Begin(1, isZQ: false);
        PrefFlag.Set(PrefKeys.SceneComplete("Bonus6"), true);
        game.Open(SceneNames.Patrols);
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "Camp"], OpenButtons());
        var marked = Stage.FindAll<LoadSpecifiedLevel>().Where(each => each.completionSprite?.Enabled == true);
        Assert.Equal(["Bonus6"], marked.Select(each => each.levelName));

        Preferences.SetString(PrefKeys.ActiveQuestNum, "C1Q3");
        game.Open(SceneNames.QuestMap);
        // Quest map buttons that start with a digit are levels. With the third quest active,
        // levels 1 to 15 are open and three quests remain locked.
        Assert.Equal(Enumerable.Range(1, 15), OpenButtons().Where(text => char.IsDigit(text[0])).Select(int.Parse));
        Assert.Equal(3, WidgetSurvey.Texts().Count(text => text == "Quest Locked"));
        Assert.DoesNotContain("x", WidgetSurvey.Texts());
        Assert.Equal(0.3861446f, Stage.Find<CampaignManager>()!.campaignSlider.Value, 0.000001f);
    }

    /// <summary>
    /// The hunts open at 15 levels, while the next five battles appear only at 16. In the first row
    /// the battle screen is opened directly, so it still lists 15 to 19 although the camp keeps the
    /// hunts locked.
    /// </summary>
    [Theory]
    [InlineData(10, false, "15 16 17 18 19")]
    [InlineData(15, true, "15 16 17 18 19")]
    [InlineData(16, true, "15 16 17 18 19 20 21 22 23 24")]
    public void TheSecondCampaignsHuntsOpenWithItsLevels(int levelsOpen, bool huntsOpen, string numbersShown)
    {
        DefaultParty.Found(SceneSet.Second.FirstSlot, isZQ: true, SceneSet.Second.Text.Warbands[0].Heroes);
        PrefFlag.Set(PrefKeys.C1StoryTold, true);
        Preferences.SetInt(PrefKeys.CampaignLevelsAvailable, levelsOpen);

        game.Open(SceneSet.Second.Camp);
        Assert.Equal(huntsOpen, OpenButtons().Contains("Great Hunts"));
        Assert.Equal(!huntsOpen, WidgetSurvey.Texts().Contains("Levels Locked"));

        game.Open(PatrolScreen.SecondQuickBattles);
        // Leaves out the last button, which is not a battle number.
        Assert.Equal(numbersShown, string.Join(' ', OpenButtons().SkipLast(1)));
    }

    [Fact]
    public void ATrainingRaidCountsAsPlayedOnceItIsStarted()
    {
        DefaultParty.Found(SceneSet.Second.FirstSlot, isZQ: true, SceneSet.Second.Text.Warbands[0].Heroes);
        game.Open(SceneSet.Second[SceneNames.Patrols]);

        game.Use("1");

        // Checked right after the click and before the scene changes, so the raid counts from its
        // start and not from its end. The key is written out in full to pin the name under which
        // it is stored.
        Assert.Equal(("true", "ZQ-BonusA"),
            (Preferences.GetString("Slot 11Training Level A Played"), Preferences.GetString(PrefKeys.BonusLevelToLoad)));
        game.RunUntil(() => Stage.SceneName == "ZQ-BonusA");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GivingUpABattleLeadsToTheCampForGoodAndDeletingAllDataSparesOnlyTheSnapshots(bool isZQ)
    {
        var set = isZQ ? SceneSet.Second : SceneSet.First;
        // The main menu starts on the first campaign, so the chains for the second need one more
        // click in front.
        string[] menu = isZQ ? ["Other campaign"] : [];
        DefaultParty.Found(set.FirstSlot, isZQ, set.Text.Warbands[0].Heroes);
        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        (BattleInProgress.Exists, BattleInProgress.Scene) = (true, CampaignLevels.Of(isZQ)[2].Scene);
        // Puts a value into the snapshot store, which deleting all data has to leave alone.
        FilePrefs.SetInt(PrefKeys.RoundCounter, 4);
        FilePrefs.Flush();

        Launch();
        Follow([.. menu, "Load Game", "Slot 1", "Load", "Return to Camp"]);
        game.RunUntil(() => Stage.SceneName == set.Camp);
        // Loads the slot a second time after a restart: it must go straight to the camp, without
        // offering the abandoned battle again.
        Launch();
        Follow([.. menu, "Load Game", "Slot 1", "Load"]);
        game.RunUntil(() => Stage.SceneName == set.Camp);
        Assert.False(BattleInProgress.Exists);

        Launch();
        Follow([.. menu, "Options", "Gameplay", "Delete All Data", "Delete"]);
        game.RunSeconds(1);
        game.Relaunch();
        Assert.False(Preferences.Has(PrefKeys.ActiveSlot) || Preferences.Has($"Slot {set.FirstSlot} Occupy Status"));
        // The key is built with the slot's number because the active slot was deleted with the
        // preferences, while the snapshot must still hold its 4.
        Assert.Equal(4, FilePrefs.GetInt($"Slot {set.FirstSlot} Round Counter"));
    }

    [Fact]
    public void EscapeClosesADialogFirstAndThenTakesTheScreensWayBack()
    {
        Launch();
        Follow("Options", "Graphics", "Quality");
        // Fastest is an entry of the open Quality list, so its presence tells whether the list is
        // still open.
        Assert.Contains("Fastest", OpenButtons());
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal(SceneNames.Options, Stage.SceneName);
        Assert.DoesNotContain("Fastest", OpenButtons());

        Follow("Gameplay", "Delete All Data");
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal(SceneNames.Options, Stage.SceneName);
        Assert.DoesNotContain(OpenButtons(), text => text == "Delete");

        foreach (var screen in new[] { SceneNames.Options, SceneNames.Manual, SceneNames.Credits })
        {
            // Options is already open in the first round. The other screens are opened from the
            // main menu by buttons that bear the scene's name.
            if (Stage.SceneName != screen)
            {
                Follow(screen);
            }

            game.Press(Key.Escape);
            game.RunUntil(() => Stage.SceneName == SceneNames.MainMenu, 10, $"the way back from {screen}");
        }
    }

    [Fact]
    public void InTheCampEscapeAnswersTheWelcomeClosesTheManualAndOpensAndClosesTheMenu()
    {
        DefaultParty.Ensure(isZQ: false);
        game.Open(SceneNames.CampSite);
        AssertShown("Make Camp");

        Escape();
        Assert.DoesNotContain("Make Camp", WidgetSurvey.Texts());
        Assert.DoesNotContain("Paused", WidgetSurvey.Texts());
        Follow("Manual");
        // The word appears once on the camp's button and once more while the manual is open, so
        // the count falls from 2 to 1 when Escape closes it.
        Assert.Equal(2, WidgetSurvey.Texts().Count(text => text == "Manual"));
        Escape();
        Assert.Equal(1, WidgetSurvey.Texts().Count(text => text == "Manual"));
        Assert.DoesNotContain("Paused", WidgetSurvey.Texts());
        // With the welcome answered and the manual closed nothing else is left to close, so this
        // press opens the pause menu and the next one closes it.
        Escape();
        AssertShown("Paused");
        Escape();
        Assert.DoesNotContain("Paused", WidgetSurvey.Texts());
        Assert.Equal(SceneNames.CampSite, Stage.SceneName);

        void Escape()
        {
            game.Press(Key.Escape);
            game.RunSeconds(0.5f);
        }
    }

    [Fact]
    public void AfterADamagedSaveTheMainMenuSaysOnceWhatWasLostAndWhereTheFileIsKept()
    {
        DefaultParty.Found(SceneSet.First.FirstSlot, isZQ: false, SceneSet.First.Text.Warbands[0].Heroes);
        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        Preferences.Save();
        // Changed after the save, and the second of running lets the game store it. The gold shown
        // later, 1500, therefore comes from the earlier save and not from this newer file.
        Preferences.SetInt(PrefKeys.GoldTotal, 7);
        game.RunSeconds(1);
        var preferences = Path.Combine(game.DataFolder, "preferences.txt");
        // Keeps the first 100 characters only, as if writing had been broken off.
        File.WriteAllText(preferences, File.ReadAllText(preferences)[..100]);

        Launch();
        game.RunUntil(() => Stage.SceneName == SceneNames.MainMenu);
        game.RunFrames(2);
        AssertShown("preferences.txt.damaged1");

        // Escape answers the notice as it does every dialog.
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Follow("Load Game", "Slot 1");

        AssertShown("Team Gold: 1500");
        // The loss was told at the last start; this one must not mention it again.
        Launch();
        game.RunUntil(() => Stage.SceneName == SceneNames.MainMenu);
        game.RunFrames(2);
        Assert.DoesNotContain(WidgetSurvey.Texts(), text => text.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryScreenFitsTheSmallestWindowAndHasAWayOn()
    {
        (Screen.Width, Screen.Height) = (1024, 640);
        DefaultParty.Ensure(isZQ: false);
        // Faults are gathered over all the screens and reported together, so one run lists
        // everything that needs work.
        List<string> faults = [];
        // Battle levels and loading screens are left out, as the test covers the screens where a
        // player chooses the way on.
        foreach (var scene in Catalogue.SceneNames.Except(Levels.Names).Where(name => !name.Contains("Loading")).ToList())
        {
            game.Open(scene);
            game.RunUntil(() => WidgetSurvey.Clickables().Exists(each => each.Interactable), 10, scene);
            game.RunSeconds(0.5f);
            faults.AddRange(WidgetSurvey.ClippedLabels().Select(label => $"{scene}: \"{label.Text}\" is cut off"));
            faults.AddRange(Stage.FindAll<Sprite>(includeInactive: true).Select(sprite => sprite.SpriteName)
                .Where(name => name != "" && !SpriteNames.Has(name)).Select(name => $"{scene}: no sprite \"{name}\""));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheManualGivesTheGamesOwnFiguresForGoldFavourAndPoints()
    {
        var page = StoryData.Manual.Single(topic => topic.Title == "Gold, Favour and Points").Text;
        NewGame.Begin(1, isZQ: false);
        game.Open(SceneNames.Temple);
        // Read while the temple is open, because the next scene takes its place.
        var donation = Stage.Find<TempleVendor>()!.costToBuyFavour;
        game.Open(SceneNames.Tavern);

        Assert.Contains($"begins with {NewGame.StartingGold}.", page);
        Assert.Contains($"begins with {NewGame.StartingFavour}.", page);
        Assert.Contains($"temple ({donation} for one)", page);
        Assert.Contains($"tavern ({Stage.Find<TavernVendor>()!.mercRatePerBattle} a battle)", page);
        var costs = SceneSet.First.Classes.Concat(SceneSet.Second.Classes).Select(name => UnitTemplates.Get(name).pointCost);
        // The manual names a single price, so the classes of both campaigns must share one cost;
        // Single fails as soon as a class differs.
        Assert.Contains($"each hero costs {Assert.Single(costs.Distinct())} ", page);
    }

    /// <summary>The notices that a scene ended under, before the player put them away, are shown in the next.</summary>
    [Fact]
    public void NoticesLeftUnansweredWhenTheirSceneEndsAreShownInTheNext()
    {
        const string Lost = "The letters of the old camp were lost.";
        // A folder under the name of the temporary file keeps the preferences from being written,
        // which brings up the Cannot Save notice.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "preferences.txt.tmp"));
        game.Open(SceneNames.Startup);
        game.RunUntil(() => Stage.SceneName == SceneNames.MainMenu && WidgetSurvey.Texts().Contains("Cannot Save"));
        // Adds a second notice while the first is still unanswered, so both have to be carried
        // into the next scene.
        SafeFile.Losses.Add(Lost);
        game.RunFrames(2);
        AssertShown(Lost);

        game.Open(SceneNames.Skirmishes);
        game.RunFrames(2);
        Assert.Equal(SceneNames.Skirmishes, Stage.SceneName);
        AssertShown(Lost);
        AssertShown("Cannot Save");

        // One press for each of the two notices; after that neither may return in another scene.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        game.Open(SceneNames.MainMenu);
        game.RunSeconds(0.5f);
        Assert.DoesNotContain(WidgetSurvey.Texts(), text => text == "Cannot Save" || text.Contains(Lost));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnce()
    {
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "preferences.txt.tmp"));
        game.Open(SceneNames.Startup);

        // Saving still fails after the notice was answered, but opening another screen must not
        // repeat it.
        Follow("I Understand", "Manual");

        Assert.DoesNotContain("Cannot Save", WidgetSurvey.Texts());
    }

    private static IEnumerable<string> OpenButtons() =>
        WidgetSurvey.Clickables().Where(each => each.Interactable && each.Text != "").Select(each => each.Text);

    private void Launch()
    {
        game.Relaunch();
        game.Open(SceneNames.Startup);
    }

    /// <summary>Clicks one control after the other, waiting for each and letting any change of scene finish.</summary>
    private void Follow(params string[] controls)
    {
        foreach (var control in controls)
        {
            // The wait gives up after three seconds and names the control, so a broken chain tells
            // which step was missing.
            game.RunUntil(() => IsInReach(control), seconds: 3, control);
            game.Use(control);
            // Waits for loading and the fade to end; otherwise the next search could find controls
            // of the scene that is going away.
            game.RunUntil(() => !Stage.IsLoading && Stage.Find("Fade screen") is null);
        }

        // A level may be reached before the tally has finished, and is taken on the way.
        bool IsInReach(string control)
        {
            // The condition itself runs the game for a quarter of a second per check and may click
            // Level Up, so calling it changes the state. Without that click a chain that reaches
            // the result screen early would stop at the level-up and never see its next control.
            game.RunSeconds(0.25f);
            var reachable = WidgetSurvey.Clickables();
            if (reachable.Find(each => each.Text == "Level Up") is { } levelUp)
            {
                game.Click(levelUp.Centre);
            }

            return reachable.Exists(each => each.IsCalled(control));
        }
    }
}
