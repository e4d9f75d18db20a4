namespace SketchQuest.GameUtils;

/// <summary>Leaves its object out on screens that are too narrow for it.</summary>
public sealed class DisableByScreenAspectRatio : Component
{
    /// <summary>The widest shape, width over height, that goes without the object.</summary>
    public float minScreenRatioToDisable = 1.5f;

    protected override void OnCreate()
    {
        if (Camera.MainOrNull?.Aspect <= minScreenRatioToDisable) Object.SetActive(false);
    }
}
