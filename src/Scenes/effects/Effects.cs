using static Sixfold.Engine.ParticleShape;
using static Sixfold.Scenes.SchoolStyle;

namespace Sixfold.Scenes;

/// <summary>
/// The particle effects by name. Their origin is on the ground. Ground effects last until they are destroyed; all others remove
/// themselves.
/// </summary>
public static partial class Effects
{
    private const float Chest = 1.3f;
    private const float Overhead = 3;

    private static readonly Dictionary<string, Func<ParticleEmitter[]>> Recipes = ListRecipes();

    public static bool Has(string name) => Recipes.ContainsKey(name);

    /// <summary>A new template, which the caller may add to.</summary>
    public static SceneObject Template(string name) => Assemble(name, Recipes[name]());

    /// <summary>A template whose copies drop to the board from where they are put, such as the chest of a unit.</summary>
    public static SceneObject Dropping(string name) => Template(name).Add<ToTheBoard>().Object;

    /// <summary>Registers the effects that the rules load by path.</summary>
    public static void Register()
    {
        Catalogue.AddResource("InstantiatedEffects/Panic", () => Template("panic"));
        Catalogue.AddResource("InstantiatedEffects/Berserk", () => Template("berserk"));
        Catalogue.AddResource("InstantiatedEffects/Blood Obj", () => Template("blood-pool"));
        Catalogue.AddResource("InstantiatedEffects/sacredGround", () => Template("holy-arrival"));
    }

    /// <summary>What a shot shows where it lands, which is already at the height of its target.</summary>
    internal static SceneObject Impact(SchoolStyle style, float size) => Assemble("impact", Strike(style, 0, size));

    /// <summary>A ripple and a few sparkles on the selected unit's tile. They wait to be played.</summary>
    internal static ParticleEmitter[] Selection()
    {
        ParticleEmitter[] emitters = [Halo(Holy).Faint(0.7f), Holy.Motes(0.3f, 0.6f).Rising(24, 2, 1.1f, 0.3f)];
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
        var recipes = new Dictionary<string, Func<ParticleEmitter[]>>
        {
            ["heal"] = () =>
            [
                Halo(Healing),
                Column(Healing).Faint(0.55f),
                Healing.Cored(Plus, 0.85f, 1).Rising(13, 3, 1.1f, 0.7f).At(0.6f).InFront(),
            ],
            ["favour"] = () => [Halo(Holy), Column(Holy), Holy.Cored(Star, 0.6f, 1.1f).Rising(14, 2.6f, 1, 0.7f).Swirling(200)],
            ["explosion"] = () =>
            [
                Soot.Cloud(1.8f, 1.5f).Scattering(8, 5, 0.8f).At(Chest),
                .. Blast("fire"),
                Earth.Motes(0.4f, 0.9f).Scattering(14, 13).At(Chest),
            ],
            ["smoke"] = () => [Dust.Cloud(1.5f, 1.3f).Scattering(12, 3.5f, 0.7f).At(Chest).InFront()],
            ["death"] = () =>
            [
                Dust.Cloud(0.9f, 1.1f).Spreading(9, 2.5f),
                Dust.Motes(0.2f, 0.8f).Scattering(10, 5).At(Chest),
                Frost.Plain(Skull, 0.9f, 1.4f).Faint(0.8f).Rising(0, 1.6f, 0, 0.1f).Swelling(1.4f).At(Chest).InFront(),
            ],
            ["stun"] = () =>
            [
                .. Strike(Steel, Overhead - 0.8f, 0.7f),
                Holy.Cored(Star, 0.6f, 1.1f).Rising(6, 0, 0.75f, 1.2f).Swirling(330).At(Overhead),
            ],
            ["panic"] = () => [Halo(Holy), Sweat(), Holy.Plain(Skull, 1, 1.5f).Swelling(1.4f).At(Overhead + 0.6f).InFront()],
            ["berserk"] = () =>
            [
                .. Wave(Blood),
                (Blood with { Core = Fire.Body }).Cored(Flame, 1.4f, 0.7f).Standing(1.5f).Rising(20, 2, 0.7f, 1.3f),
            ],
            ["blood-pool"] = () => [Pool()],

            // These three are placed at the chest of a unit that is struck.
            ["sparks"] = () => Strike(Steel, 0, 0.7f),
            ["slash"] = () =>
            [
                Steel.Cored(Crescent, 1.9f, 0.26f).Swelling(1.5f).Tumbling(400).InFront(),
                Steel.Motes(0.35f, 0.5f).Scattering(8, 7, 0.4f).InFront(),
            ],
            ["gore"] = () =>
            [
                Blood.Cored(Claws, 1.9f, 0.4f).Swelling(1.3f).Tumbling().InFront(),
                Blood.Motes(0.4f, 0.7f).Scattering(20, 7, 0.4f).InFront(),
            ],
        };
        foreach (var (school, style) in All)
        {
            AddSchool(recipes, school, style);
        }

        return recipes;
    }

    private static ParticleEmitter Sweat()
    {
        var sweat = (Frost with { Mote = Drop }).Motes(0.4f, 0.6f).Rising(16, 4, 0.4f, 1.3f).At(Overhead - 0.6f).InFront();
        (sweat.Spread, sweat.Gravity) = (60, 10);
        return sweat;
    }

    private static ParticleEmitter Pool()
    {
        var pool = (Blood with { Body = Blood.Edge }).Plain(Splat, 2, 30).Dotted(2, 0.55f).Flat().Tumbling().At(0.04f);
        (pool.GrowIn, pool.FadeIn, pool.FadeOut) = (0.03f, 0, 0.3f);
        return pool;
    }

    /// <summary>Drops an effect to the level of the board, wherever it was started.</summary>
    private sealed class ToTheBoard : Component
    {
        protected override void OnEnable() => Transform.Position = Transform.Position with { Y = 0 };
    }
}
