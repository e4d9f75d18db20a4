namespace SketchQuest.Engine;

/// <summary>A tween that writes one property of one target, for as long as no newer tween has claimed that.</summary>
public abstract class PropertyTween : Tween
{
    private readonly object target;
    private readonly string? property;
    private TweenClaim? claim;

    private protected PropertyTween(object target, string? property, float seconds)
        : base(target as IMortal ?? Stage.Root, seconds) => (this.target, this.property) = (target, property);

    private protected bool MayWrite => claim is null || claim.Holder == this || claim.Holder.Root == Root;

    internal override void Rewind(Rewinding why)
    {
        if (why == Rewinding.Afresh) claim = null;
        base.Rewind(why);
    }

    private protected override void Begin()
    {
        if (property is not null) claim ??= TweenClaim.Take(target, property, this);
    }
}
