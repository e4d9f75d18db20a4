namespace SketchQuest.Shell;

/// <summary>The ways in which the screen can be covered while something loads.</summary>
public enum LoadingTransitionType
{
    DefaultTransition, FadeTransition,
    CustomTransition1, CustomTransition2, CustomTransition3, CustomTransition4, CustomTransition5,
}
