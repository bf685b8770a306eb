/*
 * Runs one lorry at a time through static calls that reach the recorded instance, and do nothing
 * while there is none. CreateDumper places the lorry and lays out its path; OnUpdate, meant for
 * each frame, leaves it waiting until the runner is on its start cell, and then moves it from node
 * to node. While it drives, the Throw routine adds rubbish to a list that Advance also moves. Past
 * the last node, or on Release, the lorry and its rubbish go back to the pool and the state is
 * reset for the next one.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Pooling;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.World.Obstacles;

/// <summary>A lorry that waits for the runner, drives four cells ahead throwing rubbish behind it, and turns off.</summary>
public sealed class WLTrashDumperManager : Component
{
    /// <summary>
    /// How far before the end of the fourth cell the lorry begins to swing aside.
    /// </summary>
    const float TurnStart = stCell.Length / 7;

    static WLTrashDumperManager? m_Instance => Sole<WLTrashDumperManager>.Recorded;

    public SceneObject DumperTemplate = null!;
    public SceneObject[] TrashItemTemplates = [];
    public ParticleEffect DustParticles = null!;
    public float Speed = 6.6f;

    readonly List<TrashObstacle> m_ObstacleObjects = [];
    QLManagedObject? m_DumperObject;
    stCell? m_StartCell;
    Vector3[] PositionNodes = [], RotationNodes = [];
    Vector3 m_AnimationPosition, m_AnimationRotation;
    /// <summary>
    /// Node 0 is where Create puts the lorry, so the first target is 1.
    /// </summary>
    int m_CurrentNode = 1;
    bool m_HasHitPlayerCell, m_CanSpawnObstacle = true;

    public static void CreateDumper(stCell cell) => m_Instance?.Create(cell);

    public static void OnUpdate() => m_Instance?.Advance();

    public static void Release() => m_Instance?._Release();

    protected override void Wake() => Sole<WLTrashDumperManager>.Publish(this);

    void Create(stCell cell)
    {
        // Recycles any earlier lorry first, since the fields have room for just one.
        _Release();
        (m_StartCell, m_AnimationPosition) = (cell, cell.CellPosition);
        m_DumperObject = PoolingManager.Create(DumperTemplate, cell.CellPosition);
        const float length = stCell.Length, aside = length / 10;
        // Nodes 0 to 4 lie straight ahead. Node 5 is a tenth of a cell aside, and node 6 a full
        // cell beyond that, which makes the turn.
        Vector3[] path =
        [
            default, new(0, 0, length), new(0, 0, length * 2), new(0, 0, length * 3), new(0, 0, length * 4 - TurnStart),
            new(aside, 0, length * 4), new(aside + length, 0, length * 4),
        ];
        PositionNodes = Array.ConvertAll(path, node => cell.CellPosition + cell.CellDirection.Orient(node));
        // The straight nodes get a small random roll about Z, so the lorry sways. Nodes 5 and 6
        // turn it about Y by 60 and 120.
        RotationNodes = [.. path.Select((_, i) =>
            cell.CellDirection.OrientRotation(i < 5 ? new(0, 0, Dice.Range(-5, 5)) : new(0, (i - 4) * 60, 0)))];
    }

    void Advance()
    {
        // Once set, this stays set after the runner leaves the cell. The null check matters
        // because, after a release, the start cell is null and could equal a null current cell.
        m_HasHitPlayerCell |= m_DumperObject is not null && GameData.PlayerCurrentCell == m_StartCell;
        if (!m_HasHitPlayerCell)
            return;
        // The index passes the last node only after that node was reached, so the lorry finishes
        // its path before it is recycled.
        if (m_CurrentNode == PositionNodes.Length)
        {
            _Release();
            return;
        }

        // Tied to the run's speed: if the runner stands still, so does the lorry.
        var pace = GameData.PlayerRunSpeed * Clock.FrameTime;
        m_AnimationPosition = Maths.MoveTowards(m_AnimationPosition, PositionNodes[m_CurrentNode], pace * Speed);
        var reached = m_AnimationPosition == PositionNodes[m_CurrentNode];
        m_AnimationRotation = Maths.Lerp(m_AnimationRotation, RotationNodes[m_CurrentNode], reached ? 1 : pace * 15);
        m_CurrentNode += reached ? 1 : 0;
        (m_DumperObject!.sceneObject.Position, m_DumperObject.sceneObject.EulerAngles) =
            (m_AnimationPosition, m_AnimationRotation);
        // Throw clears the flag and sets it again after a wait of 0.25 to 1 seconds, which spaces
        // the pieces out.
        if (m_CanSpawnObstacle)
            StartRoutine(Throw());
        m_ObstacleObjects.ForEach(item => item.Advance());
    }

    IEnumerator<Wait> Throw()
    {
        m_CanSpawnObstacle = false;
        var mesh = PoolingManager.CreateRandom(TrashItemTemplates);
        var start = m_AnimationPosition;
        var top = start + new Vector3(0, Dice.Range(0.2f, 0.8f), 0);
        // The turned offset is subtracted, so the piece lands 0.25 to 1 behind the lorry along the
        // start cell's direction.
        var landing = start - m_StartCell!.CellDirection.Orient(new(Dice.Range(-1, 2) * 0.24f, 0, Dice.Range(0.25f, 1)));
        m_ObstacleObjects.Add(new(mesh, [start, top, landing], Dice.Range(2f, 3f), DustParticles));
        mesh.sceneObject.EulerAngles = new(-90, Dice.Range(0, 360), 0);
        mesh.sceneObject.LocalScale = new Vector3(-5, 5, 5) * Dice.Range(0.75f, 1.5f);
        yield return Wait.Seconds(Dice.Range(0.25f, 1));
        m_CanSpawnObstacle = true;
    }

    void _Release()
    {
        PoolingManager.Recycle(m_DumperObject);
        // Rubbish that has landed is still in the list, so it stays on the track until this call.
        m_ObstacleObjects.ForEach(item => PoolingManager.Recycle(item.ObstacleMesh));
        m_ObstacleObjects.Clear();
        (m_DumperObject, m_StartCell, m_AnimationPosition, m_AnimationRotation) = (null, null, default, default);
        (m_HasHitPlayerCell, m_CanSpawnObstacle, m_CurrentNode) = (false, true, 1);
    }

    internal sealed record TrashObstacle(
        QLManagedObject ObstacleMesh, Vector3[] BezierControlPoints, float Speed, ParticleEffect DustParticles)
    {
        /// <summary>
        /// Runs from 0 to just past 1 along the curve: at Speed 2.5 the flight takes about 0.4
        /// seconds.
        /// </summary>
        float time;

        public void Advance()
        {
            if (time > 1)
                return;
            ObstacleMesh.sceneObject.Position = QLUtility.Bezier(BezierControlPoints, time);
            // True only on the step that passes 1, so the dust plays once; the check above then
            // leaves the piece where it lies.
            if ((time += Speed * Clock.FrameTime) > 1)
                DustParticles.Object.ReplayAt(ObstacleMesh.sceneObject.Position);
        }
    }
}
