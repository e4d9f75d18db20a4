namespace SketchQuest.Engine;

/// <summary>The materials of solids. Their shader gives the surface's own colour, and the engine lights it.</summary>
public static class Lit
{
    /// <summary>Multiplies the surface. With an alpha below 1 the solid is see-through.</summary>
    public const string ColorProperty = "_Color";

    /// <summary>The strength of highlights and of the rim, from 0 to 1.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>The share of its own colour that the surface keeps in any light, from 0 to 1.</summary>
    public const string Glow = "_Glow";

    private static readonly Shader untextured = new("Untextured", "vec4 shade() { return tint; }");

    internal static Material Default { get; } = Of(Color.White);

    /// <summary>An opaque material. If its texture or shader has clear parts, give it <see cref="Blend.Over"/>.</summary>
    public static Material Of(Color color, float gloss = 0, Shader? shader = null) =>
        new Material(shader ?? untextured) { Blend = Blend.Replace }.Set(ColorProperty, color).Set(Gloss, gloss);

    /// <inheritdoc cref="Of(Color, float, Shader)"/>
    public static Material Of(Texture texture, float gloss = 0) =>
        Of(Color.White, gloss, Shader.Plain).Set(Material.MainTexture, texture);
}
