/*
 * Order matters: AnchorToSide subtracts from Middle, so Top gives 1.
 */
namespace SketchQuest.GameUtils;

public enum AnchorY { Top, Middle, Bottom }
