/*
 * Simulates short-lived sprites in a list that its own Emitter component drives. Being shown calls
 * Play, which clears the list and throws the burst; each frame calls Advance, which ages the
 * particles, drops the expired ones and then throws those due from the rate. Draw changes nothing:
 * it derives place, turn and opacity from each particle's age.
 */
using System.Runtime.InteropServices;

namespace Haokui.Engine;

/// <summary>Throws sprites from within its rectangle each time it is shown.</summary>
public sealed class Particles : Node
{
    private readonly ParticleStyle style;
    private readonly List<Particle> alive = [];
    /// <summary>
    /// The fraction of a particle carried between frames: at a rate of 10, a frame of 0.25 seconds
    /// gives 2.5, so two are thrown and 0.5 stays.
    /// </summary>
    private float owed;

    public Particles(ParticleStyle style)
    {
        this.style = style;
        Attach(new Emitter(this));
    }

    public bool IsStopped => alive.Count == 0 && style.Rate == 0;

    /// <summary>The box of each particle as it is drawn now, in world units.</summary>
    public IEnumerable<Rect> Drawn => alive.Select(particle =>
        new Rect(PlaceOf(particle) - new Vector2(style.Size / 2), PlaceOf(particle) + new Vector2(style.Size / 2)).Transformed(WorldMatrix));

    /// <summary>Starts over with a new burst.</summary>
    public void Play()
    {
        alive.Clear();
        for (int i = 0; i < style.Burst; i++)
        {
            Emit();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (Particle particle in alive)
        {
            if (particle.Sprite is { } sprite)
            {
                float t = particle.Age;
                Matrix3x2 placement = Matrix3x2.CreateRotation(particle.Spin * t);
                placement.Translation = PlaceOf(particle);
                // Opaque for the first two thirds of the lifetime, then fades evenly to zero; at
                // three quarters it is 0.75.
                float alpha = Math.Min(1, 3 * (1 - (t / style.Lifetime)));
                // Scales by width and keeps the proportions: a 56 by 28 sprite at Size 28 is drawn
                // 28 by 14.
                painter.DrawSprite(sprite, sprite.Size * (style.Size / sprite.Size.X), placement, particle.Tint.WithAlpha(alpha));
            }
        }
    }

    /// <summary>
    /// Computed from the start each time, so no error builds up over frames. Rising at 300 under
    /// gravity 1200, a particle is back at its starting height after 0.5 seconds.
    /// </summary>
    private Vector2 PlaceOf(Particle particle) =>
        particle.Start + (particle.Velocity * particle.Age) - new Vector2(0, style.Gravity * particle.Age * particle.Age / 2);

    private void Emit()
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Chance.Range(style.Direction.Min, style.Direction.Max)));
        alive.Add(new Particle(
            Chance.Pick(style.Sprites),
            Chance.Pick(style.Tints),
            LocalRect.Min + (Size * new Vector2(Chance.Range(0f, 1f), Chance.Range(0f, 1f))),
            new Vector2(cos, sin) * Chance.Range(style.Speed.Min, style.Speed.Max),
            float.DegreesToRadians(Chance.Range(-style.Spin, style.Spin)),
            Age: 0));
    }

    private void Advance(float deltaTime)
    {
        // Particles are structs, so the ages are changed by reference inside the list. The list
        // must not grow or shrink during this loop.
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += deltaTime;
        }

        // All live equally long, so the oldest are at the front.
        int ended = 0;
        while (ended < alive.Count && alive[ended].Age >= style.Lifetime)
        {
            ended++;
        }

        alive.RemoveRange(0, ended);
        for (owed += style.Rate * deltaTime; owed >= 1; owed--)
        {
            Emit();
        }
    }

    private record struct Particle(Sprite? Sprite, Color Tint, Vector2 Start, Vector2 Velocity, float Spin, float Age);

    private sealed class Emitter(Particles particles) : Component
    {
        protected internal override void OnShown() => particles.Play();

        protected internal override void OnFrame(float deltaTime) => particles.Advance(deltaTime);
    }
}
