namespace Sixfold.Playtest;

/// <summary>The game refuses a level under the rules or the mercenary given on the command line, as it is meant to.</summary>
internal sealed class RefusedException(string message) : Exception(message);

/// <summary>
/// One battle by a party fit for its strength. After an early round the program is restarted and the battle resumed.
/// </summary>
internal sealed class LevelRun(HeadlessGame game, string scene, int seed, Arguments arguments)
{
    private readonly Level level = Levels.Load(scene);
    private readonly Hands hands = new(game);
    private readonly int resumeRound = 2 + (seed / 4 % 2);

    private SceneSet Set => level.IsZQ ? SceneSet.Second : SceneSet.First;

    /// <summary>Skirmishes keep no snapshot, and other rules would be gone after the restart.</summary>
    private bool Resumes => !arguments.Has("no-resume") && !arguments.Has("rules") && level.Party.Count == 0;

    public BattleReport Play()
    {
        Open();
        var seconds = -Time.Now;
        var player = Begin();
        player.Play(until: () => Resumes && BattlePlayer.IsPlayersTurnIn(resumeRound));
        var waits = player.Waits;
        if (Resumes && !GameControlTB.battleEnded)
        {
            seconds += Time.Now;
            player = Resume();
            seconds -= Time.Now;
            player.Play();
            waits.AddRange(player.Waits);
        }

        var report = BattleReport.Now(seconds + Time.Now, waits);

        // What is still in flight must end without a fault too.
        game.RunSeconds(3);
        return report;
    }

    /// <summary>The campaigns hire from lists of their own, so an id that one campaign has can be missing from the other.</summary>
    private void Hire(int id)
    {
        var offered = Set.Text.Mercenaries;
        if (!offered.Exists(name => TeamSaver.MercID(name) == id))
        {
            var ids = string.Join(", ", offered.Select(name => $"{TeamSaver.MercID(name)} {name}"));
            throw new RefusedException($"its campaign has no mercenary {id}, only {ids}");
        }

        PrefFlag.Set(PrefKeys.HasMercInEmploy, true);
        Preferences.SetInt(PrefKeys.MercIDInEmploy, id);
    }

    private void Open()
    {
        var warbands = Set.Text.Warbands;
        var dice = new Rng(Rng.SeedFrom(scene + seed));
        var party = arguments.Text("party") switch
        {
            null => warbands[arguments.Number("warband", seed % warbands.Count)].Heroes,
            "random" => [.. Set.Classes.OrderBy(_ => dice.Value).Take(Party.Size)],
            var classes => [.. classes.Split(',')],
        };
        Veterans.Found(Set, party, arguments.Number("strength", level.Strength ?? CampaignLevels.Find(scene)?.Number ?? 1));
        if (level.Party.Count > 0 && arguments.Has("party"))
        {
            GlobalStatsTB.SetTempPlayerUnitList(GlobalStatsTB.GetPlayerUnitList());
        }

        if (arguments.Has("mercenary"))
        {
            Hire(arguments.Number("mercenary", 0));
        }

        SliderOption.Difficulty.Write(arguments.Difficulty, SliderOption.Difficulty.NameOf(arguments.Difficulty)!);
        if (arguments.Text("rules") is { } rules)
        {
            CheckBuildable();
            DataFile.Parse(rules, "--rules").Fill(level.Rules);
            try
            {
                CheckBuildable();
            }
            catch (DataException refusal)
            {
                throw new RefusedException(refusal.Message);
            }

            Catalogue.AddScene(scene, () => BattleScene.Build(level));
        }

        game.Open(scene);
    }

    /// <summary>What the game checks as it builds the level.</summary>
    private void CheckBuildable()
    {
        LevelCheck.References(level);
        if (level.Generate is null)
        {
            LevelCheck.Layout(level, new BoardDrawing(level));
        }
    }

    private BattlePlayer Begin()
    {
        var player = new BattlePlayer(hands)
        {
            IsIdle = arguments.Has("idle"),
            SpendsFavour = CampaignLevels.Find(scene)?.EndsQuest ?? GameControlTB.IsDemoBattle(),
            Trace = arguments.Has("trace") ? Console.Error : null,
        };
        player.Start();
        return player;
    }

    private BattlePlayer Resume()
    {
        var saved = BattlePlayer.Describe() + Lasting();
        game.Relaunch(seed);
        new MenuPlayer(hands, Set).ResumeBattle();
        var player = Begin();
        var resumed = BattlePlayer.Describe() + Lasting();
        return resumed == saved && GameControlTB.roundCounter == resumeRound
            ? player
            : throw new StallException($"the resumed battle differs.\nSaved:   {saved}\nResumed: {resumed}");
    }

    /// <summary>What lasts on the units and on the ground, and where in its round each effect stands.</summary>
    private static string Lasting() => string.Concat(GridManager.GetAllTiles().Select((tile, index) =>
        (tile.unit.Exists() ? Effects($"; {tile.unit.unitName} on {index}", tile.unit.GetAllActiveEffect()) : "")
        + Effects($"; ground {index}", tile.activeUnitAbilityEffectList)));

    private static string Effects(string owner, IEnumerable<Effect> effects) => string.Concat(effects.Select(effect =>
        $"{owner}: {effect.name} in {effect.countTillNextTurn} "
        + string.Join(' ', effect.effectAttrs.Select(each => $"{each.type} {each.value:0.###}-{each.valueAlt:0.###} x{each.duration}"))));
}
