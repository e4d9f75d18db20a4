/*
 * Composes the scene once, then leaves the play to the Serve coroutine, which a Cue begins on its
 * first frame. For each course Serve removes the former level, sizes the hole, has AddLevel lay
 * out hedge, ground and props, and waits until the level reports that it is cleared; the star for
 * the last course ends the game. Each prop reports through onEaten, which makes the hole grow. The
 * hole's position and radius are shared through PlayerBehavior's statics, so the hole has to exist
 * before a level is built.
 */
using System.Collections;
using HoleGame;
using Vexa.Gulpfield3D;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A hole with eyes gobbles up a garden, a toy box and a town, hundreds of things each, and grows as it eats.</summary>
public sealed class HungryHoleGame : Game3DScene
{
    private const string Edible = "Edible";
    /// <summary>
    /// Has to stay below what the grid offers: 24 * 16 = 384 places, less about 17 in the clear
    /// circle. Growth is divided by this number, so with fewer props the hole would not reach its
    /// full radius.
    /// </summary>
    private const int PropsInACourse = 300;
    private const float SecondsBetweenCourses = 1.2f;

    // Props stand on a grid of this many places, of which those nearest its middle are used, clear of the hole.
    private const int GridColumns = 24;
    private const int GridRows = 16;
    private const float Spacing = 1.28f;
    private const float ClearRadii = 2.5f;

    // The camera backs off and the hole speeds up as the hole grows.
    private const float CameraDistance = 7;
    private const float CameraDistancePerRadius = 5.2f;
    private const float Speed = 5;
    private const float SpeedPerRadius = 3;
    private const float AccelerationPerSpeed = 5;

    // The hedge of the first course, and those of the others made larger with their toys.
    private const float FirstPropSize = 0.8f;

    // However quickly the hole eats, it munches and sparkles no faster than this.
    private const float SecondsBetweenMunches = 0.12f;

    public override Collage Tile => Collage.On("backdrops/farm").With("props/hole", 0, -0.12f, size: 0.85f)
        .With("nature_apple", 0, 0.2f, size: 0.4f);

    /// <summary>What each course lays out, and how big the hole is at its start and at its end.</summary>
    private static Course[] Courses =>
    [
        new(0.95f, 1.45f, 0.8f, [HoleToys.Apple(Palette.Red), ToyNature.Flower(Palette.Pink), HoleToys.Pumpkin,
            HoleToys.Apple(Palette.Yellow), ToyNature.Flower(Color.White)]),
        new(1.45f, 2, 1.2f, [HoleToys.Block(Palette.Blue), HoleToys.BouncyBall(Palette.Red), HoleToys.Duck,
            HoleToys.Block(Palette.Green), HoleToys.BouncyBall(Palette.Purple)]),
        new(2, 2.7f, 1.7f, [HoleToys.Cottage(Palette.Cream, Palette.Red), HoleToys.Tree, HoleToys.Car(Palette.Red),
            HoleToys.Cottage(Palette.Pink.Pastel(0.5f), Palette.Blue), HoleToys.Car(Palette.Blue)]),
    ];

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var daylight = root.AddDaylight();
        var stick = root.Add(Stick.OverView());
        var stars = root.Add(Hud.StarRow(Courses.Length));
        var hole = root.AddChild("Hole");
        var mouth = AddMouth(hole);
        var rig = root.AddRoamingCamera(hole.Transform, distance: Distance(Courses[0].Radius));
        rig.Object.Add(new ToyHorizon(daylight));
        // PlayerBehavior multiplies the camera's offset by cameraOffsetMultiplier on its first
        // frame, so 1 keeps the distance set above. It also sets radius and acceleration then, to
        // the same values as Serve's first Grow, so either may run first.
        var player = hole.Add(new PlayerBehavior
        {
            _gameCamera = rig,
            radius = Courses[0].Radius,
            maxSpeed = Speed + SpeedPerRadius * Courses[0].Radius,
            cameraOffsetMultiplier = 1,
        });
        // Looks the props up afresh, since each course replaces them. With none left, MinBy gives
        // null and so does the whole expression.
        root.Add(Hand.Drags(() => hole.Transform, () => root.FindAllBelow<PropBehavior>()
            .Where(prop => !prop.IsEaten).MinBy(prop => PlayerBehavior.DistanceSqr(prop.Transform))?.Transform));

        root.Add(new Cue(cue => cue.StartRoutine(Serve())));
        stars.onTargetReached += () => game.EndGame(delay: 1);

        IEnumerator Serve()
        {
            var (lastMunch, towardsCamera) = (0f, rig.Offset.Normalized);
            SceneObject? level = null;
            foreach (var course in Courses)
            {
                // The old level has to go before the new one is made: its manager restores
                // standard gravity when destroyed, which would otherwise undo the strong gravity
                // that the new manager sets.
                level?.DestroyNow();
                var (isCleared, eaten) = (false, 0);
                // Causes no jump between courses, as each starts at the radius where the one
                // before ended, 1.45 and then 2.
                Grow(course.Radius);
                level = AddLevel(root, stick.Object.FindAbove<Canvas>()!, course, onEaten: () =>
                {
                    // Runs for every prop, ahead of the limit on munches below. In the first
                    // course the 150th prop gives 0.95 + 0.5 * 0.5 = 1.2.
                    Grow(Maths.Lerp(course.Radius, course.GrownRadius, (float)++eaten / PropsInACourse));
                    if (Time.Game - lastMunch < SecondsBetweenMunches) return;
                    lastMunch = Time.Game;
                    Sounds.Munch.PlayVaried();
                    Effects.Sparkle(PlayerBehavior.Position + Vector3.UnitY * course.Radius);
                });
                // The event is raised only once, so a flag holds on to it until the wait next
                // looks.
                level.Get<LevelBehavior>().OnLevelComplete += () => isCleared = true;
                yield return Wait.Until(() => isCleared);
                stars.IncreaseProgress();
                yield return Wait.Seconds(SecondsBetweenCourses);
            }

            void Grow(float radius)
            {
                PlayerBehavior.Radius = radius;
                // The mouth is modelled for radius 1, so its scale is the radius. It takes a
                // quarter of a second to get there, while the opening in the ground follows the
                // new radius on its next frame.
                mouth.Transform.TweenScale(radius, 0.25f);
                player.maxSpeed = Speed + SpeedPerRadius * radius;
                player.acceleration = AccelerationPerSpeed * player.maxSpeed;
                rig.Offset = towardsCamera * Distance(radius);
            }
        }
    }

    /// <summary>
    /// Gives 11.94 for the first radius of 0.95 and 21.04 for the last of 2.7.
    /// </summary>
    private static float Distance(float radius) => CameraDistance + CameraDistancePerRadius * radius;

    /// <summary>Lips and eyes for a hole of radius 1.</summary>
    private static SceneObject AddMouth(SceneObject hole)
    {
        var mouth = hole.AddToy("Mouth", Torus(1.06f, 0.13f), Palette.Purple);
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            var eye = mouth.AddToy("Eye", Ball(0.3f), material: ToyMaterials.Bright).At(x, 0.3f, 1.08f);
            // Shifts the pupil towards the other eye and over the hole, far enough to stand out of
            // the white ball.
            eye.AddToy("Pupil", Ball(0.16f), Palette.Ink).At(-x / 10, 0.08f, -0.18f);
        }

        return mouth;
    }

    private static SceneObject AddLevel(SceneObject root, Canvas canvas, Course course, Action onEaten)
    {
        var self = root.AddChild("Level");
        var pitch = course.PropSize * Spacing;
        var garden = new Vector2(GridColumns, GridRows) * pitch;
        var growth = course.PropSize / FirstPropSize;
        // Divides by the growth and then scales by it, so the hedge ends one pitch outside the
        // garden in every course while its plants grow with the toys. Hedge.Around is thus asked
        // for the same 26.624 by 18.432 each time.
        self.Add(Hedge.Around((garden + new Vector2(2 * pitch)) / growth)).Scaled(growth);
        // Has to be added before the manager's Init, because its OnCreate publishes the bounds
        // from which the ground is built and within which the hole is kept.
        var level = self.Add(new LevelBehavior
        {
            groundMaterial = ToyMaterials.Grass(),
            voidMaterial = Lit.Of(Palette.Ink),
            _levelSize = garden,
        });

        var places = Places(self, pitch, course.Toys.Length, clearOf: PlayerBehavior.Position, ClearRadii * course.Radius);
        var manager = self.Add(new HoleGameManager
        {
            _canvas = canvas,
            _levelBehavior = level,
            _propSpawnData =
            [
                .. course.Toys.Select((toy, kind) =>
                    new PropSpawnData(Prop(toy, course.PropSize, onEaten), [.. places.Where(place => place.Kind == kind)
                        .Select(place => place.Spot)])),
            ],
        });
        manager.Init();
        manager.ChangePropTag(Edible);
        return self;
    }

    /// <summary>
    /// The places of a course, on a grid over the garden, nearest its middle and clear of the hole; each kind of toy has
    /// its own beds, which run across the garden in diagonal bands.
    /// </summary>
    private static List<(int Kind, Transform Spot)> Places(
        SceneObject level, float pitch, int kinds, Vector3 clearOf, float clearRadius)
    {
        var half = new Vector2(GridColumns - 1, GridRows - 1) / 2;
        // Take runs this query once; a second run would draw new random shifts. Dividing by the
        // half size ranks places by an ellipse of the garden's proportions, so the corners are
        // dropped first. Whole division makes beds of 4 by 3 places: with five kinds, column 9 and
        // row 7 give 2 + 2 = 4.
        var cells =
            from column in Enumerable.Range(0, GridColumns)
            from row in Enumerable.Range(0, GridRows)
            let spot = (new Vector2(column, row) - half + new Vector2(Rng.Range(-0.2f, 0.2f), Rng.Range(-0.2f, 0.2f))) * pitch
            where Vector2.Distance(spot, new(clearOf.X, clearOf.Z)) > clearRadius
            orderby ((spot / half / pitch).LengthSquared())
            select (Kind: (column / 4 + row / 3) % kinds, Spot: spot);

        return
        [
            .. cells.Take(PropsInACourse).Select(cell =>
            {
                var place = level.AddChild("Place").At(cell.Spot.X, 0, cell.Spot.Y).FacingCamera(Rng.Range(-30f, 30f));
                return (cell.Kind, place.Transform);
            }),
        ];
    }

    private static ObjectTemplate<PropBehavior> Prop(Mesh toy, float size, Action onEaten) => ObjectTemplate.Of("Prop", self =>
    {
        // Fits the wider of width and depth to the size and lets the height follow: a car 1.6 long
        // becomes 1.7 at a scale of 1.0625.
        var scale = size / Math.Max(toy.Bounds.Size.X, toy.Bounds.Size.Z);
        var model = self.AddToy("Model", toy).At(0, -toy.Bounds.Min.Y * scale).Scaled(0.05f);
        model.Transform.TweenScale(scale, 0.4f).Eased(Ease.OutBack);
        var bounds = toy.Bounds;
        // The model is lifted so that its lowest point is at zero, which puts the middle at half
        // the height, not at the mesh's own centre. Sideways it is not moved, so there the centre
        // holds. The collider has its full size at once, while the model still pops up.
        var middle = new Vector3(bounds.Center.X, bounds.Extents.Y, bounds.Center.Z) * scale;
        self.Add(new BoxCollider3D { Size = bounds.Size * scale, Offset = middle });
        self.Add(new Body3D { Surface = new(Friction: 0.1f) });

        var prop = self.Add(new PropBehavior { meshRenderer = model.Get<MeshRenderer>(), _propTag = Edible });
        // Attached before Init adds the level's own count, so the last prop makes the hole grow
        // before the course is reported as cleared.
        prop.OnFallCallback += onEaten;
        return prop;
    });

    private sealed record Course(float Radius, float GrownRadius, float PropSize, Mesh[] Toys);

    /// <summary>Begins something once the whole scene runs.</summary>
    private sealed class Cue(Action<Component> begin) : Component
    {
        protected override void OnFirstFrame() => begin(this);
    }
}
