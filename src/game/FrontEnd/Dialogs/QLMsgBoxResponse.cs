/*
 * The answers a QLMsgBox callback can receive; the advert button gives YES.
 */
namespace WrenlowRun.Game.FrontEnd.Dialogs;

public enum QLMsgBoxResponse { YES, NO, OK }
