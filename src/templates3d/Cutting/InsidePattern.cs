namespace SketchQuest.Games;

/// <summary>What the inside of a fruit or vegetable shows.</summary>
public enum InsidePattern { Melon, Citrus, Kiwi, Tomato, Cucumber, Apple, Speckles }
