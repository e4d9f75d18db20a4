namespace SketchQuest.Engine;

/// <summary>Says which tween has a property. All tweens that compete for the property share one of these.</summary>
internal sealed class TweenClaim(Tween holder)
{
    private static readonly Dictionary<(object Target, string Property), TweenClaim> claims = [];

    public Tween Holder { get; private set; } = holder;

    public static TweenClaim Take(object target, string property, Tween tween)
    {
        if (!claims.TryGetValue((target, property), out var claim)) return claims[(target, property)] = new TweenClaim(tween);
        if (!claim.Holder.IsOver) claim.Holder.LetGo();
        claim.Holder = tween;
        return claim;
    }

    /// <summary>Forgets the claims of tweens that are over. Those they overruled stay overruled.</summary>
    public static void DropSpent()
    {
        foreach (var (key, claim) in claims)
        {
            if (claim.Holder.Root.IsOver) claims.Remove(key);
        }
    }
}
