namespace SketchQuest.Shell;

/// <summary>
/// A burst where the child taps and a trail behind the finger, drawn over every scene by a camera of their own.
/// </summary>
public sealed class TouchFeedbackHandler : SingletonComponent<TouchFeedbackHandler>
{
    private const float EffectDepth = 2;
    private const float SceneSettlingTime = 1;
    private const int MostBursts = 10000;

    /// <summary>The bursts; each new one is a copy of any of them.</summary>
    public required ObjectTemplate[] _tapEffectGO;

    /// <summary>How many seconds a burst stays.</summary>
    public float _releaseTime = 2;

    public required Transform _dragEffectTransform;
    public required ParticleEmitter[] _dragParticleSystems;

    /// <summary>The share of its way to the finger that the trail goes in a frame.</summary>
    public float _followDelay = 0.1f;

    public required Camera _cam;
    public required LayerMask _particleLayers;

    private Pool<SceneObject> _tapEffectPool = null!;

    public void EnableTouchParticles(bool status) => _cam.Object.SetActive(status);

    /// <summary>Leaves the feedback's layers to its own camera.</summary>
    public void UpdateCamera()
    {
        foreach (var camera in Stage.FindAll<Camera>()) camera.CullingMask = camera.CullingMask.Without(_particleLayers);
        _cam.CullingMask = _particleLayers;
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnFirstFrame()
    {
        _tapEffectPool = new(CreateTapEffect) { OnHandOut = GetTapEffect, OnTakeBack = ReleaseTapEffect, Capacity = MostBursts };
        foreach (var emitter in _dragParticleSystems) emitter.Stop();
        _cam.CullingMask = _particleLayers;
    }

    protected override void OnFrame()
    {
        if (Pointer.Phase == TouchPhase.None) return;
        var finger = _cam.ScreenToWorld(Pointer.Position).WithZ(EffectDepth);
        if (Pointer.WentDown)
        {
            _dragEffectTransform.Position = finger;
            _tapEffectPool.HandOut().Transform.Position = finger;
            foreach (var emitter in _dragParticleSystems) emitter.Play();
        }
        else if (Pointer.WentUp)
        {
            foreach (var emitter in _dragParticleSystems) emitter.Stop();
        }

        _dragEffectTransform.Position = Vector3.Lerp(_dragEffectTransform.Position, finger, Maths.Clamp01(_followDelay));
    }

    private static void ReleaseTapEffect(SceneObject burst) => burst.SetActive(false);

    private SceneObject CreateTapEffect() => _tapEffectGO.GetRandomElement().Instantiate(Object);

    private void GetTapEffect(SceneObject burst)
    {
        burst.SetActive(true);
        this.Invoke(() => _tapEffectPool.TakeBack(burst), _releaseTime);
    }

    private void OnSceneLoaded(Scene scene)
    {
        var settledAt = Time.Game + SceneSettlingTime;
        this.WaitUntilAndInvoke(HasSettled, UpdateCamera);

        bool HasSettled() => SceneTransitionEventHandler.IsLoadAnimationComplete && Time.Game >= settledAt;
    }
}
