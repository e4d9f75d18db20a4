using SketchQuest.GameUtils;

namespace SketchQuest.SceneKit;

/// <summary>The usual sounds of something that is carried.</summary>
public static class DragSounds
{
    /// <summary>Makes it sound when it is picked up, taken and refused.</summary>
    public static Draggable WithSounds(this Draggable draggable)
    {
        draggable.playCorrectFeedbackSound = draggable.playIncorrectFeedbackSound = true;
        draggable.onPointerDownEvent += () => Sounds.ItemPick.Play();
        return draggable;
    }
}
