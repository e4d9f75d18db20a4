/// <summary>Holds resting bodies, and drops them one by one when the player first enters its trigger.</summary>
public sealed class ObjectSpawner : Component, IOverlapHandler2D
{
    private static readonly Spread lifetime = (10, 15);
    private static readonly Spread pause = (0.01f, 0.1f);

    /// <summary>The range of the sideways push, as a share of the downward one.</summary>
    public float _minDeviation;
    public float _maxDeviation;
    public float _force;
    public Body2D[] _rigidbodies = [];
    public Action? onDrop;

    private bool _processed;

    public bool HasDropped => _processed;

    /// <summary>Does nothing: what it holds bounces by itself once it falls.</summary>
    public void Bounce() { }

    public void OnOverlapStart(Collider2D other)
    {
        if (_processed || other.Object.Tag != ObjectController.PlayerTag) return;
        _processed = true;
        onDrop?.Invoke();
        StartRoutine(Drop());
    }

    private IEnumerator Drop()
    {
        foreach (var body in _rigidbodies)
        {
            // It may have been popped where it hung.
            if (!body.Exists()) continue;
            body.Transform.SetParent(Transform.Parent);
            body.Kind = BodyKind.Dynamic;
            body.AddImpulse(new Vector2(Rng.Range(_minDeviation, _maxDeviation), -1) * _force);
            body.Object.Get<ObjectController>().PopAfter(lifetime.Draw());
            yield return Wait.Seconds(pause.Draw());
        }
    }
}
