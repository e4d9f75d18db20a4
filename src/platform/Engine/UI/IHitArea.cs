namespace SketchQuest.Engine;

/// <summary>A component whose rectangle the pointer can hit.</summary>
internal interface IHitArea
{
    UIRect UIRect { get; }

    bool TakesHits { get; }
}
