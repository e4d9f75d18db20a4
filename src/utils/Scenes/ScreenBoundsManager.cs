namespace SketchQuest.Utils;

/// <summary>The size of the visible world of a 2D game, in world units.</summary>
public static class ScreenBoundsManager
{
    private static float? size;

    /// <summary>The main camera's half-height at the first use in a run. Later cameras are not looked at.</summary>
    public static float CameraOrthographicSize
    {
        get => size ??= Camera.MainOrNull?.Size ?? Camera.StandardSize;
        set => size = value;
    }

    public static float GetScreenHalfWidth() => (float)Screen.Width / Screen.Height * CameraOrthographicSize;

    public static float GetScreenHalfHeight() => CameraOrthographicSize;

    public static float GetScreenWidth() => 2 * GetScreenHalfWidth();

    public static float GetScreenHeight() => 2 * GetScreenHalfHeight();
}
