/*
 * Selects the size MobileAdsBannerViewer requests; Banner gets the standard one.
 */
namespace SketchQuest.Ads;

public enum BannerAdSizeEnum { Banner = 0, MediumRectangle = 2, LeaderBoard = 4, AdaptiveBanner = 5 }
