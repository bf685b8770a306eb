/*
 * Tells an IAdNetwork which format of advert to create.
 */
namespace WrenlowRun.Engine.Services;

public enum AdvertKind { Banner, Interstitial, Rewarded }
