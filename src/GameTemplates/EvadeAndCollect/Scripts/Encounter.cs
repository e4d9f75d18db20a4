using QuorvinBase.GameTemplates.EvadeAndCollectPathTracingGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Reports that the walker has run into its object.</summary>
public sealed class Encounter(Action<EvadeAndCollectTracingCharacterController> met) : Component, IOverlapHandler2D
{
    void IOverlapHandler2D.OnOverlapStart(Collider2D other)
    {
        if (other.Object.Find<EvadeAndCollectTracingCharacterController>() is { } walker) met(walker);
    }
}
