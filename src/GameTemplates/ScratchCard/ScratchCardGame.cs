/*
 * Lays a grid of sequins over a hidden picture and leaves the rubbing to ScratchCardManager. The
 * manager removes the piece under the pointer, moves the gauge to match the share removed, and
 * raises events that Compose ties to sounds, effects and the guiding hand. When no piece is left
 * it fades the coloured picture in over the line art. ComeAlive then replaces both with a living
 * character, and the game ends.
 */
using QuorvinBase.GameTemplates.ScratchCard.Scripts;

namespace SketchQuest.Games;

/// <summary>Rub the rainbow sequins off the card to find out who is underneath.</summary>
public sealed class ScratchCardGame : GameScene
{
    private const int PiecesPerSide = 7;
    private const float Pitch = 1.1f;
    /// <summary>
    /// 7 x 1.1 = 7.7, slightly more than the picture's 7.4. Half of it, 3.85, is the reach from the
    /// centre within which the manager lets a scratch begin.
    /// </summary>
    private const float CoverSize = PiecesPerSide * Pitch;
    private const float SequinSize = 1.66f;
    private const float PictureSize = 7.4f;
    private const float GaugeHeight = 7;
    private const float GaugeTravel = 5.4f;
    private const string FillState = "Fill";
    private const int LastFew = 8;
    /// <summary>
    /// This matches the manager's one-second fade; a shorter delay would cut the fade off. EndDelay
    /// counts from the same moment, which leaves 1.8 seconds for the living character.
    /// </summary>
    private const float AliveDelay = 1;
    private const float EndDelay = 2.8f;

    // A lucky card from the fair's prize stall.
    private const string Scenery = "ScratchCard/fair";

    private static readonly string[] sequins = ["ScratchCard/sequin_star", "ScratchCard/sequin_heart"];

    public override Collage Tile => Collage.On(Scenery)
        .With("ScratchCard/card", 0, 0, size: 0.96f)
        .With("animal_lion", -0.04f, 0.03f, size: 0.7f)
        .With("ScratchCard/sample", 0, 0, size: 0.8f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var id = Cast.PickCreatures(1)[0];

        root.Add(Backdrops.Of(Scenery));
        var card = root.AddSprite("Card", Art.Sprite("ScratchCard/card", size: 10.4f), order: -1).At(0, -0.3f);
        var sketch = card.AddSprite("Sketch", Cast.Sprite(id, PictureSize, PictureLook.LineArt));
        var picture = card.AddSprite("Picture", Cast.Sprite(id, PictureSize), order: 1, color: Color.White.WithAlpha(0));
        var cover = card.Add(Cover()).Transform;
        var rubbing = root.Add(new SoundLoop(Sounds.Scribble));
        // The hand traces the first 15 pieces still on the cover, in the order in which Cover
        // added them. The manager expects every child of the cover to carry a collider.
        var scratcher = root.Add(new ScratchCardManager
        {
            _colliderParent = cover,
            _finalImageSpriteRenderer = picture.Get<SpriteRenderer>(),
            _handTransform = root.Add(Hand.Traces(() => cover.Children.Take(LastFew + PiecesPerSide).Select(PlaceOf))).Transform,
            _progressBarAnim = root.Add(Gauge()),
            _progressBarAnimStateName = FillState,
            _cardSize = new(CoverSize / 2),
        });

        scratcher.OnPointerDownEvent += () => rubbing.IsOn = true;
        scratcher.OnPointerUpEvent += () => rubbing.IsOn = false;
        scratcher.OnPointerUpEvent += scratcher.InitializeHand;
        // The manager raises this event before it destroys the piece, so its place and colour can
        // still be read.
        scratcher.OnPieceRemoved += piece => Effects.Pop(piece.Transform.Position, piece.FindBelow<SpriteRenderer>()!.Color);
        scratcher.OnPieceRemoved += _ => Sounds.Pop.PlayVaried();
        // The removed piece has already left PiecesLeft by now, so the count is of those
        // remaining.
        scratcher.OnPieceRemoved += _ => PointOutLastFew(scratcher.PiecesLeft);
        scratcher.OnGameComplete += () => game.Invoke(ComeAlive, AliveDelay);
        scratcher.OnGameComplete += () => game.EndGame(EndDelay);

        void ComeAlive()
        {
            sketch.Hidden();
            picture.Hidden();
            card.Add(Cast.Character(id, PictureSize)).PlayFinal();
            Effects.Sparkle(card.Transform.Position, scale: 3);
            Sounds.Sparkle.Play();
        }
    }

    private static Vector3 PlaceOf(Transform piece) => piece.Position;

    private static void PointOutLastFew(IReadOnlyList<Collider2D> pieces)
    {
        // Pieces go one at a time, so the count equals 8 only once, after the 41st of 49, and the
        // endless pulsing starts only once.
        if (pieces.Count != LastFew) return;
        foreach (var piece in pieces) piece.Transform.TweenScale(1.2f, 0.35f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
    }

    /// <summary>The pieces run to and fro from the top, as a hand would rub them off.</summary>
    private static ObjectTemplate Cover() => new("Cover", self =>
    {
        var (art, firstColor) = (Rng.Pick(sequins), Rng.Range(0, Palette.Bright.Count));
        for (var i = 0; i < PiecesPerSide * PiecesPerSide; i++)
        {
            var (row, step) = Math.DivRem(i, PiecesPerSide);
            // Odd rows run backwards: piece 6 ends the first row in column 6, and piece 7 starts
            // the next in column 6 too.
            var column = row % 2 == 0 ? step : PiecesPerSide - 1 - step;
            // Halving row + column gives diagonal stripes two pieces wide; the remainder wraps
            // round the palette.
            var color = Palette.Bright[(firstColor + (row + column) / 2) % Palette.Bright.Count];
            var piece = self.AddSprite("Sequin", Art.Sprite(art, SequinSize), order: 2 + i, color: color);
            // Centres the grid: the first piece lands at (-3.3, 3.3) and the middle one, at row 3
            // and column 3, at (0, 0).
            piece.At((new Vector2(column, -row) + new Vector2(-1, 1) * (PiecesPerSide - 1) / 2) * Pitch);
            // The sprites overlap, but colliders one pitch wide meet edge to edge, so a point
            // falls on a single piece.
            piece.Add(new BoxCollider2D { Size = new(Pitch) });
        }
    });

    /// <summary>A balloon that rises along a ribbon to the star at its top.</summary>
    private static ObjectTemplate<Animator> Gauge() => ObjectTemplate.Of("Gauge", self =>
    {
        self.At(6.3f, -0.9f).AddSprite("Track", Art.Sprite("ScratchCard/gauge", GaugeHeight));
        self.AddSprite("Goal", Art.Sprite("ui/star_full", size: 1.6f), order: 1).At(0, GaugeHeight / 2 - 0.2f);
        self.Add(Cast.Character("props/balloon", size: 2.2f, order: 2)).Object.Name = "Balloon";
        // The track finds its target by the name given above. With 8 of 49 pieces left the share
        // is about 0.84, and the balloon stands at about 1.8 on a path from -2.7 to 2.7.
        var fill = new AnimationClip(FillState, seconds: 1).Track("Balloon", Animated.Y, share => (share - 0.5f) * GaugeTravel);
        // Speed 0 stops the clip running by itself; the manager sets its position on every frame.
        return self.Add(new Animator(fill) { Speed = 0 });
    });
}
