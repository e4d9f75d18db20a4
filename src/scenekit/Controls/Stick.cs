namespace SketchQuest.SceneKit;

/// <summary>The joystick in the house style.</summary>
public static class Stick
{
    private const float BaseSize = 270;
    private const float KnobSize = 160;
    private const float Inset = 200;

    /// <summary>Rests at the bottom right of the middle 4:3, and comes to wherever the view is pressed.</summary>
    public static ObjectTemplate<Joystick> OverView() => ObjectTemplate.Of("Stick", self =>
    {
        var area = self.Add(Hud.Canvas()).AddUI("Stick area");
        area.Add(new Image { Alpha = 0 });
        var center = area.AddUI("Base", Anchor.BottomRight, new(-Inset - Playfield.MiddleInset, Inset), new(BaseSize));
        center.Add(new Image(Art.Sprite("fx/dot")) { Alpha = 0.5f, TakesHits = false });
        var knob = center.AddUI("Knob", Anchor.Center, size: new(KnobSize));
        knob.Add(new Image(Art.Sprite("buttons/blank")) { Color = Palette.Yellow, TakesHits = false });
        return area.Add(new Joystick { Center = center.UIRect, Handle = knob.UIRect });
    });
}
