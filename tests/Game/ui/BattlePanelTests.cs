/*
 * Drives the battle screen's widgets directly and through keys, and reads back what they write.
 * Each test opens its own battle from a one-line board, where the examples place a hero with H and
 * an enemy with d and count tiles from the left starting at 0. It then sets fields on the units,
 * perks or game control, calls the panel or presses a key, and compares label texts and active
 * flags. Where a panel acts over time, the test runs the game for some seconds or frames before it
 * reads. The game state is static, so a battle has to be open before any panel is touched.
 */
using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>What the battle screen's windows and board widgets write, read from their widgets.</summary>
public class BattlePanelTests
{
    /// <summary>
    /// Read afresh at each use, because every battle brings its own screen; a value kept from an
    /// earlier battle would point at widgets that are no longer shown.
    /// </summary>
    private static UILumo UI => UILumo.instance;

    /// <summary>
    /// The last value is the range line. Melee gives 1 whatever the fields hold, Range gives "2-5"
    /// or just "5" when the minimum is 0, and Hybrid gives "5" even with a minimum of 2. The pure
    /// melee flag turns a hybrid's paired captions back into the single ones but leaves its range
    /// at 5.
    /// </summary>
    [Theory]
    [InlineData(_AttackMode.Melee, false, 0, "Attack Damage", "Critical Hit Chance", "1")]
    [InlineData(_AttackMode.Range, false, 2, "Attack Damage", "Critical Hit Chance", "2-5")]
    [InlineData(_AttackMode.Range, false, 0, "Attack Damage", "Critical Hit Chance", "5")]
    [InlineData(_AttackMode.Hybrid, false, 2, "Damage - melee/range", "Critical - melee/range", "5")]
    [InlineData(_AttackMode.Hybrid, true, 2, "Attack Damage", "Critical Hit Chance", "5")]
    public void TheStatWindowFollowsTheWayTheUnitFights(
        _AttackMode mode, bool pureMelee, int rangeMin, string damage, string critical, string range)
    {
        using var game = TestGame.Battle("H . d");
        var hero = game.Hero;
        (hero.attackMode, hero.isPureMelee, hero.attackRangeMin, hero.attackRangeMax) = (mode, pureMelee, rangeMin, 5);
        (hero.meleeDamageMin, hero.meleeDamageMax, hero.rangeDamageMin, hero.rangeDamageMax) = (1, 2, 7, 8);
        // Expected figures go through the unit's getters and not the raw 1-2 and 7-8 set above, so
        // whatever the getters add to the fields is expected in the window too.
        var melee = $"{hero.GetMeleeDamageMin()}-{hero.GetMeleeDamageMax()}";
        var ranged = $"{hero.GetRangeDamageMin()}-{hero.GetRangeDamageMax()}";

        UI.uiUnitInfo.Show(hero);

        var window = UI.uiUnitInfo;
        // Only a hybrid that is not pure melee shows both spans, as in "melee / ranged"; a ranged
        // unit shows the ranged span, and all the rest fall to melee.
        var shownDamage = mode == _AttackMode.Hybrid && !pureMelee ? $"{melee} / {ranged}"
            : mode == _AttackMode.Range ? ranged : melee;
        Assert.Equal((damage, shownDamage, critical, range), (window.lbDamage.Text, window.lbDamageVal.Text,
            window.lbCrit.Text, window.lbRange.Text));
        // Splitting handles both layouts: a single figure stays one piece, a hybrid's pair becomes
        // two, and each piece must carry its own percent sign.
        Assert.All(window.lbCritVal.Text.Split(" / "), figure => Assert.EndsWith("%", figure));
    }

    [Fact]
    public void TheStatWindowShowsNoLevelOrHeroNameForAnEnemyAndNeverANegativeCount()
    {
        using var game = TestGame.Battle("H . d");
        var window = UI.uiUnitInfo;
        (game.Hero.heroName, game.Hero.attackRemain) = ("Ysolde", -1);
        // The hero is left as he comes and reads "Fearless". With the flag cleared on the enemy,
        // the same label has to show a figure instead, here 100.
        game.Enemy.isFearless = false;

        window.Show(game.Hero);
        // The remaining attacks were set to -1, and the window must raise that to 0, giving "0 /
        // 1".
        Assert.Equal(("Level 1", "Ysolde", "Fearless", "0 / 1"),
            (window.lbLevel.Text, window.heroNameLbl.Text, window.lbSpeed.Text, window.lbAttackNumMelee.Text));
        Assert.False(window.effectBoxObj.IsActive);

        // The window is shown again without being closed, so the hero's level and name must be
        // blanked for the enemy and not merely left unwritten.
        window.Show(game.Enemy);
        Assert.Equal(("", "", "100"), (window.lbLevel.Text, window.heroNameLbl.Text, window.lbSpeed.Text));
    }

    [Fact]
    public void EveryUnitHasAnOverlayFromTheStartAndUntilItDies()
    {
        using var game = TestGame.Battle("H . d d d");
        var overlays = UI.overlay.unitOverlays;
        Assert.Equal(["UnitOverlay1", "UnitOverlay2", "UnitOverlay3", "UnitOverlay4"], overlays.Select(each => each.rootObj.Name));
        // Compares the order as well as the content: overlay n belongs to the nth unit in the list
        // of all units.
        Assert.Equal(UnitControl.GetAllUnit(), overlays.Select(each => each.unit));
        Assert.All(overlays, each => Assert.False(each.spCover!.Enabled));

        var dying = game.Enemies[1];
        // The death takes time to play out, so three seconds pass before the newcomer is placed
        // and the list is read.
        dying.ApplyDamage(100);
        game.RunSeconds(3);
        var arrival = UnitControl.InsertUnit(
            Catalogue.Load<UnitTB>(UnitResources.PathOf(TestUnits.Dummy)), game.Tile(1), 1, 0);

        Assert.DoesNotContain(overlays, each => each.unit == dying);
        // A unit that arrives in mid-battle gets an overlay at the end of the list, under the name
        // UnitOverlayN and not a running number.
        Assert.Equal(("UnitOverlayN", arrival), (overlays[^1].rootObj.Name, overlays[^1].unit));
        // Four units less the dead one plus the arrival makes four. Counting the objects that
        // still exist also catches an overlay left behind on the stage.
        Assert.Equal(4, overlays.Count(each => each.rootObj.Exists()));
    }

    [Fact]
    public void TheTargetBoxTellsWhetherTheTargetWillStrikeBack()
    {
        // The two stand side by side, and the enemy gets one counter-attack and a melee reach of
        // 1, so it is able to answer the blow being previewed.
        using var game = TestGame.Battle("H d");
        (game.Enemy.counterAttackRemain, game.Enemy.attackRangeMelee) = (1, 1);
        var box = UI.overlay;

        game.Tap(game.Tile(1));
        Assert.StartsWith($"{Readout.Hundredths(game.Hero.GetTotalHitChanceMelee(game.Enemy))}% chance to hit\nDamage: 5 - 5",
            box.lbDesp1.Text);
        Assert.Equal(("Test Dummy", true), (box.lbAction.Text, box.lbDesp2.Enabled));

        // Tapping the hero's own tile drops the preview. Without this, the next tap on the enemy
        // would count as the second one and carry out the attack instead of describing it anew.
        game.Tap(game.Tile(0));
        game.Enemy.counterAttackRemain = 0;
        game.Tap(game.Tile(1));
        Assert.False(box.lbDesp2.Enabled);
    }

    [Fact]
    public void TheUnitWindowGivesAHerosNameALineOnlyWhenHeHasOne()
    {
        using var game = TestGame.Battle("H . d");
        var window = UILumo.instance.uiUnitInfo!;
        // Shows the hero and then the enemy in the same window and notes for each whether the name
        // line is active. The enemy comes second so that a line left on by the hero would be
        // noticed.
        bool[] Shown() => [.. new[] { game.Hero, game.Enemy }.Select(unit =>
        {
            window.Show(unit);
            return window.heroNameLbl.Object.IsActive;
        })];

        game.Hero.heroName = "";
        Assert.Equal([false, false], Shown());
        game.Hero.heroName = "Maud";
        Assert.Equal([true, false], Shown());
    }

    [Fact]
    public void ThePerkWindowSaysWhatAPerkStillNeedsAndSpendsFavourOnce()
    {
        using var game = TestGame.Battle("H . d");
        var perks = PerkManagerTB.GetAllPerks();
        var menu = UI.uiPerkMenu;
        // The costs below are set relative to this figure, so the test holds for any starting
        // amount: perk 0 costs exactly all of it and perk 1 costs one more.
        var favour = PerkManagerTB.SpendableFavour;
        // Every perk is reset to locked, free and without conditions, so that each refusal below
        // has just the one cause the test gives it.
        foreach (var perk in perks)
        {
            (perk.unlocked, perk.evoked, perk.pointReq, perk.prereq) = (false, false, 0, []);
        }

        (perks[0].cost, perks[1].cost, perks[2].cost, perks[2].prereq) = (favour, favour + 1, 1, [0, 3]);
        (perks[4].cost, perks[4].pointReq) = (1, PerkManagerTB.perkPoint + 1);
        menu.Show();
        // Presses the perk's button and returns its title, its unmet requirement and whether the
        // unlock button is offered. It also leaves that perk selected, which is what the unlock
        // button then acts on.
        string[] Read(int perk)
        {
            menu.OnPerkButton(menu.perkButtons[perk].rootObj);
            return [menu.lbPerkName.Text, menu.lbRequire.Text, $"{menu.buttonUnlock.IsActive}"];
        }

        Assert.Equal([$"{perks[1].name} - Insufficient Favour", $"Requires {favour + 1}", "False"], Read(1));
        Assert.Equal(perks[1].iconUnavailableName, menu.perkButtons[1].spriteIcon!.SpriteName);
        Assert.Equal([perks[2].name, $"Requires: {perks[0].name}, {perks[3].name}", "False"], Read(2));
        Assert.Equal([perks[4].name, $"Requires {PerkManagerTB.perkPoint + 1} Favours Granted", "False"], Read(4));
        // Perk 0 is read last on purpose, since the unlock call that follows evokes the perk that
        // was selected most recently.
        Assert.Equal([perks[0].name, "", "True"], Read(0));

        menu.OnUnlockPerkButton();
        Assert.Equal([$"{perks[0].name} - Evoked", "", "False"], Read(0));
        Assert.Equal(perks[0].iconUnlockedName, menu.perkButtons[0].spriteIcon!.SpriteName);
        // The perk cost the whole amount, so nothing remains, and that makes the next purchase
        // fail.
        Assert.Equal(0, PerkManagerTB.SpendableFavour);

        // With a cost of 1 and nothing left to spend, pressing unlock must only add a message. The
        // list runs from oldest to newest, so the success comes before the refusal.
        perks[5].cost = 1;
        Read(5);
        menu.OnUnlockPerkButton();
        Assert.Equal([$"{perks[0].name} Evoked", "Insufficient Favour"], UI.msgList.Select(Text));
    }

    [Fact]
    public void MessagesStackUpwardsAndTheLogKeepsSevenLines()
    {
        using var game = TestGame.Battle("H . d");
        // Message heights are measured from this resting place, so the test does not depend on
        // where the layout puts the label.
        var foot = UI.lbGlobalMessage!.Transform.LocalPosition;
        UILumo.DisplayMessage("one");
        UILumo.DisplayMessage("two");
        UILumo.DisplayMessage("three");
        game.RunSeconds(0.5f);
        // The newest message stands at the foot and each later one pushes the earlier ones up by
        // 20, so "one" has been pushed twice and stands at 40.
        Assert.Equal([40f, 20f, 0f], UI.msgList.Select(message => message.Transform.LocalPosition.Y - foot.Y));
        // Brings the total to 4.1 seconds since the messages were posted, by which time all three
        // must have gone.
        game.RunSeconds(3.6f);
        Assert.Empty(UI.msgList);

        foreach (var line in Enumerable.Range(1, 8))
        {
            UI.AddLogMessage($"line {line}");
        }

        UI.AddLogMessage("");
        Assert.Equal(["", "line 8", "line 7", "line 6", "line 5", "line 4", "line 3"], UI.activityLogLbl.Select(line => line.Text));
        // An empty entry still takes up a line but gets no bullet, hence the single false at the
        // newest place.
        Assert.Equal([false, true, true, true, true, true, true], UI.bulletMsg.Select(bullet => bullet.IsActive));
    }

    [Theory]
    [InlineData(0, "Victory", true)]
    [InlineData(1, "Defeat", false)]
    public void TheGameOverPanelCountsThePointsOfTheBattle(int winner, string outcome, bool won)
    {
        using var game = TestGame.Battle("H . d");
        var panel = UI.uiGameOverMenu;
        (GameControlTB.instance.pointGain, GameControlTB.instance.winPointReward) = (30, 10);
        // The total of 130 already includes the battle's gain of 30.
        GlobalStatsTB.SetPlayerPoint(130);

        panel.Show(winner);

        Assert.Equal((outcome, won, !won), (panel.lbOutcome.Text, panel.gameWinItems.IsActive, panel.gameLoseItems.IsActive));
        // On a win the three lines are 30 - 10 = 20 points from play, the reward of 10, and 130 -
        // 30 = 100 held before. On a defeat both gains read 0 and the full 130 stands as the
        // earlier total.
        Assert.Equal((won ? "20\n10\n100" : "0\n0\n130", "130"), (panel.lbStats.Text, panel.lbScore.Text));
    }

    [Fact]
    public void TheAbilityBarCentresItsButtonsAndCountsWhatIsLeft()
    {
        // The limits are set on the abilities before the battle opens, because they are taught to
        // the unit templates while it is being opened.
        var blasts = new[] { Blast("A"), Blast("B"), Blast("C") };
        (blasts[1].cdDuration, blasts[1].useLimit) = (3, 4);
        using var game = TestGame.Battle("H . d", templates: unit => Teach(unit, blasts));
        var bar = UI.uiAbilityButtons;
        // The running counters belong to the hero's own ability entry. The window shows what is
        // left against the limit: a cooldown of 1 out of 3 reads "2 / 3", and one use out of 4
        // reads "3 / 4".
        var own = game.Hero.unitAbilityList[1];
        (own.cooldown, own.useCount) = (1, 1);

        // Three buttons 120 apart are centred on 0, so they stand at -120, 0 and 120; the buttons
        // beyond the third stay hidden.
        Assert.Equal([-120f, 0f, 120f], bar.buttonList.Take(3).Select(button => button.rootT.LocalPosition.X));
        Assert.All(bar.buttonList.Skip(3), button => Assert.False(button.rootObj.IsActive));

        bar.RefreshStandaloneAbilityWindow(1);
        Assert.Equal(("Cooldown: 2 / 3", "Uses: 3 / 4"), (bar.lbStandaloneDuration.Text, bar.lbStandaloneUseLimit.Text));

        game.Hero.AP = 0;
        bar.OnAbilityButton(bar.buttonList[0].rootObj);
        Assert.Equal("Insufficient AP", Text(UI.msgList[^1]));

        // Once the selected hero has died and gone, the bar must let go of him, or its buttons
        // would act on a unit that no longer exists.
        game.Hero.ApplyDamage(100);
        game.RunSeconds(3);
        Assert.Null(bar.selectedUnit);
    }

    [Fact]
    public void PanelKeysOpenNothingOverAnotherPanelButTabStillSwitchesHeroes()
    {
        using var game = TestGame.Battle("H H . d");
        game.Press(Key.F1);
        Assert.True(UI.helpMenuOn);

        // Help is open, so neither key may bring up its own window on top of it.
        game.Press(Key.P);
        game.Press(Key.I);
        Assert.Equal((false, false), (UI.uiPerkMenu.isOn, UI.uiUnitInfo.isOn));

        var first = UnitControl.selectedUnit;
        // Two heroes make a cycle of two: one Tab goes to the other and a second returns to the
        // first. A few frames pass each time for the selection to take effect.
        game.Press(Key.Tab);
        game.RunFrames(2);
        Assert.NotSame(first, UnitControl.selectedUnit);
        game.Press(Key.Tab);
        game.RunFrames(2);
        Assert.Same(first, UnitControl.selectedUnit);

        game.Press(Key.F1);
        game.Press(Key.I);
        game.Press(Key.F1);
        Assert.Equal((true, false), (UI.uiUnitInfo.isOn, UI.helpMenuOn));
    }

    [Fact]
    public void EscapeBeforeTheStartStartsTheBattleAndDoesNotPause()
    {
        using var game = TestGame.Battle("H . d", start: false);
        game.RunSeconds(0.75f);

        game.Press(Key.Escape);
        game.RunUntilIdle();

        // Round 1 in the player's hands shows that Escape was taken as the answer to the briefing,
        // and the pause menu stayed shut.
        Assert.Equal((1, true, false), (GameControlTB.roundCounter, GameControlTB.IsPlayerTurn(), UI.uiPauseMenu.isOn));
        Assert.True(UI.startButtonPressed);
    }

    [Fact]
    public void PanelKeysOpenNothingBeneathTheBriefing()
    {
        using var game = TestGame.Battle("H . d", start: false);
        game.RunSeconds(0.75f);
        foreach (var key in new[] { Key.F1, Key.P, Key.I })
        {
            game.Press(key);
        }

        Assert.Equal((false, false, false), (UI.helpMenuOn, UI.uiPerkMenu.isOn, UI.uiUnitInfo.isOn));
        // Once the battle has started the same key works, which proves that the briefing was what
        // held it back.
        game.Start();
        game.Press(Key.F1);
        Assert.True(UI.helpMenuOn);
    }

    [Fact]
    public void TheHoverBoxShowsAnEnemyBeforeThePickupUnderIt()
    {
        using var game = TestGame.Battle("H d .");
        // Both the hero's tile and the enemy's get a pickup, so the two hovers differ only in who
        // stands there.
        GridManager.InsertCollectible(UI.collectableList[0], game.Tile(0));
        GridManager.InsertCollectible(UI.collectableList[0], game.Tile(1));
        (game.Enemy.isPanicked, game.Enemy.counterAttackRemain) = (true, 2);
        // This tile's only peculiarity is its sight modifier. The terrain box still appears for
        // it, but without the mark for terrain effects.
        game.Tile(2).sightModifier = -1;

        UI.ShowTileHoverBox(game.Tile(1));
        Assert.Equal((true, false, game.Enemy), (UI.hoverTileUnitObj.IsActive, UI.hoverTileCollectibleObj.IsActive, UI.hoverTileUnit));
        Assert.Equal(("x 2", "Panic"), (UI.hoverTileUnitCounterAttacksLbl.Text, UI.hoverTileUnitMoraleLbl.Text));

        // A hero on the tile does not hide the pickup as an enemy does: the pickup is shown and
        // the hovered unit is cleared to null.
        UI.ShowTileHoverBox(game.Tile(0));
        Assert.Equal((false, true, null), (UI.hoverTileUnitObj.IsActive, UI.hoverTileCollectibleObj.IsActive, UI.hoverTileUnit));
        Assert.Equal(game.Tile(0).collectible!.effect.name, UI.hoverTileCollNameLbl.Text);

        UI.ShowTileHoverBox(game.Tile(2));
        Assert.Equal((true, false, false), (UI.hoverTileTerrainObj.IsActive, UI.terrainCheckBoxObj.IsActive,
            UI.hoverTileTerrainEffectsCheck.Enabled));
    }

    [Fact]
    public void TheInventoryWarnsWhileEnemiesRemainAndHelpHoldsTheCamera()
    {
        using var game = TestGame.Battle("H . d");
        UI.OnInvenMenuButton();
        Assert.True(UI.invenWarningLabel!.IsActive);
        UI.OnInvenCloseButton();
        // The warning depends on this flag alone here, and it is worked out when the inventory
        // opens, so the window is closed and opened again.
        GameControlTB.instance.allHostilesDestroyed = true;
        UI.OnInvenMenuButton();
        Assert.False(UI.invenWarningLabel.IsActive);
        UI.OnInvenCloseButton();

        UI.ShowHelpMenu();
        Assert.False(CameraControl.instance.Enabled);
        UI.HideHelpMenu();
        Assert.True(CameraControl.instance.Enabled);
    }

    [Fact]
    public void EscapeClosesTheInventoryWithoutPausingAndDoesNothingOnceTheEnemyIsGone()
    {
        using var game = TestGame.Battle("H . d");
        UI.OnInvenMenuButton();
        UI.uiPerkMenu.Show();

        // With two things open, one Escape closes only the inventory and a second is needed for
        // the perk window. Each press is given half a second to take effect.
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal((false, true, false), (UI.isInvenOn, UI.uiPerkMenu.isOn, UI.uiPauseMenu.isOn));
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal((false, false, false), (UI.isInvenOn, UI.uiPerkMenu.isOn, UI.uiPauseMenu.isOn));

        // With the enemies gone, Escape no longer pauses and P no longer opens the perks, and time
        // keeps running at its normal scale.
        GameControlTB.instance.allHostilesDestroyed = true;
        game.Press(Key.Escape);
        game.Press(Key.P);
        Assert.Equal((false, false, 1f), (UI.uiPauseMenu.isOn, UI.uiPerkMenu.isOn, Time.Scale));
    }

    [Fact]
    public void AfterADefeatEscapeNeitherPausesNorHoldsBackTheGameOverPanel()
    {
        using var game = TestGame.Battle("H . m");
        // Kills the only hero, which loses the battle; Escape is then pressed in the gap before
        // the game over panel has come up.
        game.Hero.ApplyDamage(999);

        game.Press(Key.Escape);
        // A pause would set the time scale to 0, so both the menu and the scale are checked before
        // waiting up to five seconds for the panel.
        Assert.Equal((false, 1f), (UI.uiPauseMenu.isOn, Time.Scale));
        game.RunUntil(() => UI.uiGameOverMenu.thisObj.IsActive, 5);

        game.Press(Key.Escape);
        Assert.Equal((false, 1f, true), (UI.uiPauseMenu.isOn, Time.Scale, UI.uiGameOverMenu.thisObj.IsActive));
    }

    /// <summary>
    /// A message's words sit in a label at or beneath the message object; a message without one
    /// makes the test fail here.
    /// </summary>
    private static string Text(SceneObject message) => message.GetInChildren<Label>()!.Text;
}
