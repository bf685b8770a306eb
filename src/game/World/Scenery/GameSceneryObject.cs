using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>Scenery that crosses its cell, against the runner or from the side, while the runner crosses it.</summary>
public sealed class GameSceneryObject : Component
{
    public stCell? CurrentCell;
    public bool IsMoving, IsOnCrossroad;
    public float OffsetMultiplier = 1, Rotation;
    public Vector3 PositionOffset;
    public string AnimationToPlayOnActivate = "", AnimationToPlayOnStart = "";

    /// <summary>
    /// Set by the cell that its model is given to. A pooled model serves one cell after another, so its scenery goes back
    /// to where it waits for the runner each time.
    /// </summary>
    public void BelongTo(stCell cell)
    {
        CurrentCell = cell;
        if (IsMoving)
            Place(cell, 0);
    }

    protected override void Start()
    {
        Object.Get<ClipPlayer>()?.Play(AnimationToPlayOnStart);
        if (IsMoving && CurrentCell is { } cell)
            Place(cell, 0);
    }

    protected override void Tick()
    {
        if (IsMoving && CurrentCell is { } cell && cell == GameData.PlayerCurrentCell)
        {
            Object.Get<ClipPlayer>()?.Play(AnimationToPlayOnActivate);
            Place(cell, GameData.PlayerTimer);
        }

        if (Rotation != 0)
            Object.Rotate(new(Rotation * Clock.FrameTime, 0, 0));
    }

    void Place(stCell cell, float progress)
    {
        var way = cell.CellDirection > enCellDir.South ? Vector3.Zero : cell.CellDirection.Orient(Vector3.Forward);
        var travel = ((1 - progress) * stCell.Length - stCell.HalfLength) * OffsetMultiplier;
        Object.Position = cell.CellPosition + (IsOnCrossroad ? new(way.Z, 0, way.X) : way) * travel + PositionOffset;
    }
}
