/*
 * Builds the component that plays a figure's moves, in one of three ways. `Pose` gives a bare
 * figure a state machine that idles and answers menu triggers; for units, `Figures.Dress` picks
 * either `WithAnimator`, a state machine with numbered triggers, or `WithClips`, plain lists of
 * clips. Both unit methods fill clip lists and delay lists from the same lists of moves, so entry
 * n of a delay list is the strike time of clip n. Asking the repertoire for a move bakes it, and
 * fails if the figure has no clip of that name.
 */
namespace Sixfold.Scenes;

/// <summary>Hands a figure's clips to the components that play them.</summary>
internal static class FigureAnimation
{
    private const string Idle = "idle";
    private const string Cast = "cast";
    private const string Cheer = "cheer";

    /// <summary>In clip mode a plain shot is drawn from this many clips at the head of the list.</summary>
    private const int PlainShots = 3;

    /// <summary>Makes a figure idle, and greet the player when it is chosen or the menu is used.</summary>
    public static void Pose(SceneObject figure, Repertoire moves)
    {
        // A figure posed here needs the clips idle, cheer, melee, cast and defend, because the
        // lookup of a missing name throws.
        var machine = new StateMachine(IdleState(moves));
        foreach (var (trigger, clip) in new[]
        {
            (SelectionAnimator.Trigger, Cheer), ("New Game", Cheer),
            ("Load Game", "melee"), ("Credits", Cast), ("Options", "defend"),
        })
        {
            machine.OnTrigger[trigger] = new AnimationState(moves[clip].Clip);
        }

        figure.Add(new StateAnimator { Machine = machine });
    }

    public static UnitTBAnimation WithAnimator(SceneObject figure, Repertoire moves, List<UnitAbility> abilities)
    {
        // Local function `Triggered` does two jobs: it registers one trigger for each variant and
        // returns their clips in the same order.
        var machine = new StateMachine(IdleState(moves));
        List<AnimationClip?> Triggered(string trigger, List<Move> variants, bool isFinal = false)
        {
            for (var i = 0; i < variants.Count; i++)
            {
                // The number is the place in the list, so two "hit" variants answer to "Hit0" and
                // "Hit1". No variants means no triggers and an empty clip list.
                machine.OnTrigger[$"{trigger}{i}"] = new AnimationState(variants[i].Clip) { IsFinal = isFinal, Fade = 0.07f };
            }

            return Clips(variants);
        }

        // The order gives the numbers: run plays while "Move0" holds and walk while "Move1" does.
        List<Move> gaits = [moves["run"], moves["walk"]];
        for (var i = 0; i < gaits.Count; i++)
        {
            machine.WhileTrue[$"Move{i}"] = new AnimationState(gaits[i].Clip, loops: true);
        }

        // The last one serves abilities that are not the unit's own.
        List<Move> casts = [.. abilities.Select(ability => MoveFor(ability, moves)), moves[Cast]];
        // With two abilities, "Ability0" and "Ability1" are the unit's own and "Ability2" is the
        // plain cast. The animator gets the machine before the triggers are added, since
        // initialisers run from top to bottom, so both must keep working on the same machine.
        return new UnitTBAnimation
        {
            usesAnimator = true,
            aniRootObj = figure,
            anim = figure.Add(new StateAnimator { Machine = machine }),
            hasDefendAnimation = true,
            clipIdle = [moves[Idle].Clip],
            clipMove = Clips(gaits),
            clipAttackMelee = Triggered("AttackMelee", moves.Variants("melee")),
            meleeAttackAniDelay = Strikes(moves.Variants("melee")),
            clipAttackRange = Triggered("AttackRange", moves.Variants("ranged")),
            rangeAttackAniDelay = Strikes(moves.Variants("ranged")),
            clipAbility = Triggered("Ability", casts),
            abilityAniDelay = Strikes(casts),
            clipAttackDefend = Triggered("AttackDefend", moves.Variants("defend")),
            clipHit = Triggered("Hit", moves.Variants("hit")),
            clipDestroy = Triggered("Destroy", moves.Variants("death"), isFinal: true),
        };
    }

    public static UnitTBAnimation WithClips(SceneObject figure, Repertoire moves, List<UnitAbility> abilities)
    {
        // Abilities follow the plain shots, so ability n sits at index 3 + n, even one that
        // borrows the melee or cast move. The `with` copy carries the ability's name and leaves
        // the shared move in the repertoire as it was.
        List<Move> shots =
        [
            .. Enumerable.Repeat(moves["ranged"], PlainShots),
            .. from ability in abilities
               let move = MoveFor(ability, moves)
               select move with { Clip = move.Clip.Named(ability.name) },
        ];
        // A death without a strike key has its whole length as its strike, so `destroyAniDelay`
        // then lasts as long as the clip.
        return new UnitTBAnimation
        {
            idleAniBody = figure,
            idleAniClip = [moves[Idle].Clip],
            moveAniBody = figure,
            moveAniClip = [moves["run"].Clip],
            meleeAttackAniBody = figure,
            meleeAttackAniClip = Clips(moves.Variants("melee")),
            meleeAttackAniDelay = Strikes(moves.Variants("melee")),
            rangeAttackAniBody = figure,
            rangeAttackAniClip = Clips(shots),
            rangeAttackAniDelay = Strikes(shots),
            hitAniBody = figure,
            hitAniClip = Clips(moves.Variants("hit")),
            destroyAniBody = figure,
            destroyAniClip = Clips(moves.Variants("death")),
            destroyAniDelay = Strikes(moves.Variants("death")),
        };
    }

    /// <summary>
    /// The names are checked first because asking for a missing "cover" would throw. Figures
    /// without it idle with no blend.
    /// </summary>
    private static AnimationState IdleState(Repertoire moves) => new(moves[Idle].Clip, loops: true)
    {
        Blend = moves.Names.Contains("cover") ? (moves["cover"].Clip, "Blend") : null,
    };

    /// <summary>What is shot is shot like a plain attack, harm at arm's length is a blow, and the rest is cast.</summary>
    private static Move MoveFor(UnitAbility ability, Repertoire moves) => moves[ability switch
    {
        { shootMode: not _AbilityShootMode.None } => "ranged",
        { IsHarmful: true, range: <= 1 } => "melee",
        _ => Cast,
    }];

    private static List<AnimationClip?> Clips(List<Move> variants) => [.. variants.Select(move => move.Clip)];

    private static List<float> Strikes(List<Move> variants) => variants.ConvertAll(move => move.Strike);
}
