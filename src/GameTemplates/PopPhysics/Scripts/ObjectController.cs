/// <summary>A body that pops when it is tapped, or once the player has pushed against it for long enough.</summary>
public sealed class ObjectController : Component, IPressHandler, IContactHandler2D
{
    public const string PlayerTag = "Player";

    private const float ContactSeconds = 2;

    public Color _color;

    /// <summary>The burst. Its second and third children carry emitters too.</summary>
    public required ParticleEmitter _particle;
    public required SpriteRenderer _spriteRenderer;
    public Action? onPop;

    private float _timeElapsed;
    private bool _processed;

    public bool IsPopped => _processed;

    public void OnPointerDown(PointerEvent pointer) => PopAfter(0);

    public void OnContactStay(Contact2D contact)
    {
        if (_processed || contact.Other.Object.Tag != PlayerTag) return;
        if ((_timeElapsed += Time.PhysicsStep) >= ContactSeconds) PopAfter(0);
    }

    /// <summary>However often this is asked for, it pops once.</summary>
    public void PopAfter(float delay) => StartRoutine(DestroyObject(delay));

    protected override void OnFirstFrame()
    {
        _spriteRenderer.Color = _color;
        var tint = new Curve<Color>((0, Color.White), (1, _color));
        _particle.ColorOverLife = new(tint, alpha: new((0, 1), (1, 0)));
        foreach (var child in _particle.Transform.Children.Take(1..3))
        {
            child.Object.Get<ParticleEmitter>().ColorOverLife = new(tint);
        }
    }

    private IEnumerator DestroyObject(float delay)
    {
        yield return Wait.Seconds(delay);
        if (_processed) yield break;
        _processed = true;
        _spriteRenderer.Object.SetActive(false);
        _particle.Transform.SetParent(Transform.Parent);
        _particle.Play();
        onPop?.Invoke();
        while (_particle.IsPlaying) yield return null;
        _particle.Object.Destroy();
        Object.Destroy();
    }
}
