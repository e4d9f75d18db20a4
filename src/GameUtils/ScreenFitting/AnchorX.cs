/*
 * Order matters: AnchorToSide subtracts Center, so Left gives -1, Right 1.
 */
namespace SketchQuest.GameUtils;

public enum AnchorX { Left, Center, Right }
