using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

// Where the particles show, and what they look like at their age.
public sealed partial class ParticleEmitter
{
    private const float SwaysASecond = 0.7f;

    private readonly List<Texture> pictures = [];

    /// <summary>The box around the centres of the particles.</summary>
    public override Bounds Bounds
    {
        get
        {
            Bounds? bounds = null;
            foreach (var particle in particles)
            {
                var spot = Bounds.Around(WorldPosition(particle), default);
                bounds = bounds?.Union(spot) ?? spot;
            }

            return bounds ?? base.Bounds;
        }
    }

    /// <summary>
    /// Draws the particles picture by picture, in the order of <see cref="ParticleEmitter.Sprites"/>: particles of one
    /// picture then join into one draw call, where mixed they would cost one each time the picture changes.
    /// </summary>
    protected internal override void Draw(DrawList list)
    {
        if (Count == 0) return;
        pictures.Clear();
        foreach (var sprite in Sprites) AddPicture(sprite.Texture);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles)) AddPicture(particle.Sprite.Texture);
        foreach (var picture in pictures) Draw(list, picture);

        void AddPicture(Texture texture)
        {
            if (!pictures.Contains(texture)) pictures.Add(texture);
        }
    }

    /// <summary>Warms up the shader and state for each of its textures, in case no particle is alive yet.</summary>
    protected internal override void WarmUp(DrawList list)
    {
        foreach (var sprite in Sprites) list.AddDegenerateTriangle(sprite.Texture, Material);
    }

    private void Draw(DrawList list, Texture picture)
    {
        var facing = Matrix4x4.CreateFromQuaternion(list.Camera?.Transform.Rotation ?? Quaternion.Identity);
        var localUnit = WorldUnit;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.Sprite.Texture != picture) continue;
            var (life, sprite) = (particle.Age / particle.Lifetime, particle.Sprite);
            var unit = IsLocal ? localUnit : particle.Unit;
            var scale = particle.Size * SizeOverLife.At(life) * unit / Math.Max(sprite.Size.X, sprite.Size.Y);
            var flip = Tumble == 0 ? 1 : float.CosPi(2 * (particle.Phase + Tumble * particle.Age));

            // Measured from where the swing began, so that a particle is born on its emitter.
            var sway = float.SinPi(2 * (particle.Phase + SwaysASecond * particle.Age)) - float.SinPi(2 * particle.Phase);

            var toWorld = Matrix4x4.CreateScale(scale, scale * flip, 1)
                * Matrix4x4.CreateRotationZ((particle.Angle + particle.Spin * particle.Age) * Maths.DegreesToRadians)
                * facing;
            toWorld.Translation = WorldPosition(particle) + facing.X.AsVector3() * (sway * Flutter * unit);
            list.AddSprite(sprite, Material, toWorld, sprite.Rect, particle.Color * ColorOverLife.At(life));
        }
    }

    private Vector3 WorldPosition(in Particle particle) => IsLocal ? Transform.ToWorld(particle.Position) : particle.Position;
}
