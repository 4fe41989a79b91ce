/*
 * Registers the particle effects that the schools of magic and arms have in common. AddSchool
 * enters a recipe for each occasion under "school-occasion", such as "fire-hit", and the other
 * methods are the building blocks that the recipes combine. Most blocks take their look from the
 * SchoolStyle; Eruption goes by the school's name instead and gives each a shape of its own. The
 * recipes are functions, so nothing is built until one is called.
 */
using static Sixfold.Engine.ParticleShape;
using static Sixfold.Scenes.SchoolStyle;

namespace Sixfold.Scenes;

// The effects that every school has, each in its own colours and shapes.
public static partial class Effects
{
    private const float TileRadius = 1;
    /// <summary>
    /// Sets both the eruption's spread and the size of the mark beneath it in Blast.
    /// </summary>
    private const float BlastRadius = 3.2f;

    /// <summary>
    /// The name and the style must belong together: Eruption and Blast go by the name, the other
    /// blocks by the style. Blast looks the name up in All, so a school missing there would fail
    /// when its burst is called for, not here.
    /// </summary>
    private static void AddSchool(Dictionary<string, Func<ParticleEmitter[]>> recipes, string school, SchoolStyle style)
    {
        recipes[$"{school}-cast"] = () => style == Steel ? Effort() : Spell(style);
        // Just the eruption is moved to the circle; the strike stays at chest height on the figure
        // itself.
        recipes[$"{school}-hit"] = () =>
            [.. Eruption(school, TileRadius, plenty: 1).Select(Encircling), .. Strike(style, Chest, 1)];
        recipes[$"{school}-wave"] = () => Wave(style);
        recipes[$"{school}-burst"] = () => Blast(school);
        recipes[$"{school}-arrival"] = () => Arrival(style);
        recipes[$"{school}-buff"] = () => Boon(style);
        recipes[$"{school}-debuff"] = () => Bane(style);
        // Meant to stay, unlike the others: a dull stain without glow, its colour 70% of the way
        // from body to edge, under a thinner eruption. At 0.65 plenty the 10 spikes of frost
        // become 6.5.
        recipes[$"{school}-ground"] = () =>
        [
            (style with { Body = Color.Lerp(style.Body, style.Edge, 0.7f), Glow = 0 })
                .Plain(Splat, 3.3f, 2).Faint(0.4f).Steady().Flat(),
            .. Eruption(school, TileRadius, plenty: 0.65f).Select(emitter => emitter.Lasting()),
        ];
    }

    /// <summary>What a school raises from a patch of ground. It tells the schools apart even without their colours.</summary>
    private static ParticleEmitter[] Eruption(string school, float radius, float plenty)
    {
        // The last arm serves steel, which has no arm of its own, and any name not listed, so a
        // misspelt school raises dust and shards without a fault. The swirl of arcane is divided
        // by the radius: 160 on a tile, 50 in a blast of 3.2. The radius must therefore not be
        // zero.
        return school switch
        {
            "fire" =>
            [
                Over(Soot.Cloud(1.3f, 1.1f), 2, speed: 1.5f).At(Chest),
                Over(Fire.Cored(Flame, 2, 0.8f).Standing(1.15f, lean: 12), 9, speed: 0.9f),
            ],
            "frost" => [Over(Frost.Cored(Spike, 0.85f, 1.2f).Standing(2.4f, lean: 25), 10)],
            "lightning" => [Over((Lightning with { Body = Color.White }).Plain(Bolt, 2, 0.25f).Standing(3.6f), 4).InFront()],
            "holy" => [Over(Holy.Cored(Shaft, 0.8f, 0.9f).Standing(6), 4), Over(Holy.Motes(0.4f, 1), 5, speed: 2)],
            "shadow" =>
            [
                Over(Shadow.Cored(Flame, 1.8f, 1).Standing(1.4f, lean: 20), 7, speed: 0.5f),
                Over(Arcane.Plain(Skull, 1.1f, 1.1f), 0.5f, speed: 1.8f).At(Chest).InFront(),
            ],
            "poison" => [Over(Poison.Cloud(1.6f, 1.3f), 4, 0.3f).At(0.8f), Over(Poison.Motes(0.9f, 1.2f), 8, 1.8f).At(0.3f)],
            "nature" => [Over(Nature.Cored(Leaf, 1.1f, 1.2f).Standing(1.9f, lean: 40), 10)],
            "arcane" => [Over(Arcane.Cored(Shard, 1.3f, 1), 8, speed: 2.4f).Swirling(160 / radius).At(0.4f)],
            "blood" => [Over(Blood.Plain(Splat, 1.5f, 1.3f), 3).Flat().Tumbling(), Over(Blood.Cored(Drop, 0.8f, 0.8f), 6, 3)],
            "earth" => [Over(Dust.Cloud(1.1f, 1), 3).At(0.4f), Over(Earth.Cored(Spike, 1.25f, 1.1f).Standing(1.5f, lean: 25), 8)],
            _ => [Over(Dust.Cloud(0.9f, 0.7f), 2).At(0.4f), Over(Steel.Cored(Shard, 0.7f, 0.5f).Standing(1.6f, lean: 40), 3)],
        };

        // Applies the radius and plenty of the call, so the arms above state their counts for a
        // plenty of 1. In a blast, at 3.5, the 9 flames of fire become 31.5.
        ParticleEmitter Over(ParticleEmitter emitter, float count, float speed = 0) =>
            emitter.Dotted(count * plenty, radius, speed);
    }

    /// <summary>Moves an eruption out from under the figure that stands on it.</summary>
    private static ParticleEmitter Encircling(ParticleEmitter emitter)
    {
        // Changes the emitter it is given and returns the same one, so it should get one that
        // nothing else uses.
        emitter.From = EmitterShape.Circle;
        return emitter;
    }

    /// <summary>A flash and a spray of motes.</summary>
    private static ParticleEmitter[] Strike(SchoolStyle style, float height, float size) =>
    [
        style.Cored(Flash, 1.7f * size, 0.22f).Swelling(1.7f).Tumbling().At(height).InFront(),
        style.Motes(0.62f * size, 0.8f).Scattering((int)(13 * size), 8 * size, 0.4f).At(height).InFront(),
    ];

    /// <summary>
    /// The magic circle of a cast, which Arrival uses as well. Steel is spared it when casting,
    /// through Effort, but not on arrival.
    /// </summary>
    private static ParticleEmitter[] Spell(SchoolStyle style) =>
    [
        style.Plain(Soft, 4, 1).Faint(0.7f).Swelling(1).Flat(),
        style.Plain(Rune, 3.2f, 1.1f).Swelling(1.15f).Flat(spin: 70),
        style.Motes(0.65f, 0.85f).Rising(26, 3.6f, 1.3f, 0.55f).Swirling(200),
    ];

    /// <summary>A feat of arms has no magic circle.</summary>
    private static ParticleEmitter[] Effort() =>
        [Steel.Plain(Shockwave, 1.6f, 0.4f).Faint(0.8f).Swelling(2.2f).Flat(), Dust.Cloud(0.6f, 0.6f).Spreading(8, 3)];

    /// <summary>Runs outwards from the user of an ability that reaches those around him.</summary>
    private static ParticleEmitter[] Wave(SchoolStyle style) =>
        [style.Plain(Shockwave, 1.6f, 0.6f).Swelling(4.8f).Flat(), style.Motes(0.65f, 0.8f).Spreading(22, 9)];

    /// <summary>
    /// Layers a mark on the ground, the school's wave, a dense eruption and a large strike. The
    /// mark is twice the radius, 6.4, to span the whole blast. At size 1.7 the strike scatters 22
    /// motes, 22.1 cut to a whole number, instead of 13.
    /// </summary>
    private static ParticleEmitter[] Blast(string school) =>
    [
        Soot.Plain(school == "earth" ? Cracks : Soft, BlastRadius * 2, 1.6f).Faint(0.8f).Swelling(1).Flat().Tumbling(),
        .. Wave(All[school]),
        .. Eruption(school, BlastRadius, plenty: 3.5f),
        .. Strike(All[school], 0.8f, 1.7f),
    ];

    /// <summary>Where someone is summoned, or lands after a leap through space.</summary>
    private static ParticleEmitter[] Arrival(SchoolStyle style) =>
        [.. Spell(style), Column(style).Faint(0.7f).InFront(), Dust.Cloud(0.8f, 0.8f).Spreading(9, 3)];

    /// <summary>
    /// The counterpart of Bane: motes and chevrons move upwards here and downwards there. The
    /// chevrons take the colours of Holy whatever the school, so that a boon can be told from a
    /// bane without knowing the school.
    /// </summary>
    private static ParticleEmitter[] Boon(SchoolStyle style) =>
    [
        Halo(style),
        Column(style).Faint(0.5f),
        style.Motes(0.4f, 0.8f).Rising(14, 2.6f, 1, 0.6f),
        Holy.Cored(Chevron, 1.2f, 0.75f).Rising(6, 4.6f, 0, 0.55f).At(1.2f).InFront(),
    ];

    /// <summary>
    /// The negative speeds send motes and chevrons down, which is why they start overhead and not
    /// at the ground. The chevrons are in the colours of Blood for every school.
    /// </summary>
    private static ParticleEmitter[] Bane(SchoolStyle style) =>
    [
        style.Plain(Swirl, 3.6f, 1.1f).Swelling(0.6f).Flat(spin: 240),
        style.Motes(0.5f, 0.8f).Rising(16, -2, 0.9f, 0.6f).Swirling(-200).At(Overhead),
        Blood.Cored(Chevron, 1.2f, 0.75f).Rising(6, -4.6f, 0, 0.55f).Pointing().At(Overhead + 0.8f).InFront(),
    ];

    private static ParticleEmitter Halo(SchoolStyle style) => style.Plain(Ring, 1.8f, 0.8f).Swelling(2).Flat();

    /// <summary>
    /// Shared by Arrival and Boon, which each set their own faintness on it, 0.7 and 0.5.
    /// </summary>
    private static ParticleEmitter Column(SchoolStyle style) => style.Cored(Shaft, 2.2f, 1.1f).Swelling(1).Standing(2.2f);
}
