namespace SketchQuest.App;

/// <summary>The drawing screen.</summary>
public sealed class LoadSingleGame : Component
{
    /// <summary>The pictures and 3D games opened since a rating was last asked for.</summary>
    public static int rateUsCounter;
}
