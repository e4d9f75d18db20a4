/*
 * Stages of a full-screen ad, by which FullScreenAdLoader decides whether to load.
 */
namespace SketchQuest.Ads;

public enum AdLoadState { None, Loading, Loaded, Failed, Showing }
