/*
 * Lists the icons for a dialog; the coin offer in Notice passes COIN.
 */
namespace WrenlowRun.Game;

public enum QLIconType { NONE, GEM, COIN, RATE, PRINCESSES }
