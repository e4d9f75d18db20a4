namespace SketchQuest.Shell;

/// <summary>The two switches of the settings panel.</summary>
public enum PrefsAttribute { MusicStatus, SoundsStatus }
