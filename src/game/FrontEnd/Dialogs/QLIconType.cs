/*
 * Chooses the icon in a QLMsgBox; NONE and PRINCESSES both show the princess icon.
 */
namespace WrenlowRun.Game.FrontEnd.Dialogs;

public enum QLIconType { NONE, GEM, COIN, RATE, PRINCESSES }
