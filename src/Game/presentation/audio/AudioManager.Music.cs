namespace Sixfold.Game;

public sealed partial class AudioManager
{
    public List<Sound> musicList = [];
    public bool playMusic = true;
    public bool shuffle;
    public float initialMusicVolume = 0.5f;
    public int currentTrackID;
    public Transform? listenerT;

    private SoundSource? musicSource;

    public static float GetMusicVolume() =>
        instance.Exists() ? instance.musicSource?.Volume ?? instance.initialMusicVolume : SliderOption.Music.Read();

    public static void SetMusicVolume(float val)
    {
        if (instance.Exists() && instance.musicSource.Exists())
        {
            instance.musicSource.Volume = val;
            Store(SliderOption.Music, val);
        }
    }

    public static void SetMusicSourceToListener(Transform lisT)
    {
        if (instance.Exists())
        {
            instance.listenerT = lisT;
            instance.musicSource?.Transform.SetParent(lisT, keepWorld: false);
        }
    }

    private void StartMusic()
    {
        MusicPlayer.EndPersistent();
        musicSource = new SceneObject("MusicSource", (listenerT ?? camT ?? thisT).Object).Add(new SoundSource
        {
            Loop = true,
            Volume = initialMusicVolume,
            Group = aMixMgr?.musicGrp,
            IgnoresListenerVolume = true,
            Priority = 0,
        });
        Run(PlayList(musicSource));
    }

    private IEnumerable<Wait> PlayList(SoundSource source)
    {
        while (true)
        {
            source.Clip = shuffle ? Rng.Decor.Pick(musicList) : musicList[currentTrackID];
            currentTrackID = shuffle ? currentTrackID : (currentTrackID + 1) % musicList.Count;
            source.Play();

            // In real time, or a faster game would cut every piece short. A single piece just loops.
            float endsAt = musicList.Count > 1 ? Time.RealNow + source.Clip.Length : float.PositiveInfinity;
            do
            {
                yield return Wait.Frame;
            }
            while (Time.RealNow < endsAt);
        }
    }
}
