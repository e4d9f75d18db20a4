/*
 * Names the two states of a panel; Show is the default value.
 */
namespace SketchQuest.Shell;

public enum PanelVisibility { Show, Hide }
