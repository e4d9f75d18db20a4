/*
 * Shrinks mud while the hose is held, and finishes the game only after it is released. Picking it
 * up sets _isActive, and OnFrame then works on the patches that _pipeHitBox overlaps until all are
 * clean. Letting go sends the hose home through WashingTool; OnBackInPlace then either readies it
 * for another drag or moves it out, raises OnGameComplete and hides it.
 */
namespace WashingGame;

/// <summary>The hose. Mud shrinks under its spray; let go when all is clean, it leaves and completes the game.</summary>
public sealed class Pipe : WashingTool
{
    private const float CleanScale = 0.1f;

    public required SceneObject _pipeTouchLayer;
    public required ParticleEmitter _waterParticleSystem;
    public required Collider3D[] _mudColliders;
    public required Collider3D _pipeHitBox;
    public float _timeRequiredToClean = 1;
    public Vector3 _pipeOutPosition;

    private bool _isActive;
    private bool _gameComplete;
    private Vector3[] _initialScales = [];

    /// <summary>Raised once for each patch.</summary>
    public event Action<Collider3D>? PatchCleaned;

    public event Action? OnGameComplete;

    protected override SceneObject TouchLayer => _pipeTouchLayer;

    public static bool IsClean(Collider3D patch) => patch.Transform.LocalScale.X <= CleanScale;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Entries pair with _mudColliders by index, so that array must keep its order from here
        // on.
        _initialScales = Array.ConvertAll(_mudColliders, patch => patch.Transform.LocalScale);
    }

    protected override void OnFrame()
    {
        if (!_isActive || _gameComplete) return;

        for (var i = 0; i < _mudColliders.Length; i++)
        {
            var patch = _mudColliders[i];
            if (IsClean(patch) || !_pipeHitBox.Overlaps(patch)) continue;

            // Takes a share of the starting scale, so shrinking is linear: from scale 1 with 1.5
            // seconds, a patch reaches 0.1 after 1.35 seconds.
            patch.Transform.LocalScale -= _initialScales[i] * (Time.Delta / _timeRequiredToClean);
            if (IsClean(patch)) PatchCleaned?.Invoke(patch);
        }

        _gameComplete = Array.TrueForAll(_mudColliders, IsClean);
    }

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        _isActive = true;
        _waterParticleSystem.Play();
    }

    protected override void OnLetGo()
    {
        base.OnLetGo();
        _isActive = false;
        _waterParticleSystem.Stop();
    }

    protected override void OnBackInPlace()
    {
        // Skipping the base call leaves IsDraggable false, as OnLetGo set it, while the hose
        // departs.
        if (_gameComplete) Transform.TweenPosition(_pipeOutPosition, MoveSeconds).Eased(Ease.OutBack).Then(Leave);
        else base.OnBackInPlace();
    }

    private void Leave()
    {
        OnGameComplete?.Invoke();
        Hide();
    }
}
