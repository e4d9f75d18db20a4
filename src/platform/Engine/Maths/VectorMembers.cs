namespace SketchQuest.Engine;

/// <summary>What the standard vectors lack for work in a scene.</summary>
public static class VectorMembers
{
    private const float Tiny = 1e-12f;

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.LengthSquared() < Tiny ? default : Vector2.Normalize(vector);

        /// <summary>The direction in degrees, counter-clockwise from the x axis.</summary>
        public float Heading => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>Turned counter-clockwise about the origin.</summary>
        public Vector2 Rotated(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));

        /// <summary>Steps towards a target without passing it.</summary>
        public Vector2 MovedTowards(Vector2 target, float step) => vector.WithZ(0).MovedTowards(target.WithZ(0), step).XY;
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() < Tiny ? default : Vector3.Normalize(vector);

        /// <summary>Steps towards a target without passing it.</summary>
        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;
    }
}
