namespace SketchQuest.SceneKit;

/// <summary>The colours that toys need beside those of the <see cref="Palette"/>.</summary>
public static class ToyColors
{
    public static Color Wood { get; } = Color.Hex("#F6CB8F");
    public static Color Brown { get; } = Color.Hex("#C98A55");
    public static Color Skin { get; } = Color.Hex("#FFD6B3");
    public static Color Ivory { get; } = Color.Hex("#FFFAF0");
    public static Color Leaf { get; } = Color.Hex("#4FBF62");
    public static Color Lawn { get; } = Color.Hex("#A5E27C");

    extension(Color color)
    {
        /// <summary>The colour mixed with a share of white.</summary>
        public Color Pastel(float share = 0.5f) => Color.Lerp(color, Color.White, share);
    }
}
