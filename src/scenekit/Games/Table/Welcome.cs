using SketchQuest.Core;

namespace SketchQuest.SceneKit;

/// <summary>The party on which the endless sequence's opening confetti falls. It is over when the first game comes.</summary>
internal sealed class Welcome : Component
{
    private const int Guests = 3;
    private const float GuestSize = 4.6f;
    private const float FloorY = -1.8f;

    public Action? onOver;

    public static ObjectTemplate<Welcome> Party() => ObjectTemplate.Of("Welcome", self =>
    {
        self.Add(Backdrops.Party());
        foreach (var (i, guest) in Cast.PickCreatures(Guests).Index())
        {
            self.Add(Cast.Standing(guest, GuestSize)).KeepMoving().Object.At((i - Guests / 2) * GuestSize, FloorY);
        }

        return self.Add<Welcome>();
    });

    protected override void OnLateFrame()
    {
        if (ActivitySequenceHandler.Instance?.CurrentGame is null) return;
        Object.DestroyNow();
        onOver?.Invoke();
    }
}
