/*
 * Decides in PlayTutorial between one tap trigger and the looping Slide routine.
 */
namespace SketchQuest.GameUtils;

public enum HandTutorialType { Tap, Drag }
