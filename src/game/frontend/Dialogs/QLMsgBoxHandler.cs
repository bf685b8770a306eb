/*
 * Declares the callback that is handed the answer to a message box.
 */
namespace WrenlowRun.Game;

public delegate void QLMsgBoxHandler(QLMsgBoxResponse response);
