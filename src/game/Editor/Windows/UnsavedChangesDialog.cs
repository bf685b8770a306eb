/*
 * Asks what to do with unsaved changes before the editor quits: save first, quit at once, or stay.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Editor.Windows;

public sealed class UnsavedChangesDialog() : BaseWindow("Unsaved Changes", Centred(400, 120))
{
    protected override void _DrawWindow()
    {
        Gui.Label("Save your changes to the level before quitting?");
        Gui.Space(Gui.RoomLeft - GuiSkin.RowHeight);
        using var row = Gui.Row(Gui.Rest, Gui.Rest, Gui.Rest);
        if (Gui.Button("Save and Quit", GuiSkin.MainButton))
            REMain.Defer(SaveAndQuit);
        if (Gui.Button("Don't Save", RESettings.ButtonRedStyle))
            REMain.Quit();
        if (Gui.Button("Cancel"))
            _Close();
    }

    /// <summary>If the files cannot be written the editor stays, with the error in the log window.</summary>
    static void SaveAndQuit(REMain shell)
    {
        shell.Save(REMain.LevelDataFileName);
        // Save returns no result, so success is read from the flag: changes still unsaved mean no
        // quit.
        if (!shell.HasUnsavedChanges)
            shell.StartRoutine(QuitAfterUploads());
    }

    static IEnumerator<Wait> QuitAfterUploads()
    {
        // Checks once a frame and quits only when the count of requests is down to zero, so that
        // quitting does not cut off an upload.
        while (REDataStore.RequestsInProgress > 0)
            yield return Wait.Frame;
        REMain.Quit();
    }
}
