/*
 * Checks when two neighbouring quads in a draw list share one draw call. Each case records a first
 * quad, changes one thing named by the theory, records a second quad with the same geometry and
 * counts the calls. Texture and material are held in variables that the switch may replace, while
 * the other changes go to the list itself.
 */
namespace SketchQuest.Tests;

public sealed class BatchingTests
{
    private static readonly Rect view = new(0, 0, 64, 64);
    private static readonly Rect quad = new(-0.5f, -0.5f, 1, 1);

    [Theory]
    [InlineData("nothing", 1), InlineData("the same mask again", 1)]
    [InlineData("texture", 2), InlineData("material", 2), InlineData("blend", 2), InlineData("mask", 2)]
    [InlineData("masking", 2), InlineData("scissor", 2), InlineData("target", 2)]
    public void Neighbouring_draws_are_one_draw_call_unless_they_differ_in_what_the_device_must_change(string change, int calls)
    {
        using var app = TestApp.Bare();
        using var mask = new RenderTexture(8, 8);
        using var otherMask = new RenderTexture(8, 8);
        using var target = new RenderTexture(8, 8);
        var (texture, material) = (Texture.White, new Material(Shader.Plain));
        var list = new DrawList();
        list.SetView(null, view, Matrix4x4.Identity);
        // The mask is set before the first quad, so that setting the same one again can be told
        // apart from a real change.
        list.SetMask(mask, Masking.ShowInside);
        list.AddQuad(texture, material, Matrix4x4.Identity, quad, Rect.Unit, Color.White);

        // "nothing" matches no case, which makes it the baseline of one call.
        switch (change)
        {
            case "the same mask again": list.SetMask(mask, Masking.ShowInside); break;
            // This is also a single white pixel, but a separate texture object, so the device
            // would have to switch although the result looks alike.
            case "texture": texture = new PixelTexture(1, 1, [new Color32(255, 255, 255)]); break;
            // The shader stays the same and just one property differs, which is enough to split
            // the draws.
            case "material": material = new Material(Shader.Plain).Set("_Color", new Color(1, 0, 0)); break;
            case "blend": material = new Material(Shader.Plain) { Blend = Blend.Add }; break;
            case "mask": list.SetMask(otherMask, Masking.ShowInside); break;
            // The mask texture is unchanged here; the way it is applied is what differs.
            case "masking": list.SetMask(mask, Masking.ShowOutside); break;
            case "scissor": list.Clip = new Rect(-0.25f, -0.25f, 0.5f, 0.5f); break;
            case "target": list.SetView(target, view, Matrix4x4.Identity); break;
        }

        list.AddQuad(texture, material, Matrix4x4.Identity, quad, Rect.Unit, Color.White);

        Assert.Equal(calls, list.Count);
    }
}
