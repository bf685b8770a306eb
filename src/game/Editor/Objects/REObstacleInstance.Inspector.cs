/*
 * Draws the inspector of an obstacle and writes the edits into its record, Data. The choice
 * widgets are handed the present value at each draw, while the number and vector widgets hold
 * values of their own. Those are loaded by _UpdateGUIWidgets, which therefore has to run whenever
 * Data changes elsewhere. Vector edits come back through the OnPositionChanged handlers that the
 * constructor connects.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Widgets;
using WrenlowRun.Game.World.LevelData;
using static WrenlowRun.Game.World.LevelData.WLObstacleDefinition;

namespace WrenlowRun.Game.Editor.Objects;

public sealed partial class REObstacleInstance
{
    readonly REChoiceWidget<WLObstacleType> m_TypeDropDown = new("Type:");
    readonly REChoiceWidget<HitSound> m_HitSoundDropDown = new("Hit Sound:");
    readonly REChoiceWidget<IdleSound> m_IdleSoundDropDown = new("Idle Sound:");
    readonly REChoiceWidget<AnimationType> m_AnimationOverrideDropDown = new("Animation Override:");
    readonly REGUIFloatWidget m_ActivationDistanceWidget = new("Activation Distance", 0);
    readonly REGUIFloatWidget m_RotationActivationDistanceWidget = new("Rotation Activation Distance", 0);
    readonly REGUIFloatWidget m_SpeedWidget = new("Speed", 0), m_RotationSpeedWidget = new("Rotation Speed", 0);
    readonly REGUIVector3Widget m_StartPositionWidget = new(), m_EndPositionWidget = new();
    readonly REGUIVector3Widget m_StartRotationWidget = new(), m_EndRotationWidget = new();

    protected override string InspectorName => "Obstacle Inspector";
    /// <summary>
    /// Children is the same list, so without coin sets there is nothing to expand.
    /// </summary>
    protected override bool HasExpander => EditorCoinSets.Count > 0;

    /// <summary>
    /// Without this reload after a change by keys or another view, the next DrawInspector would
    /// write the widgets' old numbers over the new ones.
    /// </summary>
    public override void _UpdateGUIWidgets()
    {
        (m_StartPositionWidget.Position, m_EndPositionWidget.Position) = (Data.StartPosition, Data.EndPosition);
        (m_StartRotationWidget.Position, m_EndRotationWidget.Position) = (Data.StartRotation, Data.EndRotation);
        m_ActivationDistanceWidget.SetValue(Data.ActivationDistance);
        m_RotationActivationDistanceWidget.SetValue(Data.RotationActivationDistance);
        m_SpeedWidget.SetValue(Data.Speed);
        m_RotationSpeedWidget.SetValue(Data.RotationSpeed);
    }

    protected override void DrawInspector()
    {
        Data.ObsType = m_TypeDropDown.OnDraw(Data.ObsType);
        Data.HitSound = m_HitSoundDropDown.OnDraw(Data.HitSound);
        Data.IdleSound = m_IdleSoundDropDown.OnDraw(Data.IdleSound);
        Data.AnimationOverride = m_AnimationOverrideDropDown.OnDraw(Data.AnimationOverride);
        Gui.Space(SmallGap);
        // These widgets are not given the record's value here, so the record takes whatever they
        // hold, typed or loaded.
        Data.ActivationDistance = m_ActivationDistanceWidget.OnDraw();
        Data.RotationActivationDistance = m_RotationActivationDistanceWidget.OnDraw();
        Data.Speed = m_SpeedWidget.OnDraw();
        Data.RotationSpeed = m_RotationSpeedWidget.OnDraw();
        DrawNodes("Start/End Position:", m_StartPositionWidget, m_EndPositionWidget);
        DrawNodes("Start/End Rotation:", m_StartRotationWidget, m_EndRotationWidget);
        Gui.Space(SmallGap);
        // A plain button is enough because RemoveFromTile defers its own work; creating a coin set
        // has no such step inside it and goes through DeferredButton.
        if (Gui.Button("Remove Obstacle from Tile", RESettings.ButtonRedStyle))
            TileParent.RemoveFromTile(this);
        DeferredButton("Add Coin Set", _ => Data.CreateNewCoinSet());
    }

    static void DrawNodes(string label, REGUIVector3Widget start, REGUIVector3Widget end)
    {
        Gui.Space(SmallGap);
        REUtility.Label(label);
        start.OnDraw();
        end.OnDraw();
    }
}
