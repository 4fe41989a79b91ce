namespace Sixfold.Scenes;

/// <summary>Gives units their voices and the sounds of their weapons.</summary>
public static class UnitSounds
{
    private const string Mute = "none";

    private static readonly Dictionary<string, Creature> Voices = new()
    {
        ["man"] = new(new(122, 1, 0.14f), "hit-blade"),
        ["woman"] = new(new(228, 1.17f, 0.17f), "hit-blade"),
        ["dwarf"] = new(new(92, 0.9f, 0.18f, 0.3f), "hit-blade"),
        ["elf"] = new(new(170, 1.08f, 0.2f), "hit-blade"),
        ["small"] = new(new(330, 1.35f, 0.2f, 0.35f, 42), "hit-flesh"),
        ["brute"] = new(new(68, 0.74f, 0.25f, 0.6f), "hit-blunt"),
        ["beast"] = new(new(105, 0.85f, 0.35f, 0.85f, 26), "hit-flesh"),
        ["undead"] = new(new(80, 0.88f, 0.6f, 0.5f, 17), "hit-bone"),
        ["spirit"] = new(new(300, 1, 0.55f, 0.4f, 7), "miss"),
        ["demon"] = new(new(52, 0.62f, 0.3f, 0.75f, 38), "hit-claw"),
        ["insect"] = new(new(620, 2.4f, 0.5f, 1, 48), "hit-bone"),
        ["reptile"] = new(new(140, 2.1f, 0.9f, 0.3f, 22), "hit-claw"),
        ["machine"] = new(new(60, 0.8f, 0.03f, 1, 60), "block"),
    };

    private static readonly Dictionary<string, Call> Calls = new()
    {
        ["ready"] = new(0.22f, Vowel.Uh, Vowel.Mm, new(1, 1.15f, 0.9f)),
        ["ask"] = new(0.3f, Vowel.Mm, Vowel.Eh, new(0.95f, 0.9f, 1.45f)),
        ["glad"] = new(0.36f, Vowel.Oh, Vowel.Ah, new(1.1f, 1.7f, 1.05f)),
        ["shout"] = new(0.38f, Vowel.Eh, Vowel.Ah, new(1.4f, 1.9f, 1.25f)),
        ["hurt"] = new(0.22f, Vowel.Ah, Vowel.Uh, new(1.7f, 1.5f, 0.95f)),
        ["die"] = new(0.85f, Vowel.Ah, Vowel.Oh, new(1.6f, 1.5f, 0.55f)),
        ["sigh"] = new(0.45f, Vowel.Oh, Vowel.Oo, new(1.2f, 1, 0.7f)),
    };

    public static bool HasVoice(string voice) => voice == Mute || Voices.ContainsKey(voice);

    /// <param name="unit">A template.</param>
    /// <param name="voice">One of the voices, or "none" for a thing of wood.</param>
    /// <param name="weapon">The sound of its attack: a swing for melee, anything else for its shots.</param>
    public static void Wire(UnitTB unit, string voice, string weapon)
    {
        var swings = weapon.StartsWith("swing", StringComparison.Ordinal);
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
        select KeyValuePair.Create($"{voice.Key}-{call.Key}", Recipe(voice.Value, call.Value, call.Key is "hurt" or "die"));

    /// <summary>The sound of a wound is the blow and the cry together.</summary>
    private static SoundRecipe Recipe(Creature creature, Call call, bool isWound) =>
        new(call.Length + 0.5f, Peak: isWound ? 0.75f : 0.35f, wave =>
        {
            if (isWound)
            {
                Sounds.Draw(creature.Body, wave);
            }

            wave.Call(isWound ? 0.05f : 0, call.Length, creature.Throat, call.From, call.To, call.Contour, gain: 1.8f);
        });

    /// <summary>A voice, and the sound of a blow on its owner's body.</summary>
    private sealed record Creature(Throat Throat, string Body);

    /// <summary>A call's length, its vowels, and its pitch at the start, the middle and the end.</summary>
    private sealed record Call(float Length, Vowel From, Vowel To, Vector3 Contour);
}
