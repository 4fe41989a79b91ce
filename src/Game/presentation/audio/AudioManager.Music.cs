/*
 * Plays the scene's music on one looping source, which StartMusic creates under the listener, the
 * camera or the manager itself. PlayList runs as a coroutine on that source and changes its clip
 * when the playing time of the last one is over. The volume methods work on the same source, and
 * reading falls back to the initial or the stored volume when there is none.
 */
namespace Sixfold.Game;

// The playlist and its volume.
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
        // Music carried over from an earlier scene has to end first, or both pieces would sound
        // together.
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

    /// <summary>
    /// Needs a list that is not empty, which OnCreate checks before it starts the music.
    /// </summary>
    private IEnumerable<Wait> PlayList(SoundSource source)
    {
        while (true)
        {
            source.Clip = shuffle ? Rng.Decor.Pick(musicList) : musicList[currentTrackID];
            // Moves on as soon as a track is chosen and wraps at the end: of three tracks, 2 is
            // followed by 0. Shuffling leaves the number alone.
            currentTrackID = shuffle ? currentTrackID : (currentTrackID + 1) % musicList.Count;
            source.Play();

            // A single piece is left to loop, which it does without a seam.
            if (musicList.Count == 1)
            {
                yield break;
            }

            yield return Run(PlayingTime(source.Clip));
        }
    }
}
