using SketchQuest.Utils;

namespace SketchQuest.App;

/// <summary>The characters around the play button. They take turns to show off, and giggle when they are tapped.</summary>
public sealed class HomeFriends : Component
{
    private const float SecondsBetweenTurns = 3;

    // How far below its centre a character's feet are, and how far its body reaches, as shares of its size.
    private const float Feet = 0.41f;
    private const float Reach = 0.4f;

    public static ObjectTemplate Template() => new("Friends", self =>
    {
        Stand(self, "dino_rex", new(-4.3f, -1.7f), size: 4.6f);
        Stand(self, "animal_lion", new(4.3f, -1.8f), size: 4.4f);

        // A narrow window has no room for the outer ones, and cross-promotion takes some of it.
        var edge = Camera.StandardSize * Screen.Aspect;
        if (edge > (Promotion.IsOn ? 12.5f : 9.5f))
        {
            var outer = (edge + 5.8f) / 2;
            Stand(self, "birds_chick", new(-outer, -2.5f), size: 2.6f);
            Stand(self, "animal_rabbit", new(outer, -2.2f), size: 3.1f);
            Fly(self, "insects_butterfly", new(0.7f - outer, 1.9f), size: 2.2f);
            Fly(self, "insects_bee", new(outer - 0.7f, 1.5f), size: 2);
        }

        self.Add<HomeFriends>();
    });

    protected override void OnFirstFrame() => StartRoutine(TakeTurns());

    private static void Stand(SceneObject parent, string id, Vector2 place, float size)
    {
        parent.AddSprite("Shadow", Art.Sprite("ui/shadow", 2 * Reach * size)).At(place.X, place.Y - Feet * size);
        Add(parent, id, place, size);
    }

    private static void Fly(SceneObject parent, string id, Vector2 place, float size) => Add(parent, id, place, size).KeepMoving()
        .Object.Add(new FloatingEffect2D { amplitude = 0.3f, speed = 1.5f, startTime = place.X });

    private static Character Add(SceneObject parent, string id, Vector2 place, float size)
    {
        var friend = parent.Add(Cast.Character(id, size, order: 1));
        friend.FacesRight = place.X < 0;
        friend.Object.At(place).Add(new CircleCollider2D { Radius = Reach * size });
        friend.Object.Add<ClickHandler>().OnClick += _ =>
        {
            friend.Cheer();
            Sounds.Giggle.PlayVaried();
        };
        return friend;
    }

    private IEnumerator TakeTurns()
    {
        var friends = Object.FindAllBelow<Character>();
        var pause = Wait.Seconds(SecondsBetweenTurns);
        for (var turn = 0; ; turn++)
        {
            friends[turn % friends.Count].PlayFinal();
            yield return pause;
        }
    }
}
