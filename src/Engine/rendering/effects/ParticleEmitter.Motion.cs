/*
 * Simulates an emitter's particles on the processor and hands their quads to an EffectBatch. Each
 * Advance runs Step, which moves the living, advances the clock and then lets Emit work out how
 * many to add through Spawn. Draw only reads that state, and derives size and colour from each
 * particle's age and the emitter's present settings. Play calls Restart, which rewinds the clock
 * and emission counters but leaves living particles alone.
 */
using System.Runtime.InteropServices;

namespace Sixfold.Engine;

// The birth, flight and look of the particles.
public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Limits both the living particles and the number that one step may owe.
    /// </summary>
    private const int MostParticles = 600;
    private const float WarmUpStep = 0.1f;

    /// <summary>
    /// Stays null until the first birth, so readers must allow for that.
    /// </summary>
    private List<Particle>? particles;
    /// <summary>
    /// Seconds of emission time. It starts at minus Delay, and nothing is emitted while it is
    /// negative.
    /// </summary>
    private float clock;
    /// <summary>
    /// The fraction of a particle left over from earlier steps.
    /// </summary>
    private float owed;
    private int bursts;
    /// <summary>
    /// Null from Restart until the next Step, which marks the first step and keeps a trail from
    /// reaching back to where the object was before.
    /// </summary>
    private Vector3? lastPosition;

    public int Count => particles?.Count ?? 0;

    private float WorldScale => Transform.WorldScale.X;

    public void Clear() => particles?.Clear();

    public override void Advance(float seconds)
    {
        // Step sets lastPosition, so this runs once after each Restart. A Lifetime of 0.25 takes
        // three warm-up steps.
        if (StartsFull && lastPosition is null)
        {
            for (var warmed = 0f; warmed < Lifetime; warmed += WarmUpStep)
            {
                Step(WarmUpStep);
            }
        }

        Step(seconds);
    }

    public override void Draw(EffectBatch batch)
    {
        var (world, scale) = (Transform.WorldMatrix, WorldScale);
        if (IsSteady && isStarted)
        {
            // The swell is 1 at clock 0, EndScale at half a Lifetime, and 1 again after a whole
            // one.
            var swell = float.Lerp(1, EndScale, 0.5f - 0.5f * MathF.Cos(clock / Lifetime * MathF.Tau));
            DrawOne(batch, Vector3.Transform(Offset, world), Direction, StartSize * scale * swell, Spin * clock, StartColor);
        }

        // A null list gives an empty span. Nothing may be added to the list while the span is in
        // use.
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            // Growth slows towards the end while shrinking is even: with EndScale 3, half a life
            // gives 1 + 2 * 0.75 = 2.5.
            var size = StartSize * scale * particle.Size * float.Lerp(1, EndScale, EndScale > 1 ? life * (2 - life) : life);
            // With GrowIn at 0 the test fails for every age, so there is no division by zero.
            size *= life < GrowIn ? life / GrowIn : 1;
            var position = Follows ? particle.Position + world.Translation : particle.Position;
            DrawOne(batch, position, particle.Velocity, size, particle.Angle + particle.Spin * particle.Age, ColorAt(life));
        }
    }

    private void Restart()
    {
        (clock, owed, bursts, lastPosition) = (-Delay, 0, 0, null);
    }

    private void Step(float seconds)
    {
        var position = Transform.Position;
        // Moving comes before emission, so newborns are first drawn where they were born. It also
        // runs after Stop, which lets the living finish.
        Move(seconds, Follows ? Vector3.Zero : position);
        var before = clock;
        clock += seconds;
        // The clock from before the step is compared with Duration, so a long first frame cannot
        // skip a short emission.
        if (isStarted && !IsSteady && clock >= 0 && (Loops || before < Duration))
        {
            Emit(seconds, (lastPosition ?? position) - position);
        }

        // Set even while nothing is emitted, so that travel during the delay leaves no trail
        // later.
        lastPosition = position;
    }

    private void Emit(float seconds, Vector3 wayBack)
    {
        var share = Quality.Current.ParticleShare;
        // The first burst comes with the first emission and later ones at each multiple of
        // Duration, at most one a step.
        if (bursts == 0 || (Loops && clock >= bursts * Duration))
        {
            bursts++;
            // The comparison rounds up: a burst of 5 at a share of 0.5 gives 3.
            for (var i = 0; i < Burst * share; i++)
            {
                Spawn(Vector3.Zero);
            }
        }

        // Carrying the fraction makes low rates come out right: 30 a second over 0.05 seconds is
        // 1.5, so one is born and 0.5 waits. The cap keeps a jump across the map from running up a
        // huge debt.
        owed = MathF.Min(MostParticles, owed + (Rate * seconds + RatePerUnit * wayBack.Length()) * share);
        var count = (int)owed;
        owed -= count;
        for (var i = 0; i < count; i++)
        {
            // Spreads births along the path just travelled: four lie at 0, 1/4, 1/2 and 3/4 of the
            // way back.
            Spawn(wayBack * i / count);
        }
    }

    private void Spawn(Vector3 shift)
    {
        particles ??= [];
        // A birth that finds the list full is dropped, not postponed, since Emit has already taken
        // it off what is owed.
        if (particles.Count >= MostParticles)
        {
            return;
        }

        var world = Transform.WorldMatrix;
        var (place, heading) = Birth();
        // Blends towards a random direction: a Spread of 0 gives none of it, 60 gives 0.6, and 300
        // or more gives it all.
        heading = Vector3.Lerp(heading, RandomDirection(), MathF.Min(1, Spread / (Spread + 60) * 1.2f));
        // Normalizing a zero vector would give NaN.
        heading = heading == Vector3.Zero ? heading : Vector3.Normalize(heading);
        particles.Add(new Particle
        {
            Position = Vector3.TransformNormal(place + Offset, world) + (Follows ? Vector3.Zero : world.Translation + shift),
            Velocity = Vector3.TransformNormal(heading, world) * Speed * Varied(),
            Lifetime = Lifetime * Varied(),
            Size = Varied(),
            Angle = Tumbles ? Rng.Decor.Value * 360 : Lean * Signed(),
            Spin = Tumbles ? Spin * Signed() : Spin,
            Phase = Rng.Decor.Value * MathF.Tau,
        });
    }

    private (Vector3 Place, Vector3 Heading) Birth()
    {
        var outwards = RandomDirection();
        var (sin, cos) = MathF.SinCos(Rng.Decor.Value * MathF.Tau);
        var level = new Vector3(sin, 0, cos);
        // The square root spreads births evenly over a disc's area; without it they would crowd
        // the middle.
        var within = Radius * MathF.Sqrt(Rng.Decor.Value);
        return From switch
        {
            EmitterShape.Sphere => (outwards * within, outwards),
            EmitterShape.Shell => (outwards * Radius, outwards),
            EmitterShape.Disc => (level * within, Direction),
            EmitterShape.Circle => (level * Radius, Direction),
            EmitterShape.Radial => (level * Radius, level),
            EmitterShape.Box => (new Vector3(Signed(), Signed(), Signed()) * BoxSize / 2, Direction),
            _ => (outwards * within, Direction),
        };
    }

    private void Move(float seconds, Vector3 axis)
    {
        if (particles is not { Count: > 0 })
        {
            return;
        }

        var fall = Vector3.UnitY * Gravity * WorldScale * seconds;
        // Exponential decay makes the speed lost to drag the same however the time is cut into
        // steps.
        var kept = MathF.Exp(-Drag * seconds);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Orbit * seconds));
        var alive = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - fall;
            particle.Position += particle.Velocity * seconds;
            if (Orbit != 0)
            {
                particle.Position = axis + Vector3.Transform(particle.Position - axis, turn);
            }

            if (Wander != 0)
            {
                // The multiples of Phase and the unequal rates keep the three axes, and the
                // particles, from swaying together.
                var phase = new Vector3(particle.Phase) * new Vector3(1, 2, 3) + particle.Age * new Vector3(2.3f, 1.3f, 1.9f);
                particle.Position += Vector3.Sin(phase) * Wander * seconds;
            }

            if (particle.Age < particle.Lifetime)
            {
                // Packs survivors towards the front in their old order. The write index never
                // passes the one being read, so nothing unread is overwritten.
                all[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    private Color ColorAt(float life)
    {
        // Without an end colour, the middle colour holds through the second half.
        var end = EndColor ?? MidColor ?? StartColor;
        var color = MidColor is not { } mid ? Color.Lerp(StartColor, end, life)
            : life < 0.5f ? Color.Lerp(StartColor, mid, life * 2)
            : Color.Lerp(mid, end, life * 2 - 1);
        // The smaller of the two fades counts, so overlapping ones do not multiply. With FadeOut
        // 0.5, a life of 0.75 gives 0.5. A width of 0 never reaches its division.
        var presence = MathF.Min(life < FadeIn ? life / FadeIn : 1, 1 - life < FadeOut ? (1 - life) / FadeOut : 1);
        return new Color(color.R, color.G, color.B, color.A * presence);
    }

    private void DrawOne(EffectBatch batch, Vector3 position, Vector3 velocity, float size, float angle, Color color)
    {
        // A particle that hardly moves has no direction to normalize, so Motion then falls back to
        // facing the camera.
        var (right, up) = Facing switch
        {
            ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            ParticleFacing.Upright => (batch.Right, Vector3.UnitY),
            ParticleFacing.Motion when velocity.LengthSquared() > 1e-8f =>
                (batch.Across(position, velocity), Vector3.Normalize(velocity)),
            _ => (batch.Right, batch.Up),
        };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        (right, up) = ((right * cos - up * sin) * size / 2, (up * cos + right * sin) * size * Stretch / 2);
        if (Nearer > 0)
        {
            // Position and size shrink by one factor about the eye, so in perspective the picture
            // looks the same but lies nearer. Nearer 1 at distance 5 gives 0.8, and 0.5 is the
            // limit.
            var shrink = MathF.Max(0.5f, 1 - Nearer / Vector3.Distance(position, batch.Eye));
            (position, right, up) = (Vector3.Lerp(batch.Eye, position, shrink), right * shrink, up * shrink);
        }

        var rise = IsRooted ? up : Vector3.Zero;
        batch.Shape(Shape, position + rise, right, up, EffectBatch.Premultiply(color * Tint, Glow));
        if (CoreColor is { } core)
        {
            // Squaring the alpha makes the core fade sooner than its surround: at 0.5 it is down
            // to 0.25.
            var paint = EffectBatch.Premultiply(core.WithAlpha(core.A * color.A * color.A) * Tint, Glow);
            batch.Shape(Shape, position + rise * 0.65f, right * 0.55f, up * 0.55f, paint);
        }
    }

    private float Varied() => 1 - Variety * Rng.Decor.Value;

    private static float Signed() => Rng.Decor.Range(-1f, 1f);

    private static Vector3 RandomDirection()
    {
        // An even height with an even angle covers the sphere evenly, and level makes the length
        // 1.
        var y = Signed();
        var (sin, cos) = MathF.SinCos(Rng.Decor.Value * MathF.Tau);
        var level = MathF.Sqrt(1 - y * y);
        return new Vector3(sin * level, y, cos * level);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        /// <summary>
        /// A factor on StartSize, not a size.
        /// </summary>
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
    }
}
