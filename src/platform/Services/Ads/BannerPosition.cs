/*
 * Tells the ad display at which screen edge a banner goes.
 */
namespace SketchQuest.Services;

public enum BannerPosition { Top, Bottom }
