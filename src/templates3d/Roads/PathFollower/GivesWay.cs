using PathFollower3D;

namespace SketchQuest.Games;

/// <summary>Bows down flat while a car of the roads drives past, and springs up again after it.</summary>
internal sealed class GivesWay(InputHandler roads, float reach) : Component
{
    private const float Bowed = 0.12f;
    private const float BowsPerSecond = 9;

    private Vector3 rest;

    protected override void OnCreate() => rest = Transform.LocalScale;

    protected override void OnFrame()
    {
        var (isPassed, lines) = (false, roads.LineGenerators);

        // By index: the list is read through an interface, whose enumerator would be garbage in every frame.
        for (var i = 0; i < lines.Count; i++)
        {
            var car = lines[i]._objectToMove;
            var way = (car.Transform.Position - Transform.Position) with { Y = 0 };
            isPassed |= car.IsActive && way.LengthSquared() < reach * reach;
        }

        var height = Maths.MoveTowards(Transform.LocalScale.Y / rest.Y, isPassed ? Bowed : 1, BowsPerSecond * Time.Delta);
        Transform.LocalScale = rest with { Y = rest.Y * height };
    }
}
