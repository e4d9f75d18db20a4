namespace SketchQuest.Autoplay;

/// <summary>Swipes through each fruit near the top of its flight.</summary>
public sealed class FruitSlicePlayer() : ChasingPlayer<SliceFruit>("fruit_slice")
{
    private static readonly Vector2 halfSwipe = new(200, 40);

    protected override bool IsReady(SliceFruit target) => target.Transform.Position.Y > 1;

    protected override void Hit(AppDriver app, SceneObject target) =>
        app.Drag(app.PlaceOf(target) - halfSwipe, app.PlaceOf(target) + halfSwipe, seconds: 0.25f);
}
