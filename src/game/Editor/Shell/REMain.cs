/*
 * Runs the editor's life cycle and frame. Wake subscribes to the data store; Start publishes the
 * shell, then either resumes after a test run or opens the level. Tick applies queued changes,
 * moves the camera, settles selection and layout, and then handles keys. LateTick draws the GUI
 * and picks in the scene, so a selection scheduled there takes effect on the next Tick. Both rest
 * while IsInTestingMode is set.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.Editor.Widgets;
using WrenlowRun.Game.Editor.Windows;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Editor.Shell;

/// <summary>
/// The run editor's shell. It holds every segment and tile, shows some in the workspace, and runs the editor's frame.
/// </summary>
public sealed partial class REMain : Component
{
    public const string SceneName = "editor";

    const float KeyRate = 0.2f;

    /// <summary>What a test run is handed. Unless the speed is incrementing, the run keeps to the testing speed.</summary>
    public static bool IsInTestingMode, IsIncrementingSpeed;

    /// <summary>
    /// Begins at StartSpeed, which ApplySpeedRule takes as an incrementing speed.
    /// </summary>
    public static float TestingSpeed = GameConstants.StartSpeed;

    /// <summary>GUI code changes no list while it draws; it queues the change here for the next tick.</summary>
    public readonly List<Action> PendingGUIOperations = [];

    public bool RequiresRefresh, HasInteractedWithGUILastFrame;

    /// <summary>
    /// Begins at zero, so the first Tick reports the real size as a change.
    /// </summary>
    Vector2 m_ScreenSize;

    /// <summary>None during a test run.</summary>
    public static REMain? Instance => Sole<REMain>.Recorded;

    /// <summary>A text field has the keys, so the shortcuts rest.</summary>
    static bool KeysAreTaken => Gui.IsTyping;

    /// <summary>
    /// Queues an action for the current shell's next tick; without a shell the action is dropped.
    /// </summary>
    public static void Defer(Action<REMain> action)
    {
        if (Instance is { } shell)
            shell.PendingGUIOperations.Add(() => action(shell));
    }

    public static void Quit()
    {
        if (csWrenlowRun.Instance.Exists())
            csWrenlowRun.Instance.SetUpNotifications();
        App.Quit();
    }

    protected override void Wake()
    {
        var store = REDataStore.Instance;
        store.OnTileLoad += OnTileLoad;
        store.OnSegmentLoad += OnSegmentLoad;
        store.OnRenameSuccess += OnRenameSuccess;
        store.OnDeleteResponse += OnDeleteResponse;
    }

    protected override void Start()
    {
        // Published before the other steps, because code they can reach, such as the log callback,
        // looks for Instance.
        Sole<REMain>.Publish(this);
        (Display.FillsWindow, App.MayClose) = (true, MayClose);
        InitDebugLogging();
        InitCameraSettings();
        // The flag is static and so outlasts the scene. ResumeAfterTest has to clear it, or Tick
        // would go on returning early.
        if (IsInTestingMode)
            ResumeAfterTest();
        else
            OpenLevel();
        BaseWindow.ReportRefreshRequired();
    }

    protected override void Tick()
    {
        if (IsInTestingMode)
            return;
        RunPendingOperations();
        // Has to come before SelectScheduledObject, which clears the GUI flag that the zoom
        // depends on.
        UpdateCamera();
        SelectScheduledObject();
        if (RequiresRefresh)
            LayOutWorkspace();
        // Renews the counts that the warning panel reads. Segments outside the workspace keep
        // their last count.
        foreach (var segment in m_WorkspaceSegments)
            segment.MaxPolyCount = segment.GetMaxPolys(RESegmentInstance.TilesInView);
        FollowScreenSize();
        if (KeysAreTaken)
            return;
        // Goes by index because a _Tick may change the selection, which would make a foreach
        // throw.
        for (var i = 0; i < m_SelectedHierarchyObjects.Count; i++)
            m_SelectedHierarchyObjects[i]._Tick(Clock.FrameTime);
        UpdateGrid();
        if (Input.WasPressed(Key.Escape))
            OnEscape();
    }

    protected override void LateTick()
    {
        if (IsInTestingMode)
            return;
        // Drawn before the click is examined, so that the flag describes this frame and a click on
        // a panel does not also pick something behind it.
        DrawGUI();
        if (Input.WasPressed(MouseButton.Left) && !HasInteractedWithGUILastFrame)
            PickAt(Input.MousePosition);
        foreach (var selected in m_SelectedHierarchyObjects)
            selected._DrawAfterRender();
    }

    /// <summary>
    /// Log.Written outlives the shell. If Capture stayed subscribed, the next shell would add it
    /// again and each line would be stored twice.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Capture;

    void OpenLevel()
    {
        Load();
        BaseWindow.GetWindow<SegmentExplorerWindow>().Open();
    }

    /// <summary>The last queued runs first. What they queue in turn waits for the next tick.</summary>
    void RunPendingOperations()
    {
        // Going backwards keeps RemoveAt from shifting entries still to run. With A, B, C queued,
        // C runs first; if it queues X, the list becomes A, B, X, and B is next.
        for (var i = PendingGUIOperations.Count - 1; i >= 0; i--)
        {
            Log.Guard(PendingGUIOperations[i]);
            PendingGUIOperations.RemoveAt(i);
        }
    }

    void UpdateGrid()
    {
        // A held key changes the value by 0.2 per second, whatever the frame rate.
        var step = KeyRate * Clock.FrameTime;
        RESettings.Gridstep += EditKeys.Axis(Key.Equals, Key.Minus) * step;
        if (Input.IsHeld(Key.Backspace))
            RESettings.Gridstep = RESettings.UsualGridstep;
        TestingSpeed = Math.Clamp(TestingSpeed + EditKeys.Axis(Key.Period, Key.Comma) * step, GameConstants.StartSpeed,
            GameConstants.TopSpeed);
    }

    void FollowScreenSize()
    {
        // Windows and selected objects are told only when the size differs from the last one seen.
        if (m_ScreenSize == Display.Size)
            return;
        m_ScreenSize = Display.Size;
        BaseWindow.ReportResolutionChange();
        m_SelectedHierarchyObjects.ForEach(selected => selected._OnScreenSizeChanged());
    }

    /// <summary>
    /// Each press does one thing: it closes a popup, else the open question, else it tries to quit.
    /// </summary>
    void OnEscape()
    {
        if (GUIPopup.current is not null)
            GUIPopup.current = null;
        else if (BaseWindow.GetWindow<UnsavedChangesDialog>() is { IsOpen: true } question)
            question._Close();
        else if (MayClose())
            Quit();
    }

    /// <summary>
    /// Also given to App.MayClose in Start. With unsaved work it refuses and opens the question, so
    /// asking has a visible effect.
    /// </summary>
    bool MayClose()
    {
        if (!HasUnsavedChanges)
            return true;
        BaseWindow.GetWindow<UnsavedChangesDialog>().Open();
        return false;
    }
}
