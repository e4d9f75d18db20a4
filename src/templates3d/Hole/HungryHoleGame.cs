using System.Collections;
using HoleGame;
using Vexa.Gulpfield3D;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A hole with eyes gobbles up a garden in three courses, and grows with each.</summary>
public sealed class HungryHoleGame : Game3DScene
{
    private const string Edible = "Edible";
    private const int PropsOfAKind = 6;
    private const float SecondsBetweenCourses = 1.2f;
    private const float PropSizePerRadius = 1.05f;

    private static readonly Vector2 garden = new(22, 15);

    public override Collage Tile => Collage.On("backdrops/farm").With("props/hole", 0, -0.12f, size: 0.85f)
        .With("nature_apple", 0, 0.2f, size: 0.4f);

    private static (float Radius, Mesh[] Toys)[] Courses =>
    [
        (1.5f, [.. Produce.All.Take(3).Select(produce => produce.Plant)]),
        (1.9f, [ToyProps.Block(Palette.Blue), ToyNature.Mushroom, ToyProps.StackingRings]),
        (2.5f, [ToyProps.House(Palette.Cream, Palette.Red), FarmToys.Tractor(Palette.Blue), ToyNature.Tree(fruit: Palette.Red)]),
    ];

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.AddDaylight();
        root.Add(Hedge.Around(garden + new Vector2(6)));
        root.Add(Stick.OverView());
        var stars = root.Add(Hud.StarRow(Courses.Length));
        var hole = root.AddChild("Hole");
        var mouth = AddMouth(hole);
        var rig = root.AddRoamingCamera(hole.Transform, distance: 19);
        hole.Add(new PlayerBehavior { _gameCamera = rig, radius = Courses[0].Radius, maxSpeed = 7, cameraOffsetMultiplier = 1 });
        root.Add(Hand.Drags(() => hole.Transform, () => root.FindAllBelow<PropBehavior>()
            .Where(prop => !prop.IsEaten).MinBy(prop => PlayerBehavior.DistanceSqr(prop.Transform))?.Transform));

        root.Add(new Cue(cue => cue.StartRoutine(Serve())));
        stars.onTargetReached += () => game.EndGame(delay: 1);

        IEnumerator Serve()
        {
            SceneObject? level = null;
            foreach (var (radius, toys) in Courses)
            {
                level?.DestroyNow();
                PlayerBehavior.Radius = radius;
                mouth.Transform.TweenScale(radius, 0.25f);
                var isCleared = false;
                level = AddLevel(root, toys, radius * PropSizePerRadius, onCleared: () => isCleared = true);
                yield return Wait.Until(() => isCleared);
                stars.IncreaseProgress();
                yield return Wait.Seconds(SecondsBetweenCourses);
            }
        }
    }

    /// <summary>Lips and eyes for a hole of radius 1.</summary>
    private static SceneObject AddMouth(SceneObject hole)
    {
        var mouth = hole.AddToy("Mouth", Torus(1.06f, 0.13f), Palette.Purple);
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            var eye = mouth.AddToy("Eye", Ball(0.3f), material: ToyMaterials.Bright).At(x, 0.3f, 1.08f);
            eye.AddToy("Pupil", Ball(0.16f), Palette.Ink).At(-x / 10, 0.08f, -0.18f);
        }

        return mouth;
    }

    private static SceneObject AddLevel(SceneObject root, Mesh[] toys, float size, Action onCleared)
    {
        var self = root.AddChild("Level");
        var level = self.Add(new LevelBehavior
        {
            groundMaterial = ToyMaterials.Grass(),
            voidMaterial = Lit.Of(Palette.Ink),
            _levelSize = garden,
        });
        level.OnLevelComplete += onCleared;

        var manager = self.Add(new HoleGameManager
        {
            _levelBehavior = level,
            _propSpawnData = [.. toys.Select((toy, ring) => new PropSpawnData(Prop(toy, size), AddRing(self, ring)))],
        });
        manager.Init();
        manager.ChangePropTag(Edible);
        return self;
    }

    /// <summary>Places on an oval around the middle of the garden, between those of the ring inside it.</summary>
    private static Transform[] AddRing(SceneObject level, int ring) =>
    [
        .. Enumerable.Range(0, PropsOfAKind).Select(i =>
        {
            var spot = new Vector2(0.24f + 0.1f * ring, 0).Rotated(360 * (i + ring / 2f) / PropsOfAKind) * garden;
            return level.AddChild("Place").At(spot.X, 0, spot.Y).FacingCamera(Rng.Range(-25f, 25f)).Transform;
        }),
    ];

    private static ObjectTemplate<PropBehavior> Prop(Mesh toy, float size) => ObjectTemplate.Of("Prop", self =>
    {
        var scale = size / Math.Max(toy.Bounds.Size.X, toy.Bounds.Size.Z);
        var model = self.AddToy("Model", toy).At(0, (toy.Bounds.Extents.Y - toy.Bounds.Center.Y) * scale).Scaled(0.05f);
        model.Transform.TweenScale(scale, 0.4f);
        self.Add(new BoxCollider3D { Size = toy.Bounds.Size * scale, Offset = new(0, toy.Bounds.Extents.Y * scale, 0) });
        self.Add<Body3D>();

        var prop = self.Add(new PropBehavior
        {
            meshRenderer = model.Get<MeshRenderer>(),
            _propTag = Edible,
            _fallAudio = Sounds.Munch,
        });
        prop.OnFallCallback += () => Effects.Sparkle(PlayerBehavior.Position + Vector3.UnitY);
        return prop;
    });

    /// <summary>Begins something once the whole scene runs.</summary>
    private sealed class Cue(Action<Component> begin) : Component
    {
        protected override void OnFirstFrame() => begin(this);
    }
}
