namespace Sixfold.Scenes;

/// <summary>Gives units their voices and the sounds of their weapons.</summary>
public static class UnitSounds
{
    private const string Mute = "none";

    private static readonly Dictionary<string, (Throat Throat, string Body)> Voices = new()
    {
        ["man"] = (new(122, 1, 0.14f), "hit-blade"),
        ["woman"] = (new(228, 1.17f, 0.17f), "hit-blade"),
        ["dwarf"] = (new(92, 0.9f, 0.18f, 0.3f), "hit-blade"),
        ["elf"] = (new(170, 1.08f, 0.2f), "hit-blade"),
        ["small"] = (new(330, 1.35f, 0.2f, 0.35f, 42), "hit-flesh"),
        ["brute"] = (new(68, 0.74f, 0.25f, 0.6f), "hit-blunt"),
        ["beast"] = (new(105, 0.85f, 0.35f, 0.85f, 26), "hit-flesh"),
        ["undead"] = (new(80, 0.88f, 0.6f, 0.5f, 17), "hit-bone"),
        ["spirit"] = (new(300, 1, 0.55f, 0.4f, 7), "miss"),
        ["demon"] = (new(52, 0.62f, 0.3f, 0.75f, 38), "hit-claw"),
        ["insect"] = (new(620, 2.4f, 0.5f, 1, 48), "hit-bone"),
        ["reptile"] = (new(140, 2.1f, 0.9f, 0.3f, 22), "hit-claw"),
        ["machine"] = (new(60, 0.8f, 0.03f, 1, 60), "block"),
    };

    /// <summary>For each call: its length, its vowels, and its pitch at the start, the middle and the end.</summary>
    private static readonly Dictionary<string, (float Length, Vowel From, Vowel To, Vector3 Contour)> Calls = new()
    {
        ["ready"] = (0.22f, Vowel.Uh, Vowel.Mm, new(1, 1.15f, 0.9f)),
        ["ask"] = (0.3f, Vowel.Mm, Vowel.Eh, new(0.95f, 0.9f, 1.45f)),
        ["glad"] = (0.36f, Vowel.Oh, Vowel.Ah, new(1.1f, 1.7f, 1.05f)),
        ["shout"] = (0.38f, Vowel.Eh, Vowel.Ah, new(1.4f, 1.9f, 1.25f)),
        ["hurt"] = (0.22f, Vowel.Ah, Vowel.Uh, new(1.7f, 1.5f, 0.95f)),
        ["die"] = (0.85f, Vowel.Ah, Vowel.Oh, new(1.6f, 1.5f, 0.55f)),
        ["sigh"] = (0.45f, Vowel.Oh, Vowel.Oo, new(1.2f, 1, 0.7f)),
    };

    public static bool HasVoice(string voice) => voice == Mute || Voices.ContainsKey(voice);

    /// <param name="unit">A template.</param>
    /// <param name="voice">One of the voices, or "none" for a thing of wood.</param>
    /// <param name="weapon">The sound of its attack: a swing for melee, anything else for its shots.</param>
    public static void Wire(UnitTB unit, string voice, string weapon)
    {
        bool swings = weapon.StartsWith("swing", StringComparison.Ordinal);
        var cues = unit.Object.Add(new UnitTBAudio
        {
            meleeAttackSounds = Sounds.Variants(swings ? weapon : "swing"),
            rangeAttackSounds = Sounds.Variants(swings ? "throw" : weapon),
            missedSoundMelee = Sounds.Get("block"),
            missedSoundRange = Sounds.Get("miss"),
            hitSounds = Sounds.Variants(voice == Mute ? "hit-wood" : $"{voice}-hurt"),
            destroySounds = [Sounds.Get(voice == Mute ? "earth-hit" : $"{voice}-die")],
        });
        if (voice == Mute)
        {
            return;
        }

        Sound Line(string call) => Sounds.Get($"{voice}-{call}");
        cues.selectSounds = [Line("ready"), Line("ask"), Line("glad")];
        cues.pickupSounds = [Line("glad")];
        cues.criticalHitSounds = [Line("shout")];
        cues.failedSound = Line("sigh");
        cues.enemyEnteredSound = Line("shout");
        cues.enteredDungeonSound = Line("ask");
        cues.dungeonClearedSound = Line("glad");
    }

    internal static IEnumerable<KeyValuePair<string, SoundRecipe>> VoiceRecipes() =>
        from voice in Voices
        from call in Calls
        let isWound = call.Key is "hurt" or "die"
        select KeyValuePair.Create($"{voice.Key}-{call.Key}", new SoundRecipe(call.Value.Length + 0.5f, isWound ? 0.75f : 0.35f, wave =>
        {
            // A wound is the blow and the cry together.
            if (isWound)
            {
                Sounds.Draw(voice.Value.Body, wave);
            }

            wave.Call(isWound ? 0.05f : 0, call.Value.Length, voice.Value.Throat, call.Value.From, call.Value.To, call.Value.Contour, 1.8f);
        }));
}
