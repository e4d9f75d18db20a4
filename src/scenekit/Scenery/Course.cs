namespace SketchQuest.SceneKit;

/// <summary>What the games that travel to the right have in common.</summary>
public static class Course
{
    /// <summary>The width of a strip of scenery that joins up with copies of itself.</summary>
    public const float StripWidth = 25.6f;

    private const float Overlap = 0.04f;
    private const int StripOrder = -20;
    private const float FlagHeight = 4.5f;

    private static readonly Vector2 footOfPole = new(0.16f, 0.03f);

    /// <summary>A drawing of 2560 by 1152 behind the play, a hair wider than its place so that no seam shows.</summary>
    public static ObjectTemplate Strip(string art) =>
        new("Strip", self => self.Add(new SpriteRenderer(Art.Sprite(art, StripWidth + Overlap)) { Order = StripOrder }));

    /// <summary>The chequered flag, standing on its object.</summary>
    public static ObjectTemplate Flag(int order) => new("Finish", self =>
        self.Add(new SpriteRenderer(Art.Sprite("props/finish_flag", FlagHeight) with { Pivot = footOfPole }) { Order = order }));

    /// <summary>Pans the view from 0 to the given x, looking ahead of whoever carries it.</summary>
    public static TrackingView View(float length, float lead =
        3.5f) => new() { Lead = new(lead, 0), Limits = new(0, 0, length, 0) };
}
