/*
 * Chooses the kind of ad; its lower-cased name starts the request path.
 */
namespace SketchQuest.Services;

public enum AdFormat { Banner, Interstitial, Rewarded }
