namespace SketchQuest.Shell;

/// <summary>The sounds that every part of the app asks for by name.</summary>
public enum CommonSound
{
    MainAppBgMusic, PlayButtonClick, ButtonClick, RightFeedback, WrongFeedback, ItemPick, InGameBGMusic, Error, VictorySound,
}
