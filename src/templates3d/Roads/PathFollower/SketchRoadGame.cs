using PathFollower3D;

namespace SketchQuest.Games;

/// <summary>The child draws roads on a green, and little cars drive along them to gather the stars.</summary>
public sealed class SketchRoadGame : Game3DScene
{
    private const int StarsAtOnce = 2;
    private const int Flowers = 30;
    private const float CarSpeed = 6;

    private static readonly Vector2 green = new(18, 10);
    private static readonly Vector2[] starPlaces = [new(-4, -2), new(4, 2), new(-5, 3), new(6, -3), new(0, 3), new(-1, -3)];

    public override Collage Tile => Collage.On("backdrops/farm").With("props/road", 0, -0.15f, size: 0.95f)
        .With("vehicles_car", 0.05f, 0.12f, size: 0.55f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.AddDaylight();
        root.AddToyCamera(Bounds.Around(new(0, 0.5f, 1), new(green.X - 2, 1, green.Y)), pitch: 48);
        root.Add(Hedge.Around(green + new Vector2(3, 2)));
        AddFlowers(root);
        var lawn = root.AddScenery("Lawn", ToyProps.Slab(90, 90, 1, corner: 2), material: ToyMaterials.Grass());
        var ground = lawn.Add(new BoxCollider3D { Size = new(90, 1, 90), Offset = new(0, -0.5f, 0) });
        var colors = new Queue<Color>([Palette.Red, Palette.Blue, Palette.Purple]);
        root.AddChild("Roads")
            .Add(new InputHandler { _maxLines = colors.Count, _line = Line(colors.Dequeue), _groundCollider = ground });

        var stars = root.Add(Hud.StarRow(starPlaces.Length));
        var places = new Queue<Vector2>(starPlaces);
        for (var i = 0; i < StarsAtOnce; i++) AddStar();
        root.Add(Hand.Traces(() => root.FindAllBelow<Prize>().Select(prize => prize.Transform.Position).Prepend(new(-7, 0, 0))));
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

    private static void AddFlowers(SceneObject root)
    {
        Mesh[] kinds = [ToyNature.Flower(Color.White), ToyNature.Tuft, ToyNature.Flower(Palette.Pink), ToyNature.Mushroom];
        for (var i = 0; i < Flowers; i++)
        {
            var spot = new Vector2(Rng.Range(0.45f, 0.53f), 0).Rotated(360f * i / Flowers) * green;
            root.AddToy("Plant", kinds[i % kinds.Length], material: ToyMaterials.Matte).At(spot.X, 0, spot.Y).FacingCamera();
        }
    }

    private static ObjectTemplate<LineGenerator> Line(Func<Color> nextColor) => ObjectTemplate.Of("Line", self =>
    {
        var (spline, color) = (new Spline(), nextColor());
        var car = self.AddChild("Car");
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
        car.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.5f, Offset = new(0, 0, -0.5f) });
        car.Add(new MovingObject
        {
            _lineGenerator = line,
            _splineController = car.Add(new SplineFollower { Spline = spline, Speed = CarSpeed, Facing = SplineFacing.Forward }),
            _objectRenderer = car.Add(Runabout.Of(color, scale: 0.6f)),
            _startSound = Sounds.Horn,
        });
        car.SetActive(false);
        return line;
    });

    /// <summary>Pale and paler by turns, in the colour of the road's car.</summary>
    private static ObjectTemplate<MeshRenderer> Paving(Color color) => ObjectTemplate.Of("Segment", self =>
    {
        var shade = color.Pastel(self.Transform.SiblingIndex % 2 == 0 ? 0.45f : 0.7f);
        var look = self.Add(new MeshRenderer(null, ToyMaterials.Matte) { Color = shade, CastsShadow = false });
        self.Add(new Segment { _meshRenderer = look });
        return look;
    });
}
