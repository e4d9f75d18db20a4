namespace QuorvinBase.GameTemplates.ScratchCard.Scripts;

/// <summary>Takes away the piece of the cover under the finger, and fades the finished picture in when none is left.</summary>
public sealed class ScratchCardManager : Component
{
    private const float FadeSeconds = 1;

    /// <summary>Its children are the pieces of the cover, each with a collider.</summary>
    public required Transform _colliderParent;

    public required SpriteRenderer _finalImageSpriteRenderer;
    public required Transform _handTransform;
    public required Animator _progressBarAnim;
    public required string _progressBarAnimStateName;

    /// <summary>Half the card's width and height.</summary>
    public Vector2 _cardSize;

    public Action? OnPointerDownEvent;
    public Action? OnPointerUpEvent;
    public Action<SceneObject>? OnPieceRemoved;
    public Action? OnGameComplete;

    private readonly List<Collider2D> _colliders = [];
    private float _initialColliderCount;
    private Camera _mainCamera = null!;
    private bool _isPointerDown;
    private Vector2 _cardCenter;

    public IReadOnlyList<Collider2D> PiecesLeft => _colliders;

    public void InitializeHand() => _handTransform.Object.SetActive(true);

    /// <summary>Begins a scratch, unless one is under way.</summary>
    public void PointerDown()
    {
        if (_isPointerDown) return;
        _isPointerDown = true;
        _handTransform.Object.SetActive(false);
        OnPointerDownEvent?.Invoke();
    }

    /// <summary>Ends the scratch, if one is under way.</summary>
    public void PointerUp()
    {
        if (!_isPointerDown) return;
        _isPointerDown = false;
        OnPointerUpEvent?.Invoke();
    }

    public void EndGame()
    {
        _finalImageSpriteRenderer.TweenAlpha(1, FadeSeconds);
        OnGameComplete?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        _mainCamera = Camera.Main;
        _colliders.AddRange(_colliderParent.Children.Select(piece => piece.Object.Get<Collider2D>()));
        _initialColliderCount = _colliders.Count;
        _cardCenter = _finalImageSpriteRenderer.Transform.Position2D;
        if (_colliders.Count == 0) EndGame();
    }

    protected override void OnFrame()
    {
        _progressBarAnim.Play(_progressBarAnimStateName, 1 - _colliders.Count / Math.Max(1, _initialColliderCount));
        if (Pointer.IsDown) Scratch(_mainCamera.ScreenToWorld(Pointer.Position));
        else PointerUp();
    }

    private void Scratch(Vector2 point)
    {
        if (Vector2.LessThanAll(Vector2.Abs(point - _cardCenter), _cardSize)) PointerDown();
        if (Physics2D.FirstAt(point) is not { } piece || !_colliders.Remove(piece)) return;

        OnPieceRemoved?.Invoke(piece.Object);
        piece.Object.Destroy();
        if (_colliders.Count == 0) EndGame();
    }
}
