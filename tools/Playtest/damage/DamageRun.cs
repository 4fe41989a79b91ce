/*
 * Measures what a player loses when the game meets a spoiled save. Attempt copies the prepared
 * save to a temporary folder, applies the case's harms and hands the folder to Load, which drives
 * a headless game from launch through the load menu into the battle. Load returns a Seen with how
 * far it got and what the player was told, Listen having gathered most of those words along the
 * way. Judge compares that with the campaign and rounds of the PreparedSave and names at most one
 * fault, which Attempt may still replace after looking at the files themselves.
 */
namespace Sixfold.Playtest;

/// <summary>What one damaged data folder led to.</summary>
internal sealed record DamageResult(
    string Case, bool Starts, string Told, string CampaignLost, string BattleLost, string? Fault, bool IsSkipped = false)
{
    public const string Nothing = "nothing";

    /// <summary>
    /// Recognised by the wording that Judge gives the fault, so the two must change together.
    /// </summary>
    public bool IsAvoidableLoss => Fault?.Contains("whole copy", StringComparison.Ordinal) == true;

    /// <summary>
    /// Matches both of Judge's texts with these words, the one for a battle that cannot be resumed
    /// and the one for a loss in general.
    /// </summary>
    public bool IsUntoldLoss => Fault?.Contains("without a word", StringComparison.Ordinal) == true;

    public override string ToString() => IsSkipped
        ? $"{Case}: not tried, {Fault}"
        : $"{Case}: {(Starts ? "starts" : "DOES NOT START")}; lost: campaign {CampaignLost}, battle {BattleLost}; "
            + $"told: {(Told == "" ? "nothing" : Told)}{(Fault is null ? "" : $"\n  FAULT: {Fault}")}";
}

/// <summary>Damages a copy of the prepared save, launches the game on it, and loads its slot as a player would.</summary>
internal static class DamageRun
{
    /// <summary>How the load screen begins the words with which it refuses a slot.</summary>
    private const string Refused = "This save holds";

    /// <param name="keep">A folder in which to leave a copy of each damaged data folder, for the real program.</param>
    public static DamageResult Attempt(PreparedSave save, DamageCase damage, string? keep = null)
    {
        var folder = Directory.CreateTempSubdirectory("sixfold-damage-").FullName;
        try
        {
            PreparedSave.CopyFiles(save.Folder, folder);
            // The seed comes from the case's name, so the damage does not depend on which cases
            // ran before.
            var rng = new Rng(Rng.SeedFrom(damage.Name));
            Array.ForEach(damage.Files, each => SaveDamage.Apply(folder, each.File, each.Harm, rng));
            if (keep is not null)
            {
                var kept = Directory.CreateDirectory(Path.Combine(keep, damage.Name)).FullName;
                PreparedSave.CopyFiles(folder, kept);
                // The kept copy was taken before the misfit's change, so the change is made once
                // in each folder. It gets neither the folder harm nor BeforeLaunch.
                damage.Misfit?.Change(kept);
            }

            damage.Misfit?.Change(folder);

            // Taken after the files are harmed but before the folder is, so it holds just what the
            // failing writes must not lose.
            var before = damage.Folder == FolderHarm.None ? [] : Contents(folder);
            if (!SaveDamage.Spoil(folder, damage.Folder))
            {
                return new(damage.Name, false, "", "", "", "this machine cannot make the folder refuse writes", IsSkipped: true);
            }

            damage.Misfit?.BeforeLaunch(folder);
            var result = Judge(save, damage, Load(save.Seed, folder, isWriting: damage.Folder != FolderHarm.None));
            // This hook is static and would otherwise carry over into the next case.
            SafeFile.Opening = _ => { };
            if (damage.Misfit?.IsKept is { } isKept && !isKept(folder))
            {
                result = result with { Fault = "what could not be read was set aside or replaced" };
            }

            // Mended before Contents reads the folder again. The comparison is by text and not by
            // file name: A and B before, then A, B and C passes, while A and C is a fault.
            SaveDamage.Mend(folder, damage.Folder);
            return damage.Folder != FolderHarm.None && !before.IsSubsetOf(Contents(folder))
                ? result with { Fault = "a write that failed lost a file that was on disk" }
                : result;
        }
        finally
        {
            // Also runs after a skipped case or an exception, and a second time after a normal
            // one, so Mend has to bear a folder that is already whole. A folder that refuses
            // writes could not be deleted.
            SaveDamage.Mend(folder, damage.Folder);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <param name="IsKept">The battle could not be resumed, and the slot still holds it as it was.</param>
    private sealed record Seen(bool Starts, List<string> Told, string Campaign, int? Round, string? Failure, bool IsKept = false);

    /// <summary>From launch into the slot's battle, or as far as the save lets the player go.</summary>
    private static Seen Load(int seed, string folder, bool isWriting)
    {
        List<string> told = [];
        HeadlessGame? game = null;
        try
        {
            game = new HeadlessGame(seed, folder);
            game.Open(SceneNames.Startup);
            game.RunUntil(() => Stage.SceneName == SceneNames.MainMenu, seconds: 30);
            game.RunFrames(3);
        }
        catch (Exception exception)
        {
            // The game is still null if its constructor threw. Past this block, the using
            // declaration takes over its disposal.
            game?.Dispose();
            return new(false, told, "", null, exception.Message);
        }

        using var launched = game;
        var hands = new Hands(game);
        var menu = new MenuPlayer(hands, PreparedSave.Set);
        try
        {
            // Read first, as the load screen reads it: an entry that does not read as its kind is found only then.
            var campaign = PreparedSave.DescribeCampaign();
            game.RunFrames(2);
            Listen(game, hands, told);
            if (campaign == "")
            {
                // With no campaign there is no slot to load. The null round makes Judge count the
                // battle as not offered.
                return new(true, told, campaign, null, null);
            }

            menu.Go("Load Game");
            game.RunFrames(2);
            Listen(game, hands, told);
            hands.Click($"Slot {PreparedSave.Set.FirstSlot}");
            hands.Click("Load");
            game.RunFrames(2);
            if (WidgetSurvey.Texts().FirstOrDefault(text => text.StartsWith(Refused, StringComparison.Ordinal)) is { } refusal)
            {
                // The slot is left as it was, its battle with it.
                told.Add(refusal);
                return new(true, told, campaign, null, null, IsKept: true);
            }

            game.RunUntil(() => Stage.SceneName != SceneNames.LoadMenu, seconds: 60);
            game.RunFrames(2);

            // What loading the slot found is told in the scene that follows.
            Listen(game, hands, told);
            if (Stage.SceneName != SceneNames.ChooseSaveToLoad)
            {
                // The slot led somewhere other than the choice of resuming, so no battle was
                // offered and the round stays null.
                return new(true, told, campaign, null, null);
            }

            menu.Go("Resume the Battle");
            if (Stage.SceneName == SceneNames.ChooseSaveToLoad)
            {
                game.RunFrames(2);
                Listen(game, hands, told);
                // Still being on this scene means that the battle did not open. That counts as
                // kept only if the slot still names the unknown level.
                var isKept = BattleInProgress.Exists && BattleInProgress.Scene == SaveDamage.UnknownLevel;
                return new(true, told, campaign, null, null, isKept);
            }

            // An entry that is read only in the battle is found there, and told over the briefing.
            game.RunSeconds(1);
            Listen(game, hands, told);
            var player = new BattlePlayer(hands) { IsIdle = true };
            player.Start();
            game.RunSeconds(1);
            // Read before any turn is played, so the turn that provokes a write below is not taken
            // for a difference from the save: a battle resumed in round 3 is judged as 3 even when
            // play goes on to 4.
            var round = GameControlTB.roundCounter;
            Listen(game, hands, told);
            if (isWriting)
            {
                // The game learns that it cannot save only when it tries to.
                player.Play(until: () => GameControlTB.roundCounter > round);
                game.RunSeconds(1);
                Listen(game, hands, told);
            }

            return new(true, told, campaign, round, null);
        }
        catch (Exception exception)
        {
            // The launch has succeeded by now, so Starts is true and Judge reports a failed
            // loading instead.
            return new(true, told, PreparedSave.DescribeCampaign(), null, Evidence.Describe(exception, "damage"));
        }
    }

    /// <summary>Notes what the notices and the battle's messages say, and closes the notices.</summary>
    private static void Listen(HeadlessGame game, Hands hands, List<string> told)
    {
        // The battle shows its notice a sentence a line.
        if (Stage.Find<InGameSaveManager>()?.Told is { } battle
            && WidgetSurvey.Texts().Exists(shown => battle.StartsWith(shown, StringComparison.Ordinal))
            && battle.Replace(game.DataFolder, "the data folder", StringComparison.Ordinal) is var shownBattle
            && !told.Contains(shownBattle))
        {
            // Listen is called repeatedly during one battle, so a message already noted is not
            // added twice. The path is replaced first, because the temporary folder has a new name
            // in each run.
            told.Add(shownBattle);
        }
        var notices = Stage.FindAll<DamageNotice>().Select(notice => notice.notice)
            .Concat(Stage.FindAll<WriteFailureNotice>().Select(notice => notice.notice))
            .Concat(Stage.FindAll<LoadFailureNotice>().Select(notice => notice.notice))
            .Where(notice => notice.IsActiveInScene);
        // The list is fixed before the first click, since closing a notice changes which ones are
        // active.
        foreach (var notice in notices.ToList())
        {
            // The longest label is taken as the message, which passes over short ones such as the
            // button's caption.
            var text = notice.GetAllInChildren<Label>().Select(label => label.Text).MaxBy(text => text.Length) ?? "";
            told.Add(text.Replace(game.DataFolder, "the data folder", StringComparison.Ordinal).Replace("\n\n", " "));
            hands.Click("I Understand");
            game.RunFrames(2);
        }
    }

    private static DamageResult Judge(PreparedSave save, DamageCase damage, Seen seen)
    {
        var campaignLost = seen.Campaign == save.Campaign ? DamageResult.Nothing
            : seen.Campaign == save.OlderCampaign ? "back to the save before"
            : seen.Campaign == "" ? "all of it"
            : "part of it";
        // If the save is at round 5 and the older one at 4, then 5 loses nothing, 4 loses a turn,
        // 1 means started afresh and null means not offered.
        var battleLost = seen.Round == save.Round || seen.IsKept ? DamageResult.Nothing
            : seen.Round == save.OlderRound ? "a turn"
            : seen.Round is null ? "all of it (not offered)"
            : "all of it (started afresh)";
        var result = new DamageResult(damage.Name, seen.Starts, string.Join(" / ", seen.Told), campaignLost, battleLost, null);
        // A whole main file excuses no loss at all. A whole backup excuses falling back to the
        // save before, but not losing part or all of the campaign.
        var isCampaignAvoidable = (damage.Spares(SaveDamage.Preferences) && campaignLost != DamageResult.Nothing)
            || (damage.Spares(SafeFile.BackupOf(SaveDamage.Preferences)) && campaignLost is "all of it" or "part of it");
        // Covers both texts that begin with "all of it", not offered and started afresh.
        var isBattleLostWhole = battleLost.StartsWith("all", StringComparison.Ordinal);
        // A battle is not held against the game once the whole campaign is gone. Otherwise the
        // rule is the campaign's: with only the backup whole, losing a turn is accepted and losing
        // the battle is not.
        var isBattleAvoidable = campaignLost != "all of it"
            && ((damage.Spares(SaveDamage.Snapshot) && battleLost != DamageResult.Nothing)
                || (damage.Spares(SafeFile.BackupOf(SaveDamage.Snapshot)) && isBattleLostWhole));
        // The first condition that holds names the fault, so a failure to start hides whatever
        // else went wrong. RangeDamage is asked only when none of the others applies.
        var fault = !seen.Starts ? $"the game does not start: {seen.Failure}"
            : seen.Failure is not null ? $"loading the slot failed: {seen.Failure}"
            : damage.IsBattleElsewhere && !seen.IsKept ? "the battle on a level this version lacks was not kept in its slot"
            : damage.IsBattleElsewhere && seen.Told.Count == 0 ? "the battle cannot be resumed, without a word to the player"
            : isCampaignAvoidable || isBattleAvoidable ? "it loses what a whole copy on disk still held"
            : damage.Misfit is { } misfit && !seen.Told.Exists(told => told.Contains(misfit.MustTell, StringComparison.Ordinal))
                ? $"the player is not told \"{misfit.MustTell}\""
            : seen.Told.Exists(told => told.EndsWith(InGameSaveManager.GoesOnFromBackup, StringComparison.Ordinal))
                && seen.Told.Exists(told => told.EndsWith(InGameSaveManager.StartsAfresh, StringComparison.Ordinal))
                ? "the player is told both that the battle goes on and that it starts afresh"
            : (campaignLost != DamageResult.Nothing || battleLost != DamageResult.Nothing) && seen.Told.Count == 0
                ? "it loses something without a word to the player"
            : RangeDamage.Fault(damage, seen.Told);
        return result with { Fault = fault };
    }

    /// <summary>The texts of the save files, under whatever name they are kept.</summary>
    private static HashSet<string> Contents(string folder) =>
        [.. Directory.GetFiles(folder).Where(path => SaveDamage.Files.Any(file => Path.GetFileName(path).StartsWith(file,
            StringComparison.Ordinal)) && !path.EndsWith(".tmp", StringComparison.Ordinal)).Select(File.ReadAllText)];
}
