namespace SketchQuest.GameUtils;

/// <summary>What a draggable does when nothing takes it.</summary>
public enum ObjectResetType { None, ResetPosition, ShakeAndResetPosition }
