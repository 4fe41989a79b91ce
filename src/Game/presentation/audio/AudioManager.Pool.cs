/*
 * Plays effects through a fixed number of reusable sources. The public play methods differ only in
 * the callback they hand to the private Play, which picks an entry, resets it, lets the callback
 * place and route it, and starts it. A sound that does not loop frees its entry through
 * ReleaseAfter, while a loop holds its entry until StopSound is called with the returned index.
 * Entries are parented to whatever they follow and return to the manager on release.
 */
namespace Sixfold.Game;

// The play operations return the index of the pool entry that they used, or NoSound.
public sealed partial class AudioManager
{
    public const int NoSound = -1;

    private const int PoolSize = 20;

    /// <summary>A looped footstep's own volume, which the listener then turns down by the effects volume.</summary>
    private const float FootstepLoopVolume = 0.4f;

    private const float FullVolumeDistance = 10000;

    internal static AudioObject[] audioObject = [];

    public static int PlaySound(Sound? clip) => Play(clip, loops: false, entry =>
    {
        Route(entry, instance.aMixMgr?.sfxGrp);
        entry.thisT.Position = camT.Exists() ? camT.Position : entry.thisT.Position;
    });

    public static int PlaySound(Sound? clip, Vector3 pos) => Play(clip, loops: false, entry => entry.thisT.Position = pos);

    public static int PlaySound(Sound? clip, Transform srcT) => Play(clip, loops: false, entry =>
    {
        Route(entry, instance.aMixMgr?.voiceGrp);
        Attach(entry, srcT);
    });

    public static int PlaySoundLoop(Sound? clip, Transform? srcT = null) =>
        Play(clip, loops: true, entry => Attach(entry, srcT ?? instance.thisT));

    public static int PlayFootStepLoop(Sound? clip) => Play(clip, loops: true, entry =>
    {
        Route(entry, instance.aMixMgr?.moveGrp);
        entry.source.Volume = FootstepLoopVolume;
    });

    public static void StopSound(int ID)
    {
        // NoSound and other indexes outside the pool find no entry, so a caller may pass on
        // whatever a play method returned.
        if (instance.Exists() && audioObject.ElementAtOrDefault(ID) is { } entry)
        {
            entry.source.Stop();
            entry.source.Clip = null;
            Release(entry);
        }
    }

    /// <summary>Stops entry <paramref name="ID"/> only while it still plays <paramref name="clip"/>, and not a later sound on it.</summary>
    public static void StopSound(int ID, Sound? clip)
    {
        if (clip is not null && audioObject.ElementAtOrDefault(ID)?.source is { } source && source.Exists() && source.Clip == clip)
        {
            StopSound(ID);
        }
    }

    private static int Play(Sound? clip, bool loops, Action<AudioObject> place)
    {
        if (clip is null)
        {
            return NoSound;
        }

        // Comes before the callbacks, which use the instance without checking it.
        Init();

        // An entry that was attached to something may have been hidden or destroyed with it.
        var id = Math.Max(0, Array.FindIndex(audioObject, entry => !entry.inUse || !entry.source.Exists()));
        if (!audioObject[id].source.IsRunning)
        {
            // The replacement keeps the index but is a new object, so a release still pending for
            // the old entry cannot free this one.
            audioObject[id] = instance.MakeEntry(id);
        }

        var entry = audioObject[id];
        entry.inUse = true;
        (entry.source.Clip, entry.source.Loop, entry.source.Volume) = (clip, loops, 1);
        // Runs after the reset to full volume, so that a callback such as the footstep one can set
        // its own, and before the sound starts, so that it is heard from the right place.
        place(entry);
        entry.source.Play();
        if (!loops)
        {
            instance.Run(ReleaseAfter(clip, entry));
        }

        return id;
    }

    /// <summary>
    /// Without a mixer group the source keeps the one it has.
    /// </summary>
    private static void Route(AudioObject entry, MixerGroup? group) => entry.source.Group = group ?? entry.source.Group;

    private static void Attach(AudioObject entry, Transform parent)
    {
        entry.thisT.SetParent(parent);
        entry.thisT.LocalPosition = Vector3.Zero;
    }

    private static IEnumerable<Wait> ReleaseAfter(Sound clip, AudioObject entry)
    {
        yield return instance.Run(PlayingTime(clip));
        Release(entry);
    }

    private static void Release(AudioObject entry)
    {
        entry.inUse = false;
        // The source may have been destroyed along with the object it followed.
        if (entry.thisT.Exists())
        {
            entry.thisT.SetParent(instance.thisT);
        }
    }

    private AudioObject MakeEntry(int id)
    {
        var source = new SoundSource { MinDistance = FullVolumeDistance, Group = aMixMgr?.voiceGrp };
        new SceneObject($"AudioSource{id}", thisObj).Add(source);
        return new AudioObject(source, source.Transform);
    }
}
