namespace Sixfold.Game;

/// <summary>The scene's sound service: music, a pool of effect sources, the two volumes, and the battle's own cues.</summary>
public sealed partial class AudioManager : Component
{
    public static AudioManager instance = null!;

    private static Transform? camT;

    public Sound? gameWonSound;
    public Sound? gameLostSound;
    public Sound? newRoundSound;
    public Sound? actionFailedSound;

    private AudioMixMgr? aMixMgr;

    public SceneObject thisObj => Object;

    public Transform thisT => Transform;

    /// <summary>Gives a scene without a manager a plain one.</summary>
    public static void Init()
    {
        if (!instance.Exists())
        {
            instance = Stage.Add(nameof(AudioManager), new AudioManager());
        }
    }

    public static float GetSFXVolume() => Listener.Volume;

    /// <summary>Sets a source of its own to the effects volume, which the listener would otherwise apply a second time.</summary>
    public static void TakeEffectsVolume(SoundSource source) =>
        (source.Volume, source.IgnoresListenerVolume) = (SliderOption.Effects.Read(), true);

    public static void SetSFXVolume(float val)
    {
        Listener.Volume = val;
        Store(SliderOption.Effects, val);
    }

    public static void PlayNewRoundSound(int round)
    {
        if (GameControlTB.roundCounter != 1)
        {
            PlayCue(instance?.newRoundSound);
        }
    }

    public static void PlayGameWonSound() => PlayCue(instance?.gameWonSound);

    public static void PlayGameLostSound() => PlayCue(instance?.gameLostSound);

    public static void PlayActionFailedSound() => PlayCue(instance?.actionFailedSound);

    public void OnGameOver(int vicFactionID)
    {
        if (!GameControlTB.playerFactionExisted || GameControlTB.IsPlayerFaction(vicFactionID))
        {
            PlayGameWonSound();
        }
        else
        {
            PlayGameLostSound();
        }
    }

    protected override void OnCreate()
    {
        camT = Camera.Main?.Transform;
        initialMusicVolume = SliderOption.Music.Read();
        aMixMgr = Stage.Find(AudioMixMgr.ObjectName)?.Get<AudioMixMgr>();
        if (playMusic && musicList.Count > 0)
        {
            StartMusic();
        }

        audioObject = [.. Enumerable.Range(0, PoolSize).Select(MakeEntry)];
        Listener.Volume = SliderOption.Effects.Read();
        if (!instance.Exists())
        {
            instance = this;
        }
    }

    protected override void OnStart()
    {
        if (UILumo.instance.Exists())
        {
            newRoundSound = UILumo.instance.startTurnClip ?? newRoundSound;
        }
    }

    protected override void OnEnable()
    {
        GameControlTB.onBattleEndE += OnGameOver;
        GameControlTB.onNewRoundE += PlayNewRoundSound;
    }

    protected override void OnDisable()
    {
        GameControlTB.onBattleEndE -= OnGameOver;
        GameControlTB.onNewRoundE -= PlayNewRoundSound;
    }

    private static void PlayCue(Sound? cue)
    {
        if (instance.Exists())
        {
            PlaySound(cue);
        }
    }

    /// <summary>Lasts as long as the clip in real time: in game time, a faster game would cut every sound short.</summary>
    private static IEnumerable<Wait> PlayingTime(Sound clip)
    {
        var endsAt = Time.RealNow + clip.Length;
        do
        {
            yield return Wait.Frame;
        }
        while (Time.RealNow < endsAt);
    }

    private static void Store(SliderOption option, float volume) => option.Write(volume, $"{volume * 100:G7}%");
}
