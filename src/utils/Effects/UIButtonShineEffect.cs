namespace SketchQuest.Utils;

/// <summary>Every three seconds, sweeps a band of light across its object's image while the object pulses.</summary>
public sealed class UIButtonShineEffect : Component
{
    public const string SHINE_PROPERTY = "_ShineLocation";

    private const float ANIM_DURATION = 1;
    private const float RestSeconds = 2;
    private const float Pulse = 0.1f;

    private Material _newMaterial = null!;
    private TweenSequence? _animSequence;

    /// <summary>
    /// What an image without a material of its own shines with. At 0 and at 1 the band lies just off the image.
    /// </summary>
    public static Shader Shine { get; } = new("Shine", """
        uniform float _ShineLocation;

        vec4 shade()
        {
            const float reach = 0.16;
            const float strength = 0.65;
            vec4 color = texture(_MainTex, uv) * tint;
            float along = mix(uv.x, 1.0 - uv.y, 0.35);
            float away = abs(along - mix(-reach, 1.0 + reach, _ShineLocation));
            float band = 1.0 - smoothstep(reach * 0.4, reach, away);
            return mix(color, color.aaaa, band * strength);
        }
        """);

    protected override void OnCreate()
    {
        var image = Object.Get<Image>();
        image.Material = _newMaterial = image.Material == Material.Default ? new Material(Shine) : image.Material.Copy();
    }

    protected override void OnFirstFrame() => Animate();

    private void Animate()
    {
        _animSequence?.Restart();
        _animSequence ??= Tween.Sequence(this)
            .AppendCall(() => _newMaterial.Set(SHINE_PROPERTY, 0))
            .Append(_newMaterial.TweenFloat(SHINE_PROPERTY, 1, ANIM_DURATION))
            .Join(Transform.PunchScale(Pulse, ANIM_DURATION, vibrato: 2))
            .AppendInterval(RestSeconds)
            .Looping();
    }
}
