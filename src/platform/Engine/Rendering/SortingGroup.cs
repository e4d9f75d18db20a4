namespace SketchQuest.Engine;

/// <summary>
/// Makes the renderers of its object and descendants take one place in the draw order together. They are sorted only
/// among themselves, and masks inside the group reach nothing outside it.
/// </summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int Order { get; set; }
}
