using static Sixfold.Engine.ParticleShape;

namespace Sixfold.Scenes;

/// <summary>
/// The particle effects by name. Their origin is on the ground. Auras and ground effects last until they are destroyed; all
/// others remove themselves.
/// </summary>
public static class Effects
{
    private const float Chest = 1.2f;
    private const float Overhead = 2.6f;

    private static readonly SchoolStyle Healing = new(Color.Hex(0xe0ffd0), Color.Hex(0x48e070), Plus, -1, 0.7f);
    private static readonly SchoolStyle Dust = new(Color.Hex(0x8c8680, 0.7f), Color.Hex(0x38343a, 0.5f), Smoke, -0.8f, 0);
    private static readonly Dictionary<string, Func<ParticleEmitter[]>> Recipes = ListRecipes();

    public static IEnumerable<string> Names => Recipes.Keys;

    public static bool Has(string name) => Recipes.ContainsKey(name);

    /// <summary>A new template, which the caller may add to.</summary>
    public static SceneObject Template(string name) => Assemble(name, Recipes[name]());

    /// <summary>Registers the effects that the rules load by path.</summary>
    public static void Register()
    {
        Catalogue.AddResource("InstantiatedEffects/Panic", () => Template("panic"));
        Catalogue.AddResource("InstantiatedEffects/Berserk", () => Template("berserk"));
        Catalogue.AddResource("InstantiatedEffects/Blood Obj", () => Template("blood-pool"));
        Catalogue.AddResource("InstantiatedEffects/sacredGround", () => Template("summon"));
    }

    /// <summary>What a shot shows where it lands, which is already at the height of its target.</summary>
    internal static SceneObject Impact(SchoolStyle style, float size) => Assemble("impact", Hit(style, 0, size));

    /// <summary>A ripple and a few sparkles on the selected unit's tile. They wait to be played.</summary>
    internal static ParticleEmitter[] Selection()
    {
        var gold = SchoolStyle.All["holy"];
        ParticleEmitter[] emitters = [Halo(gold).Faint(0.7f), gold.Motes(0.4f, 0.6f).Rising(30, 2, 1.1f, 0.3f)];
        Array.ForEach(emitters, emitter => emitter.PlaysOnEnable = false);
        return emitters;
    }

    private static SceneObject Assemble(string name, params ParticleEmitter[] emitters)
    {
        var effect = new SceneObject(name);
        Array.ForEach(emitters, emitter => effect.Add(emitter));
        if (!Array.Exists(emitters, emitter => emitter.Loops))
        {
            effect.Add(new SelfDestruct { delay = emitters.Max(emitter => emitter.Duration + emitter.Lifetime) });
        }

        return effect;
    }

    private static Dictionary<string, Func<ParticleEmitter[]>> ListRecipes()
    {
        var of = SchoolStyle.All;
        var recipes = new Dictionary<string, Func<ParticleEmitter[]>>
        {
            ["heal"] = () => [Healing.Motes(0.5f, 1.1f).Rising(22, 1.6f, 0.7f, 0.7f).Filling().At(0.4f), Halo(Healing)],
            ["buff"] = () => [of["holy"].Plain(Chevron, 0.6f, 0.8f).Rising(18, 3, 0.8f, 0.6f), Halo(of["holy"])],
            ["debuff"] = () => [of["shadow"].Motes(0.4f, 0.9f).Rising(24, -1.6f, 0.6f, 0.6f).At(Overhead), Halo(of["shadow"])],
            ["summon"] = () => [.. Cast(of["holy"]), Column(of["holy"])],
            ["teleport"] = () => [.. Cast(of["arcane"]), Column(of["arcane"])],
            ["level-up"] = () => [Column(of["holy"]), of["holy"].Motes(0.5f, 1.4f).Rising(40, 2, 1, 1).Swirling(240)],
            ["explosion"] = () =>
                [.. Burst(of["fire"]), Puff(14, 1.5f), of["steel"].Motes(0.2f, 0.9f).Scattering(24, 12).At(0.6f)],
            ["smoke"] = () => [Puff(16, 1.3f)],
            ["death"] = () =>
                [Puff(7, 0.7f), of["frost"].Plain(Soft, 0.35f, 1.4f).Rising(10, 1.5f, 0.4f, 0.7f).Swirling(120)],
            ["stun"] = () => [of["holy"].Plain(Star, 0.45f, 0.9f).Rising(7, 0, 0.5f, 1.5f).Swirling(300).At(Overhead)],
            ["panic"] = () =>
                [of["frost"].Plain(Drop, 0.3f, 0.7f).Rising(12, 1, 0.5f, 1.6f).At(Overhead - 0.4f), Halo(of["frost"])],
            ["berserk"] = () =>
                [(of["blood"] with { Glow = 0.6f }).Plain(Flame, 0.9f, 0.7f).Rising(30, 2.6f, 0.6f, 1.5f), Halo(of["blood"])],
            ["blood-pool"] = () => [Pool(of["blood"]), of["blood"].Motes(0.25f, 0.6f).Scattering(14, 4).At(Chest)],
            ["favour"] = () => [Halo(of["holy"]), of["holy"].Motes(0.7f, 1.1f).Rising(24, 2.6f, 0.9f, 0.7f).Swirling(200)],

            // These three are placed at the chest of a unit that is struck.
            ["sparks"] = () => Hit(of["steel"], 0, 0.8f),
            ["slash"] = () => [Slash(of["steel"]), of["steel"].Motes(0.45f, 0.5f).Scattering(12, 8, 0.5f)],
            ["gore"] = () =>
                [of["blood"].Motes(0.5f, 0.8f).Scattering(36, 8, 0.5f), of["blood"].Plain(Smoke, 1.8f, 0.6f).Swelling(2)],
        };
        foreach (var (school, style) in of)
        {
            recipes[$"{school}-cast"] = () => Cast(style);
            recipes[$"{school}-hit"] = () => Hit(style, Chest, 1);
            recipes[$"{school}-burst"] = () => Burst(style);
            recipes[$"{school}-aura"] = () => [style.Motes(0.24f, 1.1f).Rising(7, 1.1f, 0.75f).Swirling(110)];
            recipes[$"{school}-ground"] = () =>
            [
                style.Plain(Soft, 3.2f, 2).Faint(0.6f).Steady().Flat(),
                style.Plain(Ring, 2.2f, 2).Faint(0.6f).Steady().Flat(),
                style.Motes(0.34f, 0.9f).Rising(10, 0.6f, 0.95f).Filling().At(0.15f),
            ];
        }

        return recipes;
    }

    private static ParticleEmitter[] Cast(SchoolStyle style) =>
    [
        style.Plain(Rune, 3.2f, 1.1f).Swelling(1.15f).Flat(spin: 70),
        style.Motes(0.45f, 0.8f).Rising(32, 2.6f, 1, 0.6f).Swirling(200),
    ];

    private static ParticleEmitter[] Hit(SchoolStyle style, float height, float size) =>
    [
        style.Plain(Flare, 2.6f * size, 0.28f).Swelling(1.8f).At(height),
        style.Motes(0.5f * size, 0.6f).Scattering((int)(22 * size), 9 * size, 0.5f).At(height),
    ];

    private static ParticleEmitter[] Burst(SchoolStyle style) =>
    [
        style.Plain(Shockwave, 1.5f, 0.6f).Swelling(5).Flat(),
        style.Plain(Flare, 4, 0.35f).Swelling(1.7f).At(0.7f),
        style.Motes(0.7f, 0.85f).Scattering(36, 10, 0.6f).At(0.7f),
    ];

    private static ParticleEmitter Halo(SchoolStyle style) => style.Plain(Ring, 1.8f, 0.8f).Swelling(2.2f).Flat();

    private static ParticleEmitter Puff(int count, float size) =>
        Dust.Motes(size / 2, 1.4f).Scattering(count, 2.5f, 0.6f).At(0.7f);

    private static ParticleEmitter Slash(SchoolStyle style)
    {
        var slash = style.Plain(Crescent, 2.3f, 0.3f).Swelling(1.5f);
        (slash.Tumbles, slash.Spin) = (true, 400);
        return slash;
    }

    private static ParticleEmitter Column(SchoolStyle style)
    {
        var column = style.Plain(Soft, 2, 0.9f).Swelling(0.8f).At(1.6f);
        (column.Facing, column.Stretch) = (ParticleFacing.Upright, 2.6f);
        return column;
    }

    private static ParticleEmitter Pool(SchoolStyle style)
    {
        var pool = (style with { Core = style.Edge }).Plain(Smoke, 1.1f, 20).Scattering(4, 0, 0.4f).Flat();
        (pool.From, pool.Tumbles, pool.FadeIn, pool.FadeOut) = (EmitterShape.Disc, true, 0.02f, 0.3f);
        return pool;
    }
}
