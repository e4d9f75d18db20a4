namespace SketchQuest.GameUtils;

/// <summary>Shows that the list on its object has more in it, by scrolling to its end and back. A touch calls that off.</summary>
public sealed class AutoScroll : Component, IUniqueIDObject
{
    private static readonly HashSet<string> HasExecuted = [];

    /// <summary>In lengths of the list per second.</summary>
    public float _scrollSpeed = 1;
    public float _startDelay = 0.5f;
    public Vector2 _forwardPosition = Vector2.One;
    public bool _shouldReturn = true;
    public float _returnDelay = 0.25f;
    public Vector2 _backwardPosition;
    public bool _scrollOnStart;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnScrollStartEvent;
    public Action? OnScrollEndEvent;

    public string UniqueID { get; set; } = "";

    private ScrollView _scrollRect => field ??= Object.Get<ScrollView>();

    /// <summary>Scrolls, unless a list with this id has done so since the app started.</summary>
    public void ScrollInit()
    {
        if (HasExecuted.Add(UniqueID)) Scroll();
        else Enabled = false;
    }

    public void Scroll() => Glide(_forwardPosition, _startDelay).OnStart(() => OnScrollStartEvent?.Invoke()).Then(TurnBack);

    protected override void OnFirstFrame()
    {
        if (_scrollOnStart) ScrollInit();
    }

    protected override void OnFrame()
    {
        if (!Pointer.IsDown) return;
        _scrollRect.KillTweens();
        Enabled = false;
    }

    private void TurnBack()
    {
        if (_shouldReturn) Glide(_backwardPosition, _returnDelay).Then(() => OnScrollEndEvent?.Invoke());
        else OnScrollEndEvent?.Invoke();
    }

    private Tween<float> Glide(Vector2 to, float delay)
    {
        var (list, axis) = (_scrollRect, (int)_scrollRect.Axis);
        return Tween.To(list, nameof(list.NormalizedPosition), Get, Set, to[axis], _scrollSpeed)
            .BySpeed().Delayed(delay).Eased(Ease.Linear);

        float Get() => list.NormalizedPosition[axis];
        void Set(float share) => list.NormalizedPosition = new Vector2(share);
    }
}
