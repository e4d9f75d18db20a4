namespace SketchQuest.Engine;

/// <summary>One particle in flight, in the world or in its emitter's axes.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>What the emitter's lengths are worth where this particle flies.</summary>
    public float Unit;

    /// <summary>Where in their swing the flutter and the tumble began, in turns.</summary>
    public float Phase;

    public Color Color;
    public Sprite Sprite;
}
