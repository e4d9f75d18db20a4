/*
 * Plays the farm_train game with the moves of FarmPlayer, unchanged.
 */
namespace SketchQuest.Autoplay;

public sealed class FarmTrainPlayer() : FarmPlayer("farm_train");
