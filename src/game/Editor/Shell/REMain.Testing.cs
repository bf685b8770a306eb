/*
 * Hands the level over to a test run and restores the editor afterwards. StartTest saves the work,
 * withdraws this shell, keeps it in the static suspended field and begins the run. When the editor
 * scene starts again, the new shell finds IsInTestingMode set and ResumeAfterTest copies the old
 * shell's records, selection and view. On a phone, DrawTestPanel leads to the same StartTest.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Editor.Windows;

namespace WrenlowRun.Game.Editor.Shell;

// Handing the level to a test run, and taking the work up again afterwards.
public sealed partial class REMain
{
    /// <summary>The shell that started the test run. Its scene is gone, but it still holds the work.</summary>
    static REMain? suspended;

    /// <summary>
    /// Uses the same limit as ApplySpeedRule: a testing speed at or below StartSpeed means that the
    /// speed increments.
    /// </summary>
    static string SpeedLabel => TestingSpeed > GameConstants.StartSpeed
        ? FormattableString.Invariant($"Speed: {TestingSpeed:F3}")
        : "Speed: Incrementing";

    public void StartTest()
    {
        // The handlers belong to this shell, which is about to leave. The next shell adds its own
        // in Wake.
        var store = REDataStore.Instance;
        (store.OnTileLoad, store.OnSegmentLoad, store.OnRenameSuccess, store.OnDeleteResponse) = (null, null, null, null);
        Save(TempFileName);
        ApplySpeedRule();
        // From here on Tick and LateTick return at once, until ResumeAfterTest clears the flag.
        IsInTestingMode = true;
        BaseWindow.DestroyAllWindows();
        Sole<REMain>.Withdraw(this);
        suspended = this;
        TestRun.Begin();
    }

    /// <summary>All that a phone shows of the editor: fetch the level, choose a speed and play.</summary>
    public bool DrawTestPanel()
    {
        var (w, h) = (Display.Width, Display.Height);
        var screen = new Rect(0, 0, w, h);
        using var area = Gui.Area(this, screen, GuiSkin.Box);
        if (REDataStore.IsDownloadingNewData)
        {
            Gui.Label("Downloading");
        }
        else if (!m_HasEverDownloaded)
        {
            if (Gui.Button(screen, "Download"))
                PendingGUIOperations.Add(REDataStore.Instance.Load);
        }
        else
        {
            TestingSpeed =
                Gui.HorizontalScrollbar(new(0.2f * w, 0.2f * h, 0.6f * w, 0.3f * h), TestingSpeed, 0.1f, 0.375f, 0.70000005f);
            ApplySpeedRule();
            Gui.Text(new(0.2f * w, 0.3f * h, 0.6f * w, 0.3f * h), SpeedLabel, GuiSkin.Label);
            if (Gui.Button(new Rect(0, h / 2, w, h / 2), $"Play! {m_LastUpdateTime:G}"))
                PendingGUIOperations.Add(StartTest);
        }

        return true;
    }

    static void ApplySpeedRule() => IsIncrementingSpeed = TestingSpeed <= GameConstants.StartSpeed;

    void ResumeAfterTest()
    {
        if (suspended is not { } old)
            return;
        TestRun.ClearAway();
        (suspended, IsInTestingMode, m_SavedWork) = (null, false, old.m_SavedWork);
        // The same record objects are taken over, not copies, so segments, tiles and their views
        // still refer to each other.
        m_MasterSegments.AddRange(old.m_MasterSegments);
        m_MasterTiles.AddRange(old.m_MasterTiles);
        m_WorkspaceSegments.AddRange(old.m_WorkspaceSegments);
        m_WorkspaceTiles.AddRange(old.m_WorkspaceTiles);
        foreach (var (index, thing) in Workspace.Index())
        {
            // What the object had in the scene went with the old one, so it is removed and then
            // built anew here.
            thing._RemoveFromScene();
            thing._AddToScene(null, WorkspacePlace(index));
        }

        // Select is called directly, because SetSelectedHeirarchyObject would keep only the last
        // object unless Ctrl or Cmd were held.
        old.m_SelectedHierarchyObjects.ForEach(Select);
        (m_CameraZoom, m_CameraHeight, m_CameraYaw, m_IsOrthographic) =
            (old.m_CameraZoom, old.m_CameraHeight, old.m_CameraYaw, old.m_IsOrthographic);
        // Setting both puts the camera at its goal at once instead of letting it glide there from
        // the origin.
        m_CameraTargetPosition = m_CameraTargetTargetPosition = old.m_CameraTargetTargetPosition;
        m_WorkspaceHierarchyScrollVector.Offset = old.m_WorkspaceHierarchyScrollVector.Offset;
    }
}
