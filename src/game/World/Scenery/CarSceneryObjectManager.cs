/*
 * Takes cars from the pool, spreads them over a cell and drives each along one world axis by its
 * own Timer, which runs from 0 to 1. OnConstruct must come first, since it sets the cell that
 * gives the axis and heading. UpdatePositions then moves the cars by one frame's time per call,
 * and Release hands them back.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>Cars that cross a cell from the side.</summary>
public sealed class CarSceneryObjectManager : Component
{
    const float CarSpeed = 0.3f;

    public SceneObject CarMeshTemplate = null!;

    CarSceneryObject[] m_CarMeshes = [];
    stCell? CurrentCell;

    bool RunsAcross => CurrentCell?.CellDirection is enCellDir.East or enCellDir.West;

    public void OnConstruct(int numCars, stCell cell)
    {
        CurrentCell = cell;
        var heading = Maths.Euler(0, RunsAcross ? 180 : 270, 0);
        // Four cars start at 0, 0.25, 0.5 and 0.75 of the way.
        m_CarMeshes = [.. Enumerable.Range(0, numCars).Select(i =>
            new CarSceneryObject(PoolingManager.Create(CarMeshTemplate, default, heading)) { Timer = (float)i / numCars })];
        UpdatePositions();
    }

    public void UpdatePositions()
    {
        foreach (var car in m_CarMeshes)
        {
            car.Timer += Clock.FrameTime * CarSpeed;
            var way = RunsAcross ? Vector3.Forward : Vector3.Right;
            car.Mesh.sceneObject.Position = CurrentCell!.CellPosition + way * (car.Timer * stCell.Length - stCell.HalfLength);
            if (car.Timer >= 1)
                car.Timer = 0;
        }
    }

    public void Release()
    {
        Array.ForEach(m_CarMeshes, car => PoolingManager.Recycle(car.Mesh));
        // Emptied so that a second call recycles no car twice.
        m_CarMeshes = [];
    }

    sealed record CarSceneryObject(QLManagedObject Mesh)
    {
        public float Timer;
    }
}
