namespace Sixfold.Scenes;

/// <summary>The sounds of buttons and other controls, played on a source that outlives the scene that a click may end.</summary>
internal static class ControlSounds
{
    private static SoundSource? source;

    public static void Install() => Control.Sound = Play;

    private static void Play(ControlCue cue)
    {
        if (!source.Exists())
        {
            source = Stage.Add(nameof(ControlSounds), new SoundSource { IgnoresListenerVolume = true });
            Stage.Keep(source.Object);
        }

        var name = cue switch { ControlCue.Hover => "hover", ControlCue.Click => "click", _ => "error" };
        source.PlayOnce(Sounds.Get(name), SliderOption.Effects.Read());
    }
}
