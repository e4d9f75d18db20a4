/*
 * Puts a Prize component on the same object as a trigger sphere, so that an overlap with the car
 * reaches it, passes the tag check and ends in the caller's onWon.
 */
namespace SketchQuest.Games;

/// <summary>A star that sways over the ground until a car drives into it.</summary>
public sealed class Prize(Action onWon) : Component, IOverlapHandler3D
{
    private const float Reach = 1.2f;

    private bool isWon;

    public static ObjectTemplate<Prize> Star(Action onWon) => ObjectTemplate.Of("Prize", self =>
    {
        var star = self.AddToy("Star", ToyShapes.Star(0.95f), Palette.Yellow).At(0, 1).Turned(-30, 180, 0).Scaled(0.05f);
        star.Add(ToyFace.OnFlat(0.75f)).Object.At(0, 0, 0.33f);
        star.Transform.TweenScale(1, 0.3f);
        star.Transform.TweenLocalY(1.4f, 0.7f).Looping(LoopKind.Yoyo);
        self.Add(new SphereCollider3D { IsTrigger = true, Radius = Reach, Offset = new(0, Reach / 2, 0) });
        return self.Add(new Prize(onWon));
    });

    public void OnOverlapStart(Collider3D other)
    {
        if (isWon || other.Object.Tag != Runabout.Tag) return;

        // Set before anything else, so that a further overlap cannot call onWon twice for one
        // star.
        isWon = true;
        Effects.Sparkle(Transform.Position + Vector3.UnitY, scale: 2);
        Object.Destroy();
        onWon();
    }
}
