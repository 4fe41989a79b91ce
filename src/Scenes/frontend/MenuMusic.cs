namespace Sixfold.Scenes;

/// <summary>The music outside battles.</summary>
public static class MenuMusic
{
    public const string Menu = "music-menu";
    public const string Camp = "music-camp";
    public const string Story = "music-story";

    /// <summary>Lets the menu theme play on from the scene before, or starts it.</summary>
    public static void CarryMenuTheme() => Play(Menu).bePersistant = true;

    /// <summary>Plays a piece for as long as this scene lasts.</summary>
    public static MusicPlayer Play(string piece)
    {
        var player = Stage.Add("Music", new MusicPlayer());
        player.musicSource = player.Object.Add(new SoundSource
        {
            Clip = Sounds.Get(piece),
            Group = Sounds.MusicGroup,
            Loop = true,
            PlayOnCreate = true,
            IgnoresListenerVolume = true,
        });
        return player;
    }
}
