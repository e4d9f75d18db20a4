/// <summary>Keeps tossing spinning fruit from its spawn points towards a marker.</summary>
public sealed class SliceFruitSpawner : Component
{
    private const float FruitSeconds = 5;
    private const float MostSpin = 0.3f;

    public required ObjectTemplate<Body2D>[] fruitTemplates;
    public required Transform[] spawnPoints;
    public required Transform direction;
    public float minDelay = 0.1f;
    public float maxDelay = 1;
    public float startForce = 13;

    protected override void OnFirstFrame() => StartRoutine(KeepTossing());

    private IEnumerator KeepTossing()
    {
        // The first goes up at once, so that it is on its way as the curtain opens.
        while (true)
        {
            var point = spawnPoints.GetRandomElement();
            var fruit = fruitTemplates.GetRandomElement().Instantiate(Object, point.Position);
            fruit.Transform.Rotation = point.Rotation;
            fruit.AddImpulse((direction.Position2D - point.Position2D).Normalized * startForce);
            fruit.AddAngularImpulse(startForce * Rng.Range(-MostSpin, MostSpin));
            fruit.Object.Destroy(FruitSeconds);
            yield return Wait.Seconds(Rng.Range(minDelay, maxDelay));
        }
    }
}
