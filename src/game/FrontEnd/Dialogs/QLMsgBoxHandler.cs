/*
 * Receives the answer to a message, or a substitute if the box is incomplete.
 */
namespace WrenlowRun.Game.FrontEnd.Dialogs;

public delegate void QLMsgBoxHandler(QLMsgBoxResponse response);
