namespace SketchQuest.Engine;

/// <summary>A soft shadow in the shape of its object's graphic, falling downwards.</summary>
public sealed class Shadow : Component
{
    // Faint copies of the graphic, spread evenly over a disc, blur it without leaving its draw call.
    private const int Copies = 12;
    private const float GoldenAngle = 137.508f;

    /// <summary>The width of the soft edge, in canvas units.</summary>
    public float Size { get; set; } = 10;

    /// <summary>How far below the graphic it falls, in canvas units.</summary>
    public float Distance { get; set; } = 5;

    /// <summary>How dark it is at its darkest, from 0 to 1.</summary>
    public float Strength { get; set; } = 0.3f;

    internal void Draw(DrawList list, Graphic graphic, float alpha)
    {
        if (Size <= 0 && Distance == 0) return;
        var shade = Color.Black.WithAlpha(1 - MathF.Pow(1 - Strength * alpha, 1f / Copies));
        for (var i = 0; i < Copies; i++)
        {
            var spread = new Vector2(Size / 2 * MathF.Sqrt((i + 0.5f) / Copies), 0).Rotated(i * GoldenAngle);
            graphic.Draw(list, Matrix4x4.CreateTranslation(spread.X, spread.Y - Distance, 0) * Transform.LocalToWorld, shade);
        }
    }
}
