/*
 * Lets the avatar answer a menu button with a gesture and a sound, then changes scene three
 * seconds later. OnClick calls LetAvatarAnswer when anim exists; the delayed step stores levelName
 * and opens the loading scene, which reads it from the store.
 */
namespace Sixfold.Game;

// The main menu's buttons, which its avatar answers with a gesture and a call.
public sealed partial class LoadSpecifiedLevel
{
    private const float AvatarSeconds = 3;

    public StateAnimator? anim;
    public SoundSource? avatarAudioSrc;
    public bool isNewGameLoad;
    public bool isLoadGameLoad;
    public bool isCreditsLoad;
    public Sound? newGameAClip;
    public Sound? loadGameAClip;
    public Sound? creditsAClip;
    public Sound? optionsAClip;

    public IEnumerable<Wait> WaitForAvatarAnimationAndChangeScreen(float waitTime)
    {
        return SceneFlow.FadeThen(fadeOutScreen, waitTime, () =>
        {
            // levelName is read when the wait is over, not at the click.
            Preferences.SetString(PrefKeys.LevelToLoad, levelName);
            Preferences.Save();
            SceneFlow.Open(SceneNames.Loading);
        });
    }

    /// <summary>
    /// The flags are tested in order, so New Game wins over the others, and a button with none set
    /// counts as Options.
    /// </summary>
    private void LetAvatarAnswer(StateAnimator avatar)
    {
        (var trigger, var call) =
            isNewGameLoad ? ("New Game", newGameAClip)
            : isLoadGameLoad ? ("Load Game", loadGameAClip)
            : isCreditsLoad ? ("Credits", creditsAClip)
            : ("Options", optionsAClip);

        avatar.SetTrigger(trigger);
        if (avatarAudioSrc.Exists() && call is not null)
        {
            AudioManager.TakeEffectsVolume(avatarAudioSrc);
            avatarAudioSrc.Clip = call;
            avatarAudioSrc.Play();
        }

        Run(WaitForAvatarAnimationAndChangeScreen(AvatarSeconds));
    }
}
