/*
 * Lists the answers that a QLMsgBoxHandler can be given.
 */
namespace WrenlowRun.Game;

public enum QLMsgBoxResponse { YES, NO, OK }
