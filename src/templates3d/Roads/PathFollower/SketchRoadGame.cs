/*
 * Lays out a lawn on which strokes become roads, with cars that drive along them to the stars.
 * Compose places the camera first, because the hedge is sized by what it sees, then the ground,
 * the roads that need its collider, and the garden that watches their cars. Each line joins one
 * spline to the generator that draws it, the strip that paves it and the follower that moves its
 * car. Won stars are replaced from a queue, and a full star row ends the game.
 */
using PathFollower3D;

namespace SketchQuest.Games;

/// <summary>The child draws roads on a green, and little cars drive along them to gather the stars.</summary>
public sealed class SketchRoadGame : Game3DScene
{
    private const int StarsAtOnce = 2;
    /// <summary>
    /// Holds along the road only; past its end MovingObject drives the car at its own _moveSpeed,
    /// which stays at 10 here.
    /// </summary>
    private const float CarSpeed = 6;

    // A car drives on past the end of its road until it is this share of the view beyond its edge, and the hedge is
    // further out still, so that no car goes through it.
    private const float BeyondView = 0.2f;
    private const float HedgeClearance = 2;

    // How near a car comes before the plants bow down to let it pass.
    private const float Reach = 1.6f;

    private static readonly Vector2 green = new(18, 10);
    private static readonly Vector2[] starPlaces = [new(-4, -2), new(4, 2), new(-5, 3), new(6, -3), new(0, 3), new(-1, -3)];

    public override Collage Tile => Collage.On("backdrops/farm").With("props/road", 0, -0.15f, size: 0.95f)
        .With("vehicles_car", 0.05f, 0.12f, size: 0.55f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var daylight = root.AddDaylight();
        var camera = root.AddToyCamera(Bounds.Around(new(0, 0.5f, 1), new(green.X - 2, 1, green.Y)), pitch: 48);
        camera.Object.Add(new ToyHorizon(daylight));
        var seen = GroundInView(camera);
        // The clearance counts twice because the hedge is centred on the view and needs it on both
        // sides. The rectangle's Y is the world's Z.
        root.Add(Hedge.Around(seen.Size + new Vector2(2 * HedgeClearance))).At(seen.Center.X, 0, seen.Center.Y);
        var lawn = root.AddScenery("Lawn", ToyProps.Slab(140, 140, 1, corner: 2), material: ToyMaterials.Grass());
        // The top lies at 0, the plane that GroundInView measures on. LineGenerator takes points
        // from this collider alone, so a stroke adds none where the ray hits another one first.
        var ground = lawn.Add(new BoxCollider3D { Size = new(140, 1, 140), Offset = new(0, -0.5f, 0) });
        var colors = new Queue<Color>([Palette.Red, Palette.Blue, Palette.Purple]);
        // The count is read while the queue is full, giving three lines. Each copy then takes one
        // colour as it is built, and a fourth would find the queue empty.
        var roads = root.AddChild("Roads")
            .Add(new InputHandler { _maxLines = colors.Count, _line = Line(colors.Dequeue), _groundCollider = ground });
        AddGarden(root.AddChild("Garden"), roads);

        var stars = root.Add(Hud.StarRow(starPlaces.Length));
        var places = new Queue<Vector2>(starPlaces);
        // Two stars stand at first, and each of the first four wins brings another. The fifth and
        // sixth find the queue empty, and the sixth fills the row.
        for (var i = 0; i < StarsAtOnce; i++) AddStar();
        root.Add(Hand.Traces(() => root.FindAllBelow<Prize>().Select(prize => prize.Transform.Position).Prepend(new(-7, 0, 0))))
            .ShownAtOnce();
        stars.onTargetReached += () => game.EndGame(delay: 1);

        void AddStar()
        {
            if (!places.TryDequeue(out var place)) return;
            root.Add(Prize.Star(onWon: () =>
            {
                stars.IncreaseProgress();
                AddStar();
            })).Object.At(place.X, 0, place.Y);
        }
    }

    /// <summary>The rectangle of the ground that the camera sees, with the way beyond it that a leaving car drives.</summary>
    private static Rect GroundInView(Camera camera)
    {
        var corners = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }.Select(corner =>
        {
            // Stretches the screen by a fifth at each edge: 0 becomes -0.2 and 1 becomes 1.2, or
            // -200 to 1200 on a width of 1000. This must stay above MovingObject's ViewMargin of
            // 0.15, up to which cars keep driving.
            var screen = (corner * (1 + 2 * BeyondView) - new Vector2(BeyondView)) * Screen.Size;
            // A ray that never meets the ground counts as the origin.
            return camera.ScreenToRay(screen).MeetPlane(Vector3.Zero, Vector3.UnitY) ?? Vector3.Zero;
        }).ToList();
        // The tilted camera sees no true rectangle of ground, so the least and greatest X and Z
        // make one that holds all four corners.
        var (least, most) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return new Rect(least.X, least.Z, most.X - least.X, most.Z - least.Z);
    }

    /// <summary>A pond, beds of flowers, bushes and trees about the stars, which bow to let the cars by.</summary>
    private static void AddGarden(SceneObject garden, InputHandler roads)
    {
        var pond = garden.AddScenery("Pond", ToyProps.Slab(4.4f, 2.8f, 0.1f, corner: 1.3f), Palette.Blue.Pastel(0.45f))
            .At(8.6f, 0.02f, 4.2f);
        foreach (var (x, z) in new[] { (-1.2f, 0.6f), (1.1f, -0.5f), (0.3f, 0.9f) })
        {
            pond.AddToy("Lily pad", ToyShapes.Lentil(0.32f, 0.08f), ToyColors.Leaf, ToyMaterials.Matte).At(x, 0.06f, z);
        }

        Plant(HoleToys.Duck, 8.2f, 4, scale: 0.8f, material: ToyMaterials.Glossy);
        Mesh[] flowers = [.. Palette.Bright.Select(ToyNature.Flower)];
        (float X, float Z)[] beds = [(-9.5f, -3.8f), (9.6f, -4.4f), (-10.4f, 4.6f), (2.8f, -5.4f), (-3, 6.6f), (4.5f, 7), (13, 3)];
        foreach (var (x, z) in beds)
        {
            for (var i = 0; i < 7; i++)
            {
                // One flower in the middle and six around it, 60 degrees apart; the share of x
                // turns each bed differently.
                var spot = new Vector2(i == 0 ? 0 : 0.9f, 0).Rotated(60 * i + 20 * x);
                // Abs keeps the index valid for beds with a negative z: -3.8 is cut to -3, so i
                // from 0 to 6 gives 3, 2, 1, 0, 1, 2, 3 before the remainder.
                Plant(flowers[Math.Abs(i + (int)z) % flowers.Length], x + spot.X, z + spot.Y, scale: 2);
            }
        }

        foreach (var (x, z) in new[] { (-12, 0.5f), (12.5f, 0), (-7.5f, 7.5f), (11, 8.5f), (-13, -5), (13, -6), (0.5f, 9) })
        {
            Plant(ToyNature.Bush, x, z, scale: 1.4f);
        }

        for (var i = 0; i < 24; i++)
        {
            var spot = new Vector2(Rng.Range(-13f, 13f), Rng.Range(-6f, 9f));
            Plant(i % 4 == 0 ? ToyNature.Mushroom : ToyNature.Tuft, spot.X, spot.Y, scale: 1.4f);
        }

        // Bigger plants bow sooner: a scale of 2 gives a reach of 3.2, while 0.8 keeps the full
        // 1.6. GivesWay comes after the scaling because it takes the scale it finds as the plant's
        // upright one.
        void Plant(Mesh plant, float x, float z, float scale, Material? material = null) => garden
            .AddToy("Plant", plant, material: material ?? ToyMaterials.Matte).At(x, 0, z).Scaled(scale)
            .FacingCamera(Rng.Range(-20f, 20f)).Add(new GivesWay(roads, Reach * Math.Max(1, scale)));
    }

    private static ObjectTemplate<LineGenerator> Line(Func<Color> nextColor) => ObjectTemplate.Of("Line", self =>
    {
        var (spline, color) = (new Spline(), nextColor());
        var car = self.AddChild("Car");
        // Up to 91 points at least 0.7 apart make a road, because UpdateSpline stops only once the
        // count is above _maxLength.
        var line = self.Add(new LineGenerator
        {
            _spline = spline,
            _distanceThreshold = 0.7f,
            _maxLength = 90,
            _lineSegmentParent = self.AddChild("Road")
                .Add(new SplineStrip { Spline = spline, Section = Paving(color), Width = 1.5f }),
            _objectToMove = car,
        });

        car.Tag = Runabout.Tag;
        // Spans from 1 behind the car's origin up to the origin, so the road is not wiped out
        // ahead of it. Being a trigger, it is also skipped by the ray that draws lines.
        car.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.5f, Offset = new(0, 0, -0.5f) });
        car.Add(new MovingObject
        {
            _lineGenerator = line,
            _splineController = car.Add(new SplineFollower { Spline = spline, Speed = CarSpeed, Facing = SplineFacing.Forward }),
            _objectRenderer = car.Add(Runabout.Of(color, scale: 0.6f)),
            _startSound = Sounds.Horn,
        });
        // Stays off until FinishDrawing puts the car at the start of its road and switches it on,
        // which also sounds the horn.
        car.SetActive(false);
        return line;
    });

    /// <summary>Pale and paler by turns, in the colour of the road's car.</summary>
    private static ObjectTemplate<MeshRenderer> Paving(Color color) => ObjectTemplate.Of("Segment", self =>
    {
        var shade = color.Pastel(self.Transform.SiblingIndex % 2 == 0 ? 0.45f : 0.7f);
        var look = self.Add(new MeshRenderer(null, ToyMaterials.Matte) { Color = shade, CastsShadow = false });
        // Lets MovingObject find the renderer from the collider it touches and switch it off;
        // Segment turns it on again when the piece is next enabled.
        self.Add(new Segment { _meshRenderer = look });
        return look;
    });
}
