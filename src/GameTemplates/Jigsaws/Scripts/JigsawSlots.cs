namespace SketchQuest.Games;

/// <summary>What makes a container the slot of a jigsaw piece.</summary>
internal static class JigsawSlots
{
    /// <summary>Has the slot draw its piece into its middle, upright and at its true size.</summary>
    public static void SnapToMiddle(this Container slot)
    {
        (slot.acceptObjects, slot.storageParent) = (true, slot.Transform);
        (slot.setPositionOnHandle, slot.useFixedPositions, slot.fixedPositions) = (true, true, [Vector3.Zero]);
        (slot.animate, slot.animationType) = (true, AnimationType.Linear);
        (slot.setSortingLayer, slot.sortingLayer) = (true, SortingLayer.Default);
        (slot.setRotationOnHandle, slot.childLocalRotation) = (true, Vector3.Zero);
        (slot.setScaleOnHandle, slot.childLocalScale) = (true, 1);
    }

    /// <summary>Takes a placed piece out of play, and out of the way of the pointer.</summary>
    public static void LockPiece(Transform placed)
    {
        var piece = placed.Object.Get<Draggable>();
        piece.isDraggable = false;
        piece.SetColliderActive(false);
    }
}
