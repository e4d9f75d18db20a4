using QuorvinBase.GameUtils.Connect_The_Dots.Scripts;
using SketchQuest.Shell;
using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.ConnectTheDots.Scripts;

/// <summary>Leads the pen below it from dot to dot, and turns the faint picture to full colour at the last one.</summary>
public sealed partial class CTDHandler : SingletonComponent<CTDHandler>
{
    private const float GlideSeconds = 0.5f;
    private const float EndingDelay = 0.5f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.3f;
    private const float FadeOutSeconds = 0.6f;
    private const float ColorSeconds = 2;
    private const float FinalScale = 0.92f;
    private const float ShrinkSeconds = 1;
    private const float ShrinkDelay = 0.5f;

    private static readonly Color reachedColor = new(0, 1, 0);

    public AudioClip? dotConnectSound;
    public AudioClip? gameCompletedSound;

    /// <summary>Raised for every dot but the last.</summary>
    public Action? onDotConnected;

    public Action? onAllDotsConnected;
    public Color finalImageStartColor = new(0, 0, 0, 0.4f);
    public required SpriteRendererGroup _finalImage;
    public required SpriteRendererGroup _dotsImage;

    private int _currentDotIndex = 1;
    private CTDPen _pen = null!;
    private (Tween Pulse, Transform Look, Vector3 RestScale)? _nextDotTween;

    /// <summary>The dot that the pen must reach; null once all are connected.</summary>
    public Transform? NextDot => _dotsPositionTransforms.ElementAtOrDefault(_currentDotIndex);

    /// <summary>Connects the next dot.</summary>
    public void OnPenHover()
    {
        if (NextDot is not { } dot) return;
        _pen.AddCompletedPosition(dot.Position);
        _currentDotIndex++;
        HandleHighlights();

        if (NextDot is null)
        {
            GlidePenTo(dot).Eased(Ease.InOutBack).Then(() => this.Invoke(GameCompleted, EndingDelay));
            return;
        }

        _pen.tagToCompare = NameOf(_currentDotIndex);
        PluginManager.Instance?.PlaySound(dotConnectSound);
        onDotConnected?.Invoke();
    }

    public void GameCompleted()
    {
        _pen.FadeLinesOut();
        _pen.SpriteRendererGroup.FadeOut(FadeOutSeconds);
        _dotsImage.PopulateSpriteRenderersWithChildren();
        _dotsImage.FadeOut(FadeOutSeconds);
        _finalImage.DoColor(Color.White, ColorSeconds);
        _finalImage.Transform.TweenScale(FinalScale, ShrinkSeconds).Eased(Ease.InOutBack).Delayed(ShrinkDelay);

        AppLog.Info("All Dots Connected");
        onAllDotsConnected?.Invoke();
        PluginManager.Instance?.PlaySound(gameCompletedSound);
    }

    /// <summary>Turns the dot just reached green, and moves the pulse on to the next.</summary>
    public void HandleHighlights()
    {
        _dotsRenderTransforms[_currentDotIndex - 1].Object.Get<SpriteRenderer>().Color = reachedColor;
        if (NextDot is null) _nextDotTween?.Pulse.Kill();
        else HandleNextDotTween(_dotsRenderTransforms[_currentDotIndex], delay: 0);
    }

    /// <summary>Lets a dot's look pulse in place of the one that did so far.</summary>
    public void HandleNextDotTween(Transform g, float delay)
    {
        if (_nextDotTween is var (running, look, restScale))
        {
            running.Kill();
            look.LocalScale = restScale;
        }

        var pulse = g.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo).Delayed(delay);
        _nextDotTween = (pulse, g, g.LocalScale);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pen = Object.FindBelow<CTDPen>()!;
        _pen.tagToCompare = NameOf(_currentDotIndex);
        _pen.isDraggable = false;
        _finalImage.Color = finalImageStartColor;
        _finalImage.SetSortingLayer(SortingLayers.Background);
    }

    private static string NameOf(int dot) => $"DOT {dot + 1}";

    private void OnDotTapped(Tappable dot)
    {
        if (NextDot is null || dot.tagToCompare != _pen.tagToCompare) return;
        OnPenHover();
        if (NextDot is not null) GlidePenTo(dot.Transform).Then(() => _pen.isDraggable = true);
    }

    private Tween GlidePenTo(Transform dot)
    {
        // It may still be following the finger, or on an earlier glide that would unlock it.
        _pen.Transform.KillTweens();
        _pen.isDraggable = false;
        return _pen.Transform.TweenPosition(dot.Position, GlideSeconds);
    }
}
