/*
 * The four outcomes of a swipe, each mapped to an event by SwipeDetection.
 */
namespace SketchQuest.GameUtils;

public enum Direction { Up, Down, Left, Right }
