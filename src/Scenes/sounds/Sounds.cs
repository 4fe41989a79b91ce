namespace Sixfold.Scenes;

/// <summary>How one sound effect is made.</summary>
/// <param name="Length">In seconds, with the room's echo.</param>
/// <param name="Peak">Its loudness as a share of full scale.</param>
/// <param name="Draw">Adds its layers.</param>
/// <param name="Room">How much it reverberates.</param>
internal sealed record SoundRecipe(float Length, float Peak, Action<Wave> Draw, float Room = 0.35f);

/// <summary>Every sound effect and piece of music by name. Their samples are made in the background.</summary>
public static partial class Sounds
{
    private static readonly float[] VariantPitches = [1, 0.92f, 1.09f];
    private static readonly Dictionary<string, Sound> EffectsByName = [];
    private static readonly Dictionary<string, SoundRecipe> Recipes =
        new([.. CombatRecipes(), .. MagicRecipes(), .. WorldRecipes(), .. InterfaceRecipes(), .. UnitSounds.VoiceRecipes()]);

    /// <summary>Music is large, so a piece stays only as long as something holds it.</summary>
    private static readonly Dictionary<string, WeakReference<Sound>> MusicByName = [];

    public static MixerGroup MusicGroup { get; } = new("Music", 0.8f);

    public static MixerGroup EffectsGroup { get; } = new("Effects");

    public static MixerGroup VoiceGroup { get; } = new("Voices");

    public static MixerGroup MoveGroup { get; } = new("Movement", 1.6f);

    public static IEnumerable<string> Names => Recipes.Keys.Concat(Score.Names);

    /// <summary>The groups as a scene's audio manager looks for them.</summary>
    public static AudioMixMgr MixerGroups() =>
        new() { musicGrp = MusicGroup, sfxGrp = EffectsGroup, voiceGrp = VoiceGroup, moveGrp = MoveGroup };

    public static bool Has(string name) => Recipes.ContainsKey(name) || Score.Names.Contains(name);

    public static Sound Get(string name) => Recipes.ContainsKey(name) ? Effect(name, 0) : Piece(name);

    /// <summary>A few takes of one effect, so that it does not tire the ear.</summary>
    public static List<Sound> Variants(string name) => [.. VariantPitches.Select((_, variant) => Effect(name, variant))];

    internal static void Draw(string name, Wave wave) => Recipes[name].Draw(wave);

    private static Sound Effect(string name, int variant)
    {
        var take = variant == 0 ? name : $"{name} {variant}";
        if (!EffectsByName.TryGetValue(take, out var sound))
        {
            var recipe = Recipes[name];
            sound = EffectsByName[take] = new Sound(take, recipe.Length, () =>
            {
                var wave = new Wave(recipe.Length, Rng.SeedFrom(take)) { Pitch = VariantPitches[variant] };
                recipe.Draw(wave);
                Mastering.Reverberate(wave.Samples, recipe.Room, sustain: 0.68f);
                Mastering.FadeEnd(wave.Samples);
                return Mastering.Finish(recipe.Peak, wave.Samples);
            });
        }

        return sound;
    }

    private static Sound Piece(string name)
    {
        if (!MusicByName.TryGetValue(name, out var known) || !known.TryGetTarget(out var sound))
        {
            var score = Score.Named(name);
            sound = new Sound(name, score.Seconds, score.Perform, channels: 2);
            MusicByName[name] = new WeakReference<Sound>(sound);
        }

        return sound;
    }
}
