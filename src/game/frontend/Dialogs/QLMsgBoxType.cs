/*
 * Lists the kinds of message box, some by their buttons and some by purpose.
 */
namespace WrenlowRun.Game;

public enum QLMsgBoxType { YES_NO, OK, ADVERT, RATE }
