/*
 * Drives battles in the running game through a BattlePlayer and the shared hands, and hands each
 * moment worth a picture to Take, which lets the game run on, saves the screen and checks its
 * texts. VisitLevel expects its scene to be open already, while the won and the lost battle open
 * their own. A StallException on the way ends that method's pictures there, and Attempt lists it
 * as a fault.
 */
namespace Sixfold.Playtest;

// The levels, and the panels of a battle.
internal sealed partial class ShotsVerb
{
    private const float OpeningSeconds = 4;

    private static readonly (Key Key, string Panel)[] KeyedPanels =
        [(Key.I, "details"), (Key.P, "favours"), (Key.F1, "help"), (Key.Escape, "pause")];

    private void VisitLevel(string scene)
    {
        var player = new BattlePlayer(hands);
        player.Start();
        hands.Rest();
        Take(scene, OpeningSeconds);
        // Other levels give only the opening picture; a demonstration is also played to its end.
        if (GameControlTB.IsDemoBattle())
        {
            PlayUntilInRange(player);
            Take($"{scene} target", 0.5f);
            player.Play();
            hands.WaitFor(control => control.Text == "Restart", "of the game-over panel");
            Take($"{scene} end");
        }
    }

    /// <summary>One battle from its briefing through its panels to the spoils.</summary>
    private void WinABattle()
    {
        var step = 0;
        // The shared counter rises before each picture, so names sort in the order taken: "Battle
        // 01 briefing", then "Battle 02 opening". A picture added between them renumbers those
        // after it.
        void Next(string name, float afterSeconds = 1) => Take($"Battle {++step:00} {name}", afterSeconds);

        var level = CampaignLevels.Of(isZQ: false)[7];
        var player = new BattlePlayer(hands);
        // The preparation runs once the party is founded and before the scene opens, so the battle
        // starts from the changed experience.
        Open(level.Scene, level.Number, BringToTheBrinkOfALevel);
        Next("briefing");
        player.Start();
        Next("opening", OpeningSeconds);
        foreach (var (key, panel) in KeyedPanels)
        {
            game.Press(key);
            Next(panel);
            // The key is pressed again to leave the panel before the next one is asked for.
            game.Press(key);
            game.RunSeconds(1);
        }

        hands.Click("Inventory");
        Next("inventory");
        hands.Click("Close");
        game.RunSeconds(1);
        game.Press(Key.Digit1);
        Next("ability");
        hands.TryClick("Cancel");
        PlayUntilInRange(player);
        Next("target");
        player.Play();
        hands.WaitFor(control => control.Text == "Level Up", "of the tally");
        Next("tally");
        hands.Click("Level Up");
        Next("level-up");
        hands.Click(UILumo.instance.xpManager.nextButton);
        Next("victory");
        hands.Click("Search Area");
        PointAtAnItem(UILumo.instance.rManager!.backpack);
        Next("rewards");
    }

    /// <summary>
    /// Sets a party that has come only as far as the first battle against the last level, with an
    /// idle player.
    /// </summary>
    private void LoseABattle()
    {
        var player = new BattlePlayer(hands) { IsIdle = true, SpendsFavour = false };
        Open(CampaignLevels.Of(isZQ: false)[^1].Scene, battle: 1);
        player.Start();
        player.Play();
        hands.WaitFor(control => control.Text == "Try Again", "of the game-over panel");
        Take("Battle defeat");
    }

    private void PlayUntilInRange(BattlePlayer player)
    {
        // Both must hold at once: the turn can be ended, and a hostile is listed.
        player.Play(until: () => GameControlTB.CanPlayerEndTurn() && GridManager.hostileList.Count > 0);
        // With no hostile listed, nothing is tapped.
        if (GridManager.hostileList is [var target, ..])
        {
            hands.Tap(target);
        }
    }

    /// <summary>Every second hero will gain a level, so that the pictures show both kinds of card.</summary>
    private static void BringToTheBrinkOfALevel()
    {
        for (var hero = 0; hero < Party.Size; hero += 2)
        {
            // If the next level needs 100 points, heroes 0, 2 and so on get 99.
            var level = Preferences.GetInt(PrefKeys.UnitLevelNum(hero));
            Preferences.SetInt(PrefKeys.UnitCurrentXP(hero), XPManager.XpForNextLevel(level) - 1);
        }
    }
}
