namespace SketchQuest.Games;

/// <summary>The kinds of clothes, in the order in which they are put on.</summary>
internal enum Garment { Hat, Top, Bottom, Shoes }
