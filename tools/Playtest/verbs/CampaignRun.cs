/*
 * Steers a party through a campaign by looking at the open scene and choosing what to do there.
 * Play starts the game and turns the outcome into a diary and a summary; Travel loops until the
 * ending, the level asked for or too many defeats, handing each scene to LeaveCamp, the story
 * reader or Fight. Fight updates the counters and flags that LeaveCamp reads at the next camp, so
 * its bookkeeping has to be done before it leaves the battle's scene.
 */
using System.Diagnostics;
using System.Text;

namespace Sixfold.Playtest;

/// <summary>How one run through a campaign went.</summary>
internal sealed record CampaignResult(bool Finished, string Diary, string Summary);

/// <summary>One party's way through one campaign: it shops every other level, and prepares harder after each defeat.</summary>
internal sealed class CampaignRun(SceneSet set, int warband, int seed, Arguments arguments)
{
    private const int LevelsBetweenShopping = 2;
    private const int DefeatsBeforeAPatrol = 2;
    private const float TempleShare = 0.4f;

    private readonly StringBuilder diary = new();
    /// <summary>
    /// Attempt counts from 1 for the campaign's own levels and is 0 for a bonus battle.
    /// </summary>
    private readonly List<(BattleReport Battle, int Attempt)> battles = [];
    private int defeatsInARow;
    private bool hasShopped;
    private bool wantsPatrol;

    /// <summary>
    /// The preference holds the number of levels open to play, one more than those won; the clamp
    /// covers a value of 0.
    /// </summary>
    private static int LevelsWon => Math.Max(0, Preferences.GetInt(PrefKeys.CampaignLevelsAvailable) - 1);

    public CampaignResult Play()
    {
        var clock = Stopwatch.StartNew();
        using var game = new RefereedGame(seed);
        var title = $"{(set.IsZQ ? "second" : "first")} --warband {warband} --seed {seed} ({set.Text.Warbands[warband].Name})";
        diary.AppendLine(title).AppendLine($"{BattleReport.Heading}  attempt    gold");
        string? failure;
        try
        {
            failure = Travel(new Hands(game));
        }
        catch (Exception exception)
        {
            // A failure becomes part of the result instead of ending the process, so other runs
            // can go on. The picture is taken here, before the game is disposed of.
            failure = "FAILED";
            diary.AppendLine(Evidence.Describe(exception, $"campaign-{set.FirstSlot}-{warband}-{seed}"));
        }

        // Bonus battles are left out of attempts and defeats, but their rounds still count in the
        // summary.
        var own = battles.FindAll(each => each.Attempt > 0);
        var atOnce = own.Count(each => each is { Attempt: 1, Battle.Won: true });
        var summary = $"{title}: {failure ?? "finished"}; {LevelsWon} levels won, {atOnce} at the first attempt; "
            + $"{own.Count(each => !each.Battle.Won)} defeats; {battles.Count - own.Count} bonus battles; "
            + $"{battles.Sum(each => each.Battle.Rounds)} rounds; hero levels {battles.LastOrDefault().Battle?.Levels}; "
            + $"{Time.Now / 3600:0.0} h of play at {Time.Now / clock.Elapsed.TotalSeconds:0} times real time";
        return new CampaignResult(failure is null, diary.ToString(), summary);
    }

    /// <summary>Returns why the party gave up, or null when it came through.</summary>
    private string? Travel(Hands hands)
    {
        var menus = new MenuPlayer(hands, set);
        menus.BeginCampaign(warband, arguments.Difficulty);
        while (Stage.SceneName != set[SceneNames.Ending] && LevelsWon < arguments.Number("until", int.MaxValue))
        {
            // Only defeats in a row count, so a win at one of the campaign's levels gives the
            // party its full number of attempts again.
            if (defeatsInARow >= arguments.Number("attempts", 8))
            {
                return $"GAVE UP at {battles.FindLast(each => each.Attempt > 0).Battle.Scene}";
            }

            if (Stage.SceneName == set.Camp)
            {
                LeaveCamp(menus);
            }
            else if (Stage.Find<StoryTextManager>() is not null)
            {
                menus.ReadStory();
            }
            else
            {
                Fight(hands, menus);
            }
        }

        return null;
    }

    private void LeaveCamp(MenuPlayer menus)
    {
        // Fight clears the flag, so coming back to camp without a battle in between does not shop
        // twice. The temple is passed over when a patrol is due.
        if (!hasShopped)
        {
            if (defeatsInARow > 0 && !wantsPatrol)
            {
                menus.VisitTemple(TempleShare);
            }

            menus.VisitVendor();
            hasShopped = true;
        }

        if (wantsPatrol)
        {
            menus.GoOnPatrol();
        }
        else
        {
            menus.SetOut();
        }
    }

    private void Fight(Hands hands, MenuPlayer menus)
    {
        if (!GameControlTB.instance.Exists())
        {
            throw new StallException("this is not a scene of the campaign");
        }

        // A scene that is not among the campaign's levels yields null, which marks a bonus battle
        // from here on.
        var (began, level) = (Time.Now, CampaignLevels.Find(Stage.SceneName));
        var player = new BattlePlayer(hands)
        {
            IsIdle = arguments.Has("idle"),
            SpendsFavour = level is not null && (level.EndsQuest || defeatsInARow > 0),
            Trace = arguments.Has("trace") ? Console.Error : null,
        };
        player.Start();
        player.Play();

        var report = BattleReport.Now(Time.Now - began, player.Waits);
        if (report.Won)
        {
            player.CollectSpoils();
        }

        // The report was made before the spoils were collected, so the hero levels are read again.
        report = report with { Levels = BattleReport.HeroLevels };
        battles.Add((report, level is null ? 0 : defeatsInARow + 1));
        diary.AppendLine($"{report} {(level is null ? "bonus" : defeatsInARow + 1),8} {Party.Gold,7}");
        // A bonus battle leaves the count as it is, whether won or lost, so a patrol does not wipe
        // out earlier defeats.
        defeatsInARow = level is null ? defeatsInARow : report.Won ? 0 : defeatsInARow + 1;
        // The second defeat in a row asks for a patrol; the bonus battle clears the wish, and the
        // level is tried again. A third defeat asks for another.
        wantsPatrol = level is not null && defeatsInARow >= DefeatsBeforeAPatrol;
        hasShopped = false;

        // After level 3 the party goes straight on, as 3 % 2 is 1; after level 4 it returns to
        // camp, unless 4 is the last level.
        var pressesOn = level is not null
            && (level.Number % LevelsBetweenShopping != 0 || level.Number == CampaignLevels.Of(set.IsZQ).Count);
        // Play can return with the battle undecided, and then Escape comes before the choice to
        // leave it.
        if (!GameControlTB.battleEnded)
        {
            hands.Press(Key.Escape);
        }

        menus.Go(report.Won
            ? pressesOn ? "Continue" : "Return to Camp"
            : GameControlTB.battleEnded ? "Retreat" : "Leave Battle");
    }
}
