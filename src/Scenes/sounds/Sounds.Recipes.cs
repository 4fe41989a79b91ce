/*
 * Supplies tables that Sounds merges into its recipes, with the helpers and short tunes they are
 * built from. Building a table draws nothing: each entry holds a delegate that runs when the
 * samples of a take are made, before echo, fade and final level. The calls in a delegate add
 * layers to the one wave it is given and return it for chaining. Names must differ between the
 * tables, because the merged dictionary throws on a repeated key.
 */
namespace Sixfold.Scenes;

// How each effect is layered. The numbers of a layer begin with its start and length; see Wave.
public static partial class Sounds
{
    /// <summary>
    /// UnitSounds looks up several of these by name, so a renamed entry must be renamed there too.
    /// For a wound it borrows only the draw of a recipe such as hit-bone; length, peak and room
    /// come from the voice. A recipe's length has to cover its layers and their echo: the
    /// explosion's longest layer takes 1.5 s of 2.
    /// </summary>
    private static Dictionary<string, SoundRecipe> CombatRecipes() => new()
    {
        ["swing"] = new(0.6f, 0.45f, w => w.Noise(0.1f, 0.3f, 500, 2600, attack: 0.13f, resonance: 2.5f)),
        ["swing-heavy"] = new(0.8f, 0.55f, w => w.Noise(0.05f, 0.5f, 180, 900, attack: 0.24f, resonance: 2)),
        ["miss"] = new(0.5f, 0.35f, w => w.Noise(0, 0.3f, 2600, 600, attack: 0.06f, resonance: 3)),
        ["throw"] = new(0.5f, 0.4f, w => w.Noise(0, 0.25f, 700, 1900, attack: 0.07f, resonance: 2)),
        ["hit-blade"] = new(0.7f, 0.8f, w => Flesh(w).Noise(0, 0.12f, 6000, 2200, 0.8f).Metal(0, 0.3f, 1900, 0.3f)),
        ["hit-blunt"] = new(0.7f, 0.85f, w => Flesh(w).Tone(0, 0.28f, 110, 42).Wood(0, 170, 0.5f)),
        ["hit-claw"] = new(0.7f, 0.75f, w => Flesh(w).Sprinkle(5, 0, 0.12f, (at, k) => w.Noise(at, 0.08f, 3400 * k, 1400, 0.5f))),
        ["hit-flesh"] = new(0.6f, 0.75f, w => Flesh(w)),
        ["hit-bone"] = new(0.6f, 0.7f, w => w.Tone(0, 0.1f, 150, 80).Sprinkle(6, 0, 0.16f, (at, k) => w.Wood(at, 800 * k, 0.6f))),
        ["hit-wood"] = new(0.7f, 0.8f, w => w.Wood(0, 190).Wood(0.03f, 310, 0.6f).Noise(0.01f, 0.2f, 2400, 900, 0.3f)),
        ["block"] = new(0.9f, 0.65f, w => w.Metal(0, 0.7f, 880).Metal(0, 0.3f, 1370, 0.6f).Noise(0, 0.04f, 5000, 3000)),
        ["bow"] = new(0.6f, 0.55f, w => w.Pluck(0, 0.25f, 130).Wood(0, 260, 0.4f).Noise(0.02f, 0.3f, 4200, 1500, 0.3f, 0.03f, 4)),
        ["crossbow"] = new(0.6f, 0.65f, w => w.Metal(0, 0.05f, 2100, 0.5f).Wood(0.04f, 210).Pluck(0.04f, 0.16f, 95)),
        ["gun"] = new(1.3f, 0.9f, w =>
            w.Noise(0, 0.09f, 4500, 900, 1.5f, resonance: 0.5f).Tone(0, 0.3f, 150, 40).Noise(0, 0.7f, 600, 120, 0.4f)),
        ["explosion"] = new(2, 0.95f, w =>
            Rubble(w.Tone(0, 0.9f, 90, 28, 1.4f).Noise(0, 0.2f, 3000, 500).Noise(0, 1.5f, 500, 60), 0.9f)),
    };

    /// <summary>
    /// Each entry goes through Spell and shares its length, so the layers have to end early enough
    /// for the echo. In heal the last of four bells starts at 3 * 0.11 = 0.33 s and lasts 0.9 s,
    /// ending at 1.23 s of 1.6. UnitSounds also uses earth-hit when a unit without a voice is
    /// destroyed.
    /// </summary>
    private static Dictionary<string, SoundRecipe> MagicRecipes() => new()
    {
        ["steel-cast"] = Spell(w => w.Noise(0, 0.4f, 2600, 6500, 0.6f, 0.25f, 9).Metal(0.28f, 0.7f, 1560, 0.6f)),
        ["steel-hit"] = Spell(w => Flesh(w).Metal(0, 0.6f, 1040, 0.7f)),
        ["fire-cast"] = Spell(w => Crackle(w.Noise(0, 0.9f, 160, 1100, attack: 0.35f, resonance: 0.7f))),
        ["fire-hit"] = Spell(w => Crackle(w.Noise(0, 0.9f, 1400, 130, resonance: 0.6f).Tone(0, 0.35f, 110, 45))),
        ["frost-cast"] = Spell(w => Tinkle(w.Noise(0, 0.9f, 2200, 7000, 0.5f, 0.4f, 7), 0.1f, 0.7f)),
        ["frost-hit"] = Spell(w => Tinkle(w.Noise(0, 0.14f, 7000, 3000, 1.4f).Wood(0, 620, 0.6f), 0, 0.3f)),
        ["lightning-cast"] = Spell(w => Arcs(w.Tone(0, 0.7f, 70, 170, 0.4f, 0.4f, rasp: 9), 0.6f)),
        ["lightning-hit"] = Spell(w =>
            Arcs(w.Noise(0, 0.12f, 8000, 1500, 2, resonance: 0.4f).Noise(0.05f, 1.1f, 260, 55, 0.6f), 0.25f)),
        ["holy-cast"] = Spell(w => Choir(w, 392, 494, 587).Bell(0.2f, 1, 1568, 0.2f)),
        ["holy-hit"] = Spell(w => w.Bell(0, 1.2f, 784).Bell(0, 1, 1175, 0.6f).Tone(0, 0.2f, 180, 70, 0.7f)),
        ["shadow-cast"] = Spell(w => Choir(w, 98, 104, 139).Noise(0, 1, 1700, 350, 0.25f, 0.5f, 5)),
        ["shadow-hit"] = Spell(w =>
            w.Tone(0, 0.8f, 240, 48, rasp: 2).Tone(0, 0.8f, 255, 52, 0.7f).Noise(0, 0.6f, 1200, 200, 0.5f, resonance: 4)),
        ["poison-cast"] = Spell(w => Bubbles(w, 0.7f).Noise(0, 0.8f, 3000, 5000, 0.15f, 0.3f)),
        ["poison-hit"] = Spell(w => Bubbles(w, 0.35f).Noise(0, 0.12f, 900, 300).Noise(0.05f, 0.9f, 6500, 4500, 0.5f, 0.05f)),
        ["nature-cast"] = Spell(w => Rustle(w).Flute(0.05f, 0.3f, 587, 0.5f).Flute(0.28f, 0.6f, 880, 0.5f)),
        ["nature-hit"] = Spell(w => Rustle(w).Wood(0, 240).Wood(0.07f, 370, 0.7f)),
        ["arcane-cast"] = Spell(w =>
            w.Tone(0, 0.8f, 330, 990, 0.5f, 0.3f, 1.5f).Tone(0, 0.8f, 336, 1480, 0.3f, 0.3f).Bell(0.45f, 0.7f, 1976, 0.3f)),
        ["arcane-hit"] = Spell(w => w.Tone(0, 0.4f, 1500, 180, rasp: 2).Bell(0, 0.8f, 932, 0.6f).Noise(0, 0.2f, 4000, 800, 0.5f)),
        ["blood-cast"] = Spell(w => w.Tone(0, 0.25f, 85, 45).Tone(0.22f, 0.4f, 75, 40).Noise(0, 0.8f, 300, 900, 0.25f, 0.4f, 5)),
        ["blood-hit"] = Spell(w => Bubbles(Flesh(w), 0.15f).Noise(0.02f, 0.35f, 1600, 400, 0.5f, resonance: 3)),
        ["earth-cast"] = Spell(w => Rubble(w.Noise(0, 1, 60, 170, attack: 0.4f), 0.8f)),
        ["earth-hit"] = Spell(w => Rubble(w.Tone(0, 0.5f, 95, 34, 1.5f).Noise(0, 0.4f, 800, 110), 0.5f)),
        ["heal"] = Spell(w => Chime(w, 0.11f, 523, 659, 784, 1047).Noise(0, 0.9f, 3000, 7000, 0.08f, 0.4f, 3)),
        ["buff"] = Spell(w => w.Horn(0, 0.3f, 294).Horn(0.16f, 0.65f, 440).Bell(0.16f, 0.8f, 1760, 0.2f)),
        ["debuff"] = Spell(w => w.Tone(0, 0.9f, 415, 180, 0.6f, 0.05f, 1.2f).Tone(0.05f, 0.9f, 294, 125, 0.6f, 0.05f, 1.2f)),
        ["summon"] = Spell(w =>
            Choir(w, 147, 220, 311).Noise(0, 0.6f, 200, 2400, 0.3f, 0.5f, 3).Tone(0.55f, 0.5f, 120, 45, 0.6f)),
        ["teleport"] = Spell(w =>
            w.Noise(0, 0.4f, 400, 6000, 1, 0.3f, 8).Noise(0.36f, 0.5f, 6000, 700, 0.7f, resonance: 8)
                .Bell(0.36f, 0.6f, 1319, 0.4f)),
    };

    /// <summary>
    /// The campfire's long noises are spread over 10 s and last 2 s each, which adds up to its 12
    /// s. In the door, the rubble is given until 1.1 s, just ahead of the wood at 1.2 s.
    /// </summary>
    private static Dictionary<string, SoundRecipe> WorldRecipes() => new()
    {
        ["coins"] = new(0.9f, 0.5f, w => w.Sprinkle(9, 0, 0.32f, (at, k) => w.Metal(at, 0.25f, 2900 * k))),
        ["potion"] = new(0.9f, 0.5f, w => Bubbles(w.Tone(0, 0.06f, 350, 900).Bell(0, 0.3f, 2300, 0.3f), 0.55f)),
        ["scroll"] = new(1.2f, 0.45f, w => Rustle(w).Bell(0.3f, 0.8f, 1175, 0.3f)),
        ["door"] = new(2, 0.8f, w =>
            Rubble(w.Noise(0, 1.5f, 90, 150, 0.6f, 0.5f, 3).Tone(0.1f, 1.1f, 62, 96, 0.25f, 0.5f, 14), 1.1f)
                .Wood(1.2f, 85, 1.6f)),
        ["lever"] = new(1, 0.65f, w =>
            w.Sprinkle(5, 0, 0.3f, (at, k) => w.Metal(at, 0.05f, 1100 * k, 0.5f)).Wood(0.36f, 130).Metal(0.36f, 0.4f, 330)),
        ["horn"] = new(2.2f, 0.6f, w => w.Horn(0, 0.5f, 147).Horn(0.4f, 1.2f, 220).Horn(0.4f, 1.2f, 110, 0.5f), Room: 0.8f),
        ["step-heel"] = Step(w => w.Tone(0, 0.09f, 130, 60).Noise(0, 0.05f, 900, 400, 0.5f)),
        ["step-grit"] = Step(w => w.Sprinkle(5, 0, 0.08f, (at, k) => w.Noise(at, 0.03f, 3200 * k, 2400))),
        ["step-cloth"] = Step(w => w.Noise(0, 0.2f, 1400, 2400, attack: 0.08f)),
        ["step-leather"] = Step(w => w.Tone(0.03f, 0.1f, 70, 95, 1, 0.03f, rasp: 12)),
        ["step-mail"] = Step(w => w.Sprinkle(5, 0.01f, 0.1f, (at, k) => w.Metal(at, 0.06f, 3300 * k))),
        ["campfire"] = new(12, 0.25f, w => w.Sprinkle(26, 0, 10, (at, k) => w.Noise(at, 2, 170 * k, 260, 0.05f, 0.8f))
            .Sprinkle(110, 0, 11.8f, (at, k) => w.Noise(at, 0.012f * k, 2600 * k, 2000, k * k / 2)), Room: 0.1f),
    };

    /// <summary>
    /// In level-up the fifth bell starts at 4 * 0.1 = 0.4 s, together with the fanfare, so changing
    /// the gap or the number of bells calls for a new start for the horns. In new-round the nested
    /// Drum calls give a softer beat at 0 and a full one at 0.17 s.
    /// </summary>
    private static Dictionary<string, SoundRecipe> InterfaceRecipes() => new()
    {
        ["click"] = new(0.25f, 0.4f, w => w.Wood(0, 480).Metal(0, 0.06f, 2500, 0.15f), Room: 0.15f),
        ["hover"] = new(0.15f, 0.1f, w => w.Wood(0, 900), Room: 0.1f),
        ["error"] = new(0.5f, 0.45f, w => w.Wood(0, 170).Pluck(0, 0.2f, 117).Wood(0.12f, 140).Pluck(0.12f, 0.3f, 110)),
        ["page"] = new(0.5f, 0.3f, w =>
            w.Noise(0, 0.22f, 1500, 4500, attack: 0.12f).Noise(0.2f, 0.1f, 3500, 1200, 0.7f), Room: 0.1f),
        ["equip"] = new(0.6f, 0.5f, w =>
            w.Noise(0, 0.15f, 700, 1600, 0.5f, 0.05f).Wood(0.09f, 200).Metal(0.09f, 0.25f, 1500, 0.5f)),
        ["level-up"] = new(2.4f, 0.6f, w =>
            Fanfare(Chime(w, 0.1f, 587, 740, 880, 1175, 1480), 0.4f, 1.3f, 294, 370, 440), Room: 0.7f),
        ["new-round"] = new(1.4f, 0.55f, w => Drum(Drum(w, 0, 0.6f), 0.17f, 1).Metal(0.17f, 1, 294, 0.12f), Room: 0.6f),
        ["victory"] = new(4, 0.7f, Victory, Room: 0.8f),
        ["defeat"] = new(4.5f, 0.7f, Defeat, Room: 0.9f),
    };

    /// <summary>
    /// Score plays its drum with this too, so a change here is heard in the music. The gain scales
    /// the three layers together, at full, half and a quarter, and the longest ends 0.7 s after the
    /// start.
    /// </summary>
    internal static Wave Drum(Wave w, float at, float gain) =>
        w.Tone(at, 0.7f, 82, 50, gain).Tone(at, 0.12f, 190, 80, gain / 2).Noise(at, 0.12f, 600, 180, gain / 4);

    private static SoundRecipe Spell(Action<Wave> draw) => new(1.6f, 0.65f, draw, Room: 0.6f);

    private static SoundRecipe Step(Action<Wave> draw) => new(0.35f, 0.7f, draw, Room: 0.25f);

    private static Wave Flesh(Wave w) => w.Tone(0, 0.16f, 170, 60).Noise(0, 0.12f, 1300, 300, 0.7f);

    private static Wave Crackle(Wave w) => w.Sprinkle(22, 0.05f, 0.9f, (at, k) => w.Noise(at, 0.015f, 3000 * k, 2400, 0.7f));

    private static Wave Tinkle(Wave w, float from, float to) =>
        w.Sprinkle(12, from, to, (at, k) => w.Metal(at, 0.3f, 3400 * k, 0.25f));

    private static Wave Arcs(Wave w, float until) =>
        w.Sprinkle(14, 0, until, (at, k) => w.Tone(at, 0.05f, 130 * k, 110, 0.45f, rasp: 22));

    /// <summary>
    /// The factor k scales both pitches, so each bubble keeps the ratio of 260 to 700.
    /// </summary>
    private static Wave Bubbles(Wave w, float until) =>
        w.Sprinkle(9, 0.03f, until, (at, k) => w.Tone(at, 0.07f, 260 * k, 700 * k, 0.5f, 0.01f));

    private static Wave Rustle(Wave w) => w.Sprinkle(14, 0, 0.45f, (at, k) => w.Noise(at, 0.09f, 3000 * k, 4200, 0.3f, 0.02f));

    private static Wave Rubble(Wave w, float until) =>
        w.Sprinkle(14, 0.05f, until, (at, k) => w.Noise(at, 0.06f, 700 * k, 350, 0.3f, resonance: 3));

    /// <summary>
    /// A contour of ones leaves the pitch unbent, so each voice holds its note for 1.1 s. The gain
    /// is not divided among the voices: more pitches make the choir stronger against the other
    /// layers.
    /// </summary>
    private static Wave Choir(Wave w, params float[] pitches) => pitches.Aggregate(w, (wave, pitch) =>
        wave.Call(0, 1.1f, new Throat(pitch, 1, 0.1f), Vowel.Oh, Vowel.Ah, Vector3.One, attack: 0.3f));

    /// <summary>
    /// Bell n, counted from 0, starts at n * gap, so the chime ends at (count - 1) * gap + 0.9 s.
    /// </summary>
    private static Wave Chime(Wave w, float gap, params float[] pitches) =>
        pitches.Index().Aggregate(w, (wave, note) => wave.Bell(note.Index * gap, 0.9f, note.Item, 0.6f));

    /// <summary>
    /// The horns start together as one chord. Each fades over its last 0.35 s, or over half its
    /// length if that is shorter, so a chord of 0.24 s fades for 0.12 s.
    /// </summary>
    private static Wave Fanfare(Wave w, float at, float length, params float[] pitches) =>
        pitches.Aggregate(w, (wave, pitch) => wave.Horn(at, length, pitch, 0.6f));

    private static void Victory(Wave w)
    {
        // Each chord starts 0.02 to 0.04 s before the last one ends, which leaves no gap: 0 to
        // 0.24, 0.22 to 0.46, 0.44 to 0.94, 0.9 to 1.4.
        Fanfare(w, 0, 0.24f, 220, 294);
        Fanfare(w, 0.22f, 0.24f, 220, 294);
        Fanfare(w, 0.44f, 0.5f, 233, 294, 349);
        Fanfare(w, 0.9f, 0.5f, 262, 330, 392);
        // The chords climb from B flat through C to D major, held here until 3.26 s, which leaves
        // 0.74 s of the recipe's 4 for the echo.
        Fanfare(w, 1.36f, 1.9f, 147, 294, 370, 440, 587);
        // The softer beat falls with the third chord and the full one with the last, so their
        // times must move together.
        Drum(Drum(w, 0.44f, 0.7f), 1.36f, 1).Noise(1.36f, 1.8f, 7000, 5000, 0.25f);
    }

    private static void Defeat(Wave w)
    {
        // D minor, then A major over C sharp, then D minor again with its bass an octave lower.
        // Each chord overlaps the next by 0.1 s.
        Fanfare(w, 0, 1, 147, 220, 349);
        Fanfare(w, 0.9f, 1, 139, 220, 330);
        Fanfare(w, 1.8f, 2, 73, 147, 175, 294);
        // The metal ends at 4.2 s, after the horns at 3.8 s, and leaves 0.3 s of the recipe's 4.5
        // for the echo.
        Drum(w, 1.8f, 1).Metal(1.8f, 2.4f, 147, 0.4f);
    }
}
