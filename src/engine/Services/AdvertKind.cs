namespace WrenlowRun.Engine;

public enum AdvertKind { Banner, Interstitial, Rewarded }
