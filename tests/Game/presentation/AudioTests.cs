/*
 * Exercises the sound pool, the mixer, the persistent music player and the voices of units. Pool
 * tests rely on entries being handed out from the lowest free index, so the number that a play
 * call returns tells which entry was free. Loudness tests switch the static Mixer live and read
 * the first rendered sample. Cue tests listen to Mixer.Started and collect sound names. Mixer
 * state outlives a game, so each test that changes it or subscribes to it also undoes that.
 */
namespace Sixfold.Tests;

/// <summary>The sound pool, music and the battle's cues.</summary>
public sealed class AudioTests
{
    /// <summary>
    /// Lasts one second but has no samples, which is enough where only the pool's bookkeeping
    /// matters.
    /// </summary>
    private static readonly Sound Clip = new("clip", 1, () => []);

    [Fact]
    public void EachSoundStartsAtItsOwnVolumeAndADestroyedEntryIsReplaced()
    {
        using var game = new HeadlessGame();
        // A footstep loop plays at 0.4, so using and freeing entry 0 this way shows whether the
        // next sound resets the volume to 1.
        AudioManager.StopSound(AudioManager.PlayFootStepLoop(Clip));
        var speaker = Stage.Add(new SceneObject("speaker"));
        var id = AudioManager.PlaySound(Clip, speaker.Transform);
        Assert.Equal((0, 1), (id, AudioManager.audioObject[id].source.Volume));

        speaker.Destroy();
        // Just longer than the one-second clip, so entry 0 is due to be free again although its
        // speaker is gone.
        game.RunSeconds(1.1f);
        Assert.Equal(0, AudioManager.PlaySound(Clip));
        Assert.True(AudioManager.audioObject[0].source.IsPlaying);
        Assert.Equal(AudioManager.NoSound, AudioManager.PlaySound(null));
    }

    [Fact]
    public void AFasterGameCutsNoSoundShortAndALoopIsFreedWithItsObject()
    {
        using var game = new HeadlessGame();
        var speaker = Stage.Add(new SceneObject("speaker"));
        Time.Scale = 4;
        AudioManager.PlaySound(Clip);
        var loop = AudioManager.PlaySoundLoop(Clip, speaker.Transform);

        speaker.Destroy();
        game.RunFrames(40);

        // Getting the loop's index proves two things: the loop's entry was freed with its speaker,
        // and entry 0 is still taken by the first clip. Had the clip's end been timed at four
        // times the speed, entry 0 could have been returned instead.
        Assert.Equal(loop, AudioManager.PlaySound(Clip));
    }

    [Fact]
    public void TheEndOfAMoveStopsItsOwnSoundButNotOneThatHasTakenItsEntrySince()
    {
        using var game = new HeadlessGame();
        var walker = Stage.Add("walker", new UnitTBAudio { moveSound = new("steps", 0.5f, () => []) });
        walker.PlayMove();
        // The steps last 0.5 seconds, so they have ended and entry 0 goes to the next sound. The
        // walker's late StopMove must then leave that entry alone.
        game.RunSeconds(0.6f);
        var since = AudioManager.PlaySound(Clip);
        walker.StopMove();
        Assert.Equal((0, true), (since, AudioManager.audioObject[0].source.IsPlaying));

        walker.PlayMove();
        walker.StopMove();
        // Entry 0 is still busy with the clip, so the second move took entry 1.
        Assert.False(AudioManager.audioObject[1].source.IsPlaying);
    }

    [Fact]
    public void EachWalkerHasHisOwnStepsWhichTheEffectsVolumeTurnsDownOnce()
    {
        using var game = new HeadlessGame();
        // 882 samples over 0.02 seconds, all at the highest value, so that any rendered sample
        // shows the volume directly.
        var step = new Sound("step", 0.02f, () => [.. Enumerable.Repeat(short.MaxValue, 882)]);
        step.MakeNow();
        var feet = new SceneObject("Footsteps");
        feet.Add(new FootstepPlayer { Source = feet.Add(new SoundSource()), Layers = [[step]] });
        Stage.Add(feet);
        var (first, second) = (Stage.Add("first", new UnitTBAudio()), Stage.Add("second", new UnitTBAudio()));
        AudioManager.SetSFXVolume(0.3f);
        var steps = 0;
        void Hear(Sound sound) => steps += sound == step ? 1 : 0;
        var buffer = new float[400];
        Mixer.IsLive = true;
        try
        {
            first.PlayMove();
            game.RunFrames(1);
            Mixer.Render(buffer);
            // Applied once, the effects volume gives 0.3 of the step's own volume; applied twice
            // it would give 0.09.
            Assert.Equal(first.Feet!.Volumes[0] * 0.3f, buffer[0], 0.001f);

            // Listening starts after the first walker's step, and he stops before another frame
            // runs, so the count belongs to the second walker. A count of zero would mean that
            // stopping one had silenced both.
            Mixer.Started += Hear;
            second.PlayMove();
            first.StopMove();
            game.RunSeconds(2);
            Mixer.Started -= Hear;
            Assert.InRange(steps, 3, 6);
        }
        finally
        {
            Mixer.IsLive = false;
            // 4000 floats are more than the short step fills, so its remainder is played out here
            // and not in a later test.
            Mixer.Render(new float[4000]);
        }

        var loop = AudioManager.PlayFootStepLoop(Clip);
        // The source keeps 0.4 although the effects volume is 0.3, so the pool does not scale the
        // source itself.
        Assert.Equal(0.4f, AudioManager.audioObject[loop].source.Volume);
    }

    [Fact]
    public void ASoundThatTakesTheEffectsVolumeItselfIsNotTurnedDownAgainByTheListener()
    {
        using var game = new TestGame();
        AudioManager.SetSFXVolume(0.5f);
        NewGame.Begin(1, isZQ: false);
        game.Open(SceneNames.Temple);
        // The gains are read while their scene is open, since opening the next one replaces the
        // stage.
        var donation = Stage.Find<TempleVendor>()!.buySoundASource.Gain;
        game.Open(SceneNames.MainMenu);
        game.RunSeconds(1);
        game.Use("New Game");
        var avatar = Stage.FindAll<LoadSpecifiedLevel>().Single(each => each.isNewGameLoad).avatarAudioSrc!.Gain;
        Assert.Equal((0.5f, 0.5f), (donation, avatar));

        var level = new Sound("level", 0.1f, () => [.. Enumerable.Repeat(short.MaxValue, 4410)]);
        level.MakeNow();
        var greeter = Stage.Add("greeter", new VornPlaySound { aSource = Stage.Add("voice", new SoundSource()) });
        var buffer = new float[400];
        Mixer.IsLive = true;
        try
        {
            greeter.PlaySound(level);
            Mixer.Render(buffer);
            // Full-scale samples make the expected value equal to the volume: 0.5 if it is applied
            // once, 0.25 if the listener applied it again.
            Assert.Equal(0.5f, buffer[0], 0.001f);
        }
        finally
        {
            Mixer.IsLive = false;
            Mixer.Render(new float[10000]);
        }
    }

    [Fact]
    public void OnePersistentPlayerGoesOnThroughTheFrontEndAndEndsAtTheCamp()
    {
        using var game = new HeadlessGame();
        Catalogue.AddScene(SceneNames.MainMenu, () =>
            Stage.Add("music", new MusicPlayer { bePersistant = true, musicSource = new() { Clip = Clip } }));
        Catalogue.AddScene(SceneNames.CampSite, () => { });
        game.Open(SceneNames.MainMenu);
        var first = Stage.Find<MusicPlayer>();
        game.Open(SceneNames.MainMenu);
        // Opening the menu again builds a second player, which has to give way to the one already
        // playing.
        Assert.Equal([first!], Stage.FindAll<MusicPlayer>());

        game.Open(SceneNames.CampSite);
        game.RunFrames();
        Assert.False(first.Exists());
    }

    [Fact]
    public void AHeroSaysARandomLineOnlyAtItsFirstSelectionOfARoundAndVoicesKeepToTheSpeakFrequency()
    {
        using var game = TestGame.Battle("H . d");
        var cues = game.Hero.Object.Add(new UnitTBAudio
        {
            selectSounds = [new("standard", 1, () => []), new("other", 1, () => [])],
            hitSounds = [new("ouch", 1, () => [])],
        });
        GameControlTB.instance.playerSpeakFrequency = 1;
        var heard = new List<(string Line, bool First)>();
        var first = true;
        void Hear(Sound sound) => heard.Add((sound.Name, first));
        Mixer.Started += Hear;

        // Clearing hasTalkSelect stands for the start of a new round. The flag first marks which
        // of the two selections a heard line belongs to.
        void SelectTwice()
        {
            (first, cues.hasTalkSelect) = (true, false);
            cues.PlaySelect(false, false, true);
            first = false;
            cues.PlaySelect(false, false, true);
        }

        for (var round = 0; round < 60; round++)
        {
            SelectTwice();
        }

        // In the opening round even sixty tries bring only the standard line.
        Assert.Equal(["standard"], heard.Select(line => line.Line).Distinct());
        GameControlTB.roundCounter = 3;
        var patrol = GameControlTB.instance.patrolManager = Stage.Add("PatrolManager", new PatrolManager());
        patrol.unitsArrivedThisTurn = true;
        SelectTwice();
        // While units have arrived this turn, the selection must not use up the round's talk, so
        // the flag stays false.
        Assert.False(cues.hasTalkSelect);

        patrol.unitsArrivedThisTurn = false;
        // The line is drawn at random, so sixty rounds make it practically certain that the other
        // one turns up.
        for (var round = 0; round < 60; round++)
        {
            SelectTwice();
        }

        Assert.Contains(("other", true), heard);
        Assert.DoesNotContain(("other", false), heard);

        heard.Clear();
        GameControlTB.instance.playerSpeakFrequency = 0.1f;
        SelectTwice();
        cues.PlayHit();
        Mixer.Started -= Hear;
        // At the lower frequency both selections are silent and only the hit is heard. It carries
        // false because SelectTwice left the flag that way.
        Assert.Equal([("ouch", false)], heard);
    }

    [Fact]
    public void TheVictoryCuePlaysAndRoundOneHasNoCue()
    {
        var heard = new List<string>();
        void Hear(Sound sound) => heard.Add(sound.Name);
        // Subscribed before the battle is built, so that a cue at the start of round one would be
        // caught.
        Mixer.Started += Hear;
        // Equal minimum and maximum damage removes chance from the blow that ends the battle.
        using var game = TestGame.Battle("H d", templates: unit => unit.meleeDamageMin = unit.meleeDamageMax = 50);
        game.TapTwice(game.Tile(1));
        game.RunUntil(() => GameControlTB.battleEnded);
        game.RunSeconds(1);
        Mixer.Started -= Hear;
        Assert.Contains("victory", heard);
        Assert.DoesNotContain("new-round", heard);
    }
}
