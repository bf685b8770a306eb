/*
 * Decides the buttons of a QLMsgBox; RATE asks like YES_NO, with its own wording.
 */
namespace WrenlowRun.Game.FrontEnd.Dialogs;

public enum QLMsgBoxType { YES_NO, OK, ADVERT, RATE }
