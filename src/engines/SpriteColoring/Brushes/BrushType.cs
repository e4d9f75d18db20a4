/*
 * Lists the kinds of brush; Stroke is 0, hence the default.
 */
namespace SpriteColoring;

public enum BrushType { Stroke, Marker, Spray, Pattern, Fill, Mirror, Eraser, Clear }
