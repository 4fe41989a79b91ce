/*
 * Plays the music of one scene, or carries it across several when bePersistant is set. The static
 * field holds the one player that was carried over, and each new player compares itself with it on
 * creation: the same clip means that the newcomer goes, anything else that the old one goes.
 * OnUpdate ends a persistent player by scene name or when a battle begins, and AudioManager ends
 * it before starting its own playlist.
 */
namespace Sixfold.Game;

/// <summary>Music outside the battles. A persistent player goes on from scene to scene until the front end is left.</summary>
public sealed class MusicPlayer : Component
{
    private static readonly HashSet<string> EndsIn = InBothSets(SceneNames.CampSite, SceneNames.Credits, SceneNames.Options);

    private static readonly HashSet<string> GoesOnIn = InBothSets(
    [
        SceneNames.Loading, SceneNames.LoadingStartMusic, SceneNames.MainMenu, SceneNames.CreateNewParty, SceneNames.LoadMenu,
        SceneNames.SaveMenu, SceneNames.ChooseWarband, SceneNames.TeamSelectorFinal, SceneNames.ChooseSaveToLoad,
        .. Enumerable.Range(0, 4).Select(SceneNames.WarbandParty),
    ]);

    private static MusicPlayer? persistent;

    public SoundSource musicSource = null!;
    public SoundSource? ambientSource;
    public bool bePersistant;

    protected override void OnCreate()
    {
        // The older player goes on without a break, where a second one would start the same piece
        // from the beginning.
        if (bePersistant && persistent.Exists() && persistent.musicSource.Clip == musicSource.Clip)
        {
            Object.DestroyNow();
            return;
        }

        // Whatever was carried over gives way to this scene's own music.
        EndPersistent();
        if (bePersistant)
        {
            persistent = this;
            Stage.Keep(Object);
        }

        musicSource.Volume = SliderOption.Music.Read();
        var effectsVolume = SliderOption.Effects.Read();
        ambientSource?.Volume = effectsVolume;
    }

    protected override void OnUpdate()
    {
        var scene = Stage.SceneName;
        // Scenes in neither set end the music only while a battle is in progress. Those in
        // GoesOnIn keep it even then.
        if (bePersistant && (EndsIn.Contains(scene) || (!GoesOnIn.Contains(scene) && BattleInProgress.Exists)))
        {
            Object.Destroy();
        }
    }

    internal static void EndPersistent()
    {
        if (persistent.Exists())
        {
            persistent.Object.DestroyNow();
        }
    }

    /// <summary>
    /// Adds the isZQ form of each name, so one entry covers the scene in both sets.
    /// </summary>
    private static HashSet<string> InBothSets(params string[] scenes) =>
        [.. scenes, .. scenes.Select(scene => SceneNames.InSet(scene, isZQ: true))];
}
