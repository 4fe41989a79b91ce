namespace Sixfold.Playtest;

/// <summary>The automatic player outside the battles: menus, stories and the camp.</summary>
public sealed class MenuPlayer(Hands hands, SceneSet set)
{
    private const int QuickBattlesOfAKind = 10;

    private HeadlessHost Host => hands.Host;

    /// <summary>From launch to the camp of a new game in the first slot.</summary>
    public void BeginCampaign(int warband, float difficulty)
    {
        Launch();
        Go("New Game");
        Go("Slot 1");

        var slider = hands.WaitFor(control => control.Name == "Difficulty", "for the difficulty");
        var width = slider.Object!.Get<Widget>()!.Width * WidgetRoot.Scale;
        Host.Click(slider.Centre + new Vector2((difficulty - 0.5f) * width * 0.9f, 0));
        Go("Choose a Warband");
        hands.Click(set.Text.Warbands[warband].Name);
        Go("Review");
        Go("Begin");
        hands.Click("Make Camp");
        if (SliderOption.Difficulty.Read() != difficulty)
        {
            throw new StallException($"the difficulty is {SliderOption.Difficulty.ReadText()}, which is not the one chosen");
        }
    }

    /// <summary>From launch to the battle in progress of the first slot.</summary>
    public void ResumeBattle()
    {
        Launch();
        Go("Load Game");
        hands.Click("Slot 1");
        Go("Load");
        Go("Resume the Battle");
    }

    /// <summary>From the camp to the campaign's next story or battle.</summary>
    public void SetOut()
    {
        if (set.IsZQ)
        {
            Go("Campaign Map");
        }

        Go(set.IsZQ ? $"{Math.Max(1, Preferences.GetInt(PrefKeys.CampaignLevelsAvailable))}" : "Quest");
    }

    /// <summary>From the camp to a bonus battle.</summary>
    public void GoOnPatrol()
    {
        if (!set.IsZQ)
        {
            Go("Random Patrol");
            return;
        }

        var reached = Preferences.GetInt(PrefKeys.CampaignLevelsAvailable);
        var pick = Math.Max(1, reached * 2 / 3);
        var camp = Stage.Find<QuestManager>()!;
        Go(() => hands.Click((pick > QuickBattlesOfAKind ? camp.quickBattleZQ2 : camp.quickBattleZQ1)!.Object));
        var hardest = WidgetSurvey.Clickables()
            .Where(control => control.Interactable)
            .Select(control => control.Object?.Get<LoadSpecifiedLevel>())
            .Where(loader => loader is { isLoadToNewBonusZQ: true } && loader.bonusNum <= pick)
            .MaxBy(loader => loader!.bonusNum) ?? throw new StallException("no quick battle is open");
        Go(() => hands.Click(hardest.Object));
    }

    public void ReadStory()
    {
        for (var page = 1; page < Stage.Find<StoryTextManager>()!.storyTexts.Count; page++)
        {
            hands.Click("Continue");
        }

        Go("Continue");
    }

    public void VisitVendor()
    {
        Go("Vendor");
        new Quartermaster(hands).Trade();
        Go("Return to Camp");
    }

    /// <summary>Gives a share of the party's gold to the temple.</summary>
    public void VisitTemple(float share)
    {
        var kept = Party.Gold * (1 - share);
        Go("Temple");
        if (Hands.Find("Donate") is null)
        {
            hands.Click(control => control.Object?.Get<Button>() is not null, "to close the explanation");
        }

        while (Party.Gold - Stage.Find<TempleVendor>()!.costToBuyFavour >= kept)
        {
            hands.Click("Donate");
        }

        Go("Camp");
    }

    /// <summary>Clicks a control that leaves the scene, and waits until the next one has come up.</summary>
    public void Go(string control) => Go(() => hands.Click(control));

    private static bool IsOnTheWay => Stage.IsLoading || Stage.SceneName.Contains("loading", StringComparison.OrdinalIgnoreCase);

    private void Go(Action click)
    {
        var landmark = Stage.Find<WidgetRoot>();
        click();
        hands.Rest();
        Host.RunUntil(() => !landmark.Exists() && !IsOnTheWay, what: "the next scene");
        Host.RunFrames(2);
    }

    private void Launch()
    {
        Host.Open(SceneNames.Startup);
        Host.RunUntil(() => Stage.SceneName == SceneNames.MainMenu);
        if (set.IsZQ)
        {
            Go("Other campaign");
        }
    }
}
