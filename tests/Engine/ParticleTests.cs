/*
 * Checks particle emitters by count, by pixel colour and by draw calls. Most tests set an emitter
 * up, start it with Play or Emit, let time pass and read Count or the screen; the drawing test
 * compares the calls of a scene with and without particles.
 */
namespace SketchQuest.Tests;

public sealed class ParticleTests
{
    private static readonly Color32 red = new(255, 0, 0);

    /// <summary>
    /// The lifetime of 9 outlasts the test, so Count is the total emitted. One cycle of a second
    /// gives 10 from the rate (10.2 rounded down) and 5 from the burst. Looping for 2.2 seconds
    /// gives 22 from the rate and bursts at 0.5 and 1.5, hence 32.
    /// </summary>
    [Theory]
    [InlineData(false, 15), InlineData(true, 32)]
    public void Rate_and_bursts_follow_the_cycle(bool loops, int expected)
    {
        var emitter = new ParticleEmitter { Loops = loops, Rate = 10.2f, Bursts = [new(5, 0.5f)], Lifetime = 9 };
        using var app = TestApp.Bare(root => root.Add(emitter).Play());

        app.Wait(2.2f);
        Assert.Equal(expected, emitter.Count);
    }

    [Fact]
    public void An_effect_plays_its_layers_and_reports_once_when_its_last_particle_is_gone()
    {
        var (top, layer) = (new ParticleEmitter { Bursts = [new(3)] }, new ParticleEmitter { Bursts = [new(9)], Capacity = 4 });
        using var app = TestApp.Bare(root => root.Add(top).Object.AddChild("Layer").Add(layer));
        var stops = 0;
        top.Stopped += () => stops++;

        // Playing the parent also starts the child emitter, whose burst of 9 is cut to its
        // capacity of 4. Stopped fires once for the whole effect and not per layer.
        top.Play();
        app.Wait(0.9f);
        Assert.Equal((3, 4, 0), (top.Count, layer.Count, stops));
        app.Wait(1);
        Assert.Equal((false, 1), (top.IsPlaying, stops));
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 4)]
    public void Particles_fall_at_their_emitters_scale_and_follow_it_only_when_local(bool isLocal, float x)
    {
        var emitter = new ParticleEmitter { IsLocal = isLocal, Speed = 0, Gravity = 2, Lifetime = 2, Colors = [red] };
        using var app = TestApp.Bare(root => root.AddChild("Emitter").Scaled(2).Add(emitter));

        // The particle is emitted before the emitter moves, so only a local one is carried along
        // to x = 4. In one second it falls 2 × 1² / 2 = 1, which the emitter's scale doubles to 2.
        emitter.Emit(1);
        emitter.Object.At(4, 0);
        app.Wait(1);
        Assert.Equal(red, app.ColorAt(app.PlaceOf(new Vector2(x, -2))));
    }

    [Fact]
    public void Particles_of_a_few_pictures_mixed_take_a_draw_call_for_each_picture()
    {
        Sprite[] pictures = [.. new[] { red, new Color32(0, 0, 255) }.Select(color => new Sprite(new PixelTexture(2, 2, [color, color, color, color])))];
        var emitter = new ParticleEmitter { Sprites = pictures, Speed = (1, 3), Lifetime = 9 };
        using var app = TestApp.Bare(root => root.Add(emitter));
        Graphics.DrawScreen();
        // This baseline is what the scene costs by itself. Sixty particles with two textures may
        // add only two calls, so they have to be grouped by picture.
        var withoutParticles = Graphics.DrawCalls;

        emitter.Emit(60);
        app.Frames();
        Graphics.DrawScreen();

        Assert.Equal(withoutParticles + 2, Graphics.DrawCalls);
    }
}
