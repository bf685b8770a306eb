/*
 * Passes an external yes or no answer to a stored callback and then destroys itself, and forwards
 * plain messages to QLMsgBox.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.FrontEnd.Dialogs;

public sealed class QLDialogBox : Component
{
    public YesNoDialogFunction? m_YesNoFunction;

    public delegate void YesNoDialogFunction(bool yes);

    public static void showConfirmBox(string title, string message) => QLMsgBox.Show(title, message);

    public void YesNoCallback(string msg)
    {
        // Only the exact text "true" means yes; "True" or an empty text means no.
        m_YesNoFunction?.Invoke(msg == "true");
        Object.Destroy();
    }
}
