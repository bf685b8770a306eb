/*
 * Shows one model at one place of a tile and lets the editor move, copy or remove it. The subclass
 * supplies Position; the keys in _Tick and the position widget both write to it, and
 * _UpdateGUIWidgets carries the value back to the widget. While no model is built, the tile's own
 * position stands in for the world position.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Editor.Widgets;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>What the views of a powerup and a single coin share: one model at one place of a tile.</summary>
public abstract class RETileItemInstance : REBaseInstance
{
    public readonly RETileInstance TileParent;

    protected readonly REGUIVector3Widget m_PositionWidget;
    protected SceneObject? model;

    protected RETileItemInstance(RETileInstance tile) => (TileParent, m_PositionWidget) = (tile, new(place => Position = place));

    protected abstract Vector3 Position { get; set; }

    public override void _UpdateGUIWidgets() => m_PositionWidget.Position = Position;

    public override void _SetPosition(Vector3 position) => model?.LocalPosition = position;

    public override Vector3 _GetWorldPosition() => model?.Position ?? TileParent._GetWorldPosition();

    public override void _RemoveFromScene()
    {
        base._RemoveFromScene();
        Discard(ref model);
    }

    public override void _DrawAfterRender()
    {
        TileParent._DrawAfterRender();
        Outline(model);
    }

    public override void _Tick(float dt)
    {
        // Assigned on every tick, moved or not, so a subclass's setter must cope with being given
        // the value it already holds.
        Position = EditKeys.Moved(Position, dt);
        if (EditKeys.Duplicates)
            AskForDuplicate();
    }

    protected abstract void AskForDuplicate();

    protected void Show(string path)
    {
        // Goes first because the assignment below overwrites the reference through which the old
        // model is discarded.
        _RemoveFromScene();
        model = BuildModel(path, TileParent.TileMesh);
        _SetPosition(Position);
    }

    protected void DrawPositionAndRemoval(string buttonText)
    {
        m_PositionWidget.OnDraw();
        Gui.Space(SmallGap);
        if (Gui.Button(buttonText, RESettings.ButtonRedStyle))
            TileParent.RemoveFromTile(this);
    }
}
