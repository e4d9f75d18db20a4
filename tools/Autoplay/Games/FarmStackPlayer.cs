/*
 * Plays the farm_stack game with the moves of FarmPlayer, unchanged.
 */
namespace SketchQuest.Autoplay;

public sealed class FarmStackPlayer() : FarmPlayer("farm_stack");
