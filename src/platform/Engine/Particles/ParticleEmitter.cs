using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>
/// Gives off small sprites that face the camera. Playing, stopping and clearing reach the emitters below it too,
/// so an effect of several layers is handled by its top one.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float HeadStartStep = 0.05f;
    private const float ShortestCycle = 0.01f;

    private readonly List<Particle> particles = [];
    private float clock;
    private float owed;
    private bool hasPlayed;

    /// <summary>Raised when emission has ended and the last particle is gone.</summary>
    public event Action? Stopped;

    /// <summary>Whether new particles are still to come.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or still has particles in flight.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => particles.Count;

    // Mirroring an object must not turn its particles inside out.
    private float WorldUnit => Math.Abs(Transform.Scale.Y);

    /// <summary>Starts the cycle from its beginning. Particles already in flight fly on.</summary>
    public void Play() => ForEachBelow(Transform, static emitter => emitter.Begin());

    /// <summary>Moves to a world point and plays there.</summary>
    public void PlayAt(Vector3 position)
    {
        Transform.Position = position;
        Play();
    }

    /// <summary>Ends the emission. Particles in flight live out their lives.</summary>
    public void Stop() => ForEachBelow(Transform, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the particles in flight.</summary>
    public void Clear() => ForEachBelow(Transform, static emitter => emitter.particles.Clear());

    /// <summary>Gives off some particles at once, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (; count > 0 && Count < Capacity; count--) particles.Add(Born());
        hasPlayed |= Count > 0;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        (IsEmitting, hasPlayed) = (false, false);
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        while (IsEmitting && clock < HeadStart) Simulate(HeadStartStep);
        Simulate(Time.Delta);
        if (!hasPlayed || IsPlaying) return;
        hasPlayed = false;
        Stopped?.Invoke();
    }

    private static void ForEachBelow(Transform node, Action<ParticleEmitter> action)
    {
        if (node.Object.Find<ParticleEmitter>() is { } emitter) action(emitter);
        foreach (var child in node.ChildList) ForEachBelow(child, action);
    }

    private void Begin() => (clock, owed, IsEmitting, hasPlayed) = (0, 0, true, true);

    private void Simulate(float seconds)
    {
        if (Count > 0) Fly(seconds);
        if (IsEmitting) EmitDue(seconds);
    }

    private void EmitDue(float seconds)
    {
        var cycle = Math.Max(Duration, ShortestCycle);
        var before = clock;
        clock = Loops ? clock + seconds : Math.Min(clock + seconds, cycle);
        foreach (var burst in Bursts) Emit(burst.Count * (TimesFired(burst, clock) - TimesFired(burst, before)));

        owed += Rate * (clock - before);
        Emit((int)owed);
        owed %= 1;

        // Without a rate there is nothing to wait for after the last burst.
        IsEmitting = Loops || (clock < cycle && (Rate > 0 || HasBurstsToCome()));

        int TimesFired(Burst burst, float time) => (int)MathF.Ceiling((time - burst.Time) / cycle);
    }

    private bool HasBurstsToCome()
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= clock) return true;
        }

        return false;
    }

    private void Fly(float seconds)
    {
        var down = IsLocal ? Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Transform.Rotation)) : -Vector3.UnitY;
        var speedKept = 1 - Maths.Approach(Drag, seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + down * (Gravity * particle.Unit * seconds)) * speedKept;
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle Born()
    {
        var (position, direction) = Shape.Draw();
        var velocity = direction * Speed.Draw();
        return new Particle
        {
            Position = IsLocal ? position : Transform.ToWorld(position),
            Velocity = IsLocal ? velocity : Vector3.TransformNormal(velocity, Transform.LocalToWorld),
            Unit = IsLocal ? 1 : WorldUnit,
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Phase = Rng.Value,
            Color = Rng.Pick<Color>(Colors),
            Sprite = Sprites.Length > 0 ? Rng.Pick<Sprite>(Sprites) : Dot,
        };
    }
}
