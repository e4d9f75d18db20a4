using QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>Passes forced looks on to whichever eyes are switched on.</summary>
public sealed class ActiveEyeControl : Component
{
    public required Transform _headParentTransform;

    private CharacterEyeFollow? _activeEye;

    /// <summary>Looks for the eyes anew; call it when they have changed.</summary>
    public void GetActiveEye() => _activeEye = _headParentTransform.Object.FindBelow<CharacterEyeFollow>();

    public void ForceLookAt(Transform target) => _activeEye?.ForceLookAt(target);
}
