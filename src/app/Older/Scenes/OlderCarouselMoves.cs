using SketchQuest.App;
using SketchQuest.Scripts.Core;

namespace SketchQuest.Scripts;

/// <summary>
/// The carousel's two ways into scenes of the older layer. Neither uses a transition. Kept for scenes that bind them; nothing in
/// code calls them.
/// </summary>
public static class OlderCarouselMoves
{
    private const float ShakeStrength = 0.1f;
    private const float ShakeSeconds = 0.5f;

    extension(SelectionSceneTransition carousel)
    {
        public void GotoSelectionScreen() => Stage.Load("SelectionScreen");

        public void SelectCharacter(UIRect rectTransform, string category, string name) =>
            rectTransform.Transform.ShakeScale(ShakeStrength, ShakeSeconds).Then(() =>
            {
                GameManager.Instance.singleGameName = name;
                Preferences.SetString("Latest Category", category);
                Stage.Load("ColoringScene");
            });
    }
}
