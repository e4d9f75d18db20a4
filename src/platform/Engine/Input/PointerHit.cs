namespace SketchQuest.Engine;

/// <summary>An object under the pointer.</summary>
/// <param name="Object">The object that was hit.</param>
/// <param name="WorldPoint">Where it was hit.</param>
/// <param name="Camera">The camera it is seen through; null on an overlay, which lies above every camera.</param>
/// <param name="Order">Its place in that camera's drawing order.</param>
public readonly record struct PointerHit(SceneObject Object, Vector3 WorldPoint, Camera? Camera, DrawOrder Order)
{
    /// <summary>Whether this is drawn over another hit.</summary>
    public bool IsAbove(PointerHit other)
    {
        var byCamera = (Camera?.Depth ?? float.MaxValue).CompareTo(other.Camera?.Depth ?? float.MaxValue);
        return (byCamera != 0 ? byCamera : Order.CompareTo(other.Order)) >= 0;
    }
}

/// <summary>Finds what it shows at a screen position: a canvas its graphics, a camera its colliders.</summary>
public interface IHitTester
{
    /// <summary>The topmost of its objects there, or null.</summary>
    PointerHit? HitTest(Vector2 screenPosition);
}
