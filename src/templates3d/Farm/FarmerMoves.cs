using StackingGame;

namespace SketchQuest.Games;

/// <summary>Picks the farmer's move from his pace and his load, except while he dances.</summary>
internal sealed class FarmerMoves(ToyCharacter farmer, PlayerControler legs, HandStack hands) : Component
{
    private const float WalkingPace = 0.05f;

    protected override void OnFrame()
    {
        if (!legs.Enabled) return;
        var isWalking = farmer.Animator.GetFloat(PlayerControler.SpeedParameter) > WalkingPace;
        if (hands.Load > 0) farmer.Play(isWalking ? ToyMoves.Carry : ToyMoves.Hold);
        else farmer.Play(isWalking ? ToyMoves.Run : ToyMoves.Idle);
    }
}
