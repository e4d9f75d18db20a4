namespace SketchQuest.Engine;

/// <summary>One pixel: red, green, blue and alpha, a byte each, in that order in memory.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>This pixel with its colour multiplied by its alpha, as the graphics device keeps it.</summary>
    public Color32 Premultiplied() => A == 255 ? this : new(Multiply(R), Multiply(G), Multiply(B), A);

    /// <summary>The reverse of <see cref="Premultiplied"/>.</summary>
    public Color32 Straight() => A switch { 255 => this, 0 => default, _ => new(Divide(R), Divide(G), Divide(B), A) };

    public static implicit operator Color(Color32 pixel) => Color.FromVector(new Vector4(pixel.R, pixel.G, pixel.B, pixel.A) / 255);

    public static implicit operator Color32(Color color)
    {
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new Color32((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private byte Multiply(byte channel) => (byte)((channel * A + 127) / 255);

    private byte Divide(byte channel) => (byte)Math.Min(255, (channel * 255 + A / 2) / A);
}
