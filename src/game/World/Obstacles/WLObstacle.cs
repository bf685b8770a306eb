/*
 * Drives one obstacle, made from a pooled copy, a level definition and the cell it belongs to. The
 * constructor puts the copy at its first node and hides it. OnUpdate then shows it, and advances
 * its position and rotation by one frame's step while the runner is within the matching activation
 * distance. Nodes are relative to the cell: they are turned to its direction, and its position is
 * added only when the model is placed. After Release the copy belongs to the pool again, and
 * OnUpdate throws.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.World.Obstacles;

/// <summary>An obstacle on a cell. It shows itself, moves and turns as the runner comes near.</summary>
public sealed class WLObstacle
{
    /// <summary>
    /// Only showing depends on this: OnUpdate does not hide the model again when the distance
    /// grows.
    /// </summary>
    const float ShowingDistance = 200;

    readonly SoundSource? m_AudioSource;
    readonly BoxCollider? m_ObjectCollider;
    readonly stCell m_ParentCell;
    /// <summary>
    /// Starts at 1 because the constructor has already applied node 0.
    /// </summary>
    int m_CurrentRotationNode = 1;
    bool canMove = true;
    Vector3 m_AnimationPosition, m_AnimationRotation;

    public WLObstacle(QLManagedObject mesh, WLObstacleDefinition definition, stCell cell)
    {
        (ObjectMesh, ObstacleDefinition, m_ParentCell) = (mesh, definition, cell);
        var model = mesh.sceneObject;
        model.Get<PositionTween>()?.Destroy();
        // At least one position node is required, since an empty array throws here. Rotation nodes
        // may be empty, and then the cell's own direction gives the angle.
        m_AnimationPosition = PositionForNode(0);
        m_AnimationRotation = definition.RotationNodes.Length > 0 ? RotationForNode(0) : RotReOrient(Vector3.Zero);
        (model.Position, model.EulerAngles) = (cell.CellPosition + m_AnimationPosition, m_AnimationRotation);
        model.Get<ObstacleOverride>()?.TakeFrom(definition);
        // The pooled copy may have been smashed in its last use, so its colliders are switched on
        // again.
        model.Get<SmashObstacle>()?.Mend();
        m_ObjectCollider = model.GetInChildren<BoxCollider>();
        model.SetActive(false);

        m_AudioSource = model.Get<SoundSource>();
        if (m_AudioSource is not null)
        {
            m_AudioSource.Clip = GameAudioController.GetIdleSound(definition.idleSoundToPlay);
            // Without a clip for this idle sound, the source is switched off altogether.
            m_AudioSource.Enabled = m_AudioSource.Loop = m_AudioSource.PlaysOnEnable = m_AudioSource.Clip is not null;
            m_AudioSource.Volume = AudioManager.SFXMuted ? 0 : 1;
        }
    }

    public WLObstacleDefinition ObstacleDefinition { get; }

    /// <summary>The position node that it is heading for.</summary>
    public int m_CurrentMovementNode { get; private set; } = 1;

    /// <summary>It is on its way back through the nodes.</summary>
    public bool m_PingPong { get; private set; }

    /// <summary>None once released.</summary>
    public QLManagedObject? ObjectMesh { get; private set; }

    public void OnUpdate()
    {
        var model = ObjectMesh?.sceneObject ?? throw new InvalidOperationException("Obstacle was created without any mesh data!");
        var definition = ObstacleDefinition;
        if (DistanceToRunner() < ShowingDistance)
            model.SetActive(true);
        // The distance is read anew for each check, because it follows the obstacle's own Z as
        // well as the runner's. A single position node means that it stands still.
        if (canMove && definition.MovementActivationDistance > DistanceToRunner() && definition.PositionNodes.Length > 1)
        {
            Move();
            model.Position = m_ParentCell.CellPosition + m_AnimationPosition;
        }

        if (canMove && definition.RotationActivationDistance > DistanceToRunner())
        {
            if (definition.RotationNodes.Length > 1)
                UpdateRotationOnce();
            // Set even with one rotation node or none, so the model takes whatever angle the
            // constructor or Patrol left in the field.
            model.EulerAngles = m_AnimationRotation;
        }
    }

    /// <summary>
    /// Tests only the first box collider found, and only while its object is on layer 0; otherwise
    /// the answer is null.
    /// </summary>
    public SceneObject? CheckIfCollides(Vector3 point) =>
        m_ObjectCollider is { Object.Layer: 0 } box && box.Bounds.Contains(point) ? box.Object : null;

    public void Mute() => m_AudioSource?.Volume = 0;

    public void UnMute() => m_AudioSource?.Volume = 1;

    public void StopIdleSounds() => m_AudioSource?.Enabled = false;

    public void Pause() => m_AudioSource?.Pause();

    public void UnPause() => m_AudioSource?.Play();

    /// <summary>
    /// Stops both movement and rotation. Nothing here sets the flag again, so it holds for the rest
    /// of this obstacle's life.
    /// </summary>
    public void StopMovement() => canMove = false;

    public void Release()
    {
        PoolingManager.Recycle(ObjectMesh);
        // The pool may hand the copy to another holder, so the reference is dropped. A second
        // Release then passes null, which Recycle ignores.
        ObjectMesh = null;
    }

    static bool Approach(ref Vector3 value, Vector3 target, float step)
    {
        value = Maths.MoveTowards(value, target, step);
        // Exact equality works only if MoveTowards lands on the target itself when the step would
        // reach it.
        return value == target;
    }

    /// <summary>
    /// Measured along Z alone and without sign, so an obstacle behind the runner counts as near
    /// too.
    /// </summary>
    float DistanceToRunner() => MathF.Abs(GameData.PlayerPosition.Z - (m_ParentCell.CellPosition.Z + m_AnimationPosition.Z));

    Vector3 PositionForNode(int i) => ReOrient(ObstacleDefinition.PositionNodes[i]);

    Vector3 RotationForNode(int i) => RotReOrient(ObstacleDefinition.RotationNodes[i]);

    Vector3 ReOrient(Vector3 v) => m_ParentCell.CellDirection.Orient(v);

    Vector3 RotReOrient(Vector3 v) => m_ParentCell.CellDirection.OrientRotation(v);

    InvalidOperationException BadWrapMode() => new($"Wrap mode not set correctly for obstacle ({ObjectMesh!.name})");

    void Move()
    {
        var (count, step) = (ObstacleDefinition.PositionNodes.Length, ObstacleDefinition.MovementSpeed * Clock.FrameTime);
        switch (ObstacleDefinition.NodeWrapMode)
        {
            case WrapMode.Once:
                UpdateOnce(count, step);
                break;
            case WrapMode.Loop:
                UpdateLoop(count, step);
                break;
            case WrapMode.PingPong:
                UpdatePingPong(count, step);
                break;
            default:
                throw BadWrapMode();
        }
    }

    /// <summary>Tied to the run's speed, so that it is met at the same place however fast the runner is.</summary>
    void UpdateOnce(int count, float step)
    {
        // After the last node the index equals count, and the obstacle rests there.
        if (m_CurrentMovementNode < count
            && Approach(ref m_AnimationPosition, PositionForNode(m_CurrentMovementNode), step * GameData.PlayerRunSpeed))
            m_CurrentMovementNode++;
    }

    void UpdateLoop(int count, float step)
    {
        // With three nodes the targets run 1, 2, 0, 1, so it goes straight from the last node to
        // the first.
        if (Patrol(step))
            m_CurrentMovementNode = (m_CurrentMovementNode + 1) % count;
    }

    void UpdatePingPong(int count, float step)
    {
        if (!Patrol(step))
            return;
        // The direction flips at either end before the index moves. With three nodes the targets
        // run 1, 2, 1, 0, 1; reaching 2 sets the flag, and reaching 0 clears it. OnUpdate
        // guarantees at least two nodes, which keeps the index in range.
        m_PingPong ^= m_CurrentMovementNode == (m_PingPong ? 0 : count - 1);
        m_CurrentMovementNode += m_PingPong ? -1 : 1;
    }

    /// <returns>Whether the node was reached.</returns>
    bool Patrol(float step)
    {
        var reached = Approach(ref m_AnimationPosition, PositionForNode(m_CurrentMovementNode), step);
        // On arrival the blend is 1, so the rotation lands exactly on its node however far it had
        // got. A position node without a matching rotation node leaves the angle alone.
        var blend = reached ? 1 : Clock.FrameTime * ObstacleDefinition.RotationSpeed;
        if (m_CurrentMovementNode < ObstacleDefinition.RotationNodes.Length)
            m_AnimationRotation = Maths.Lerp(m_AnimationRotation, RotationForNode(m_CurrentMovementNode), blend);
        return reached;
    }

    void UpdateRotationOnce()
    {
        if (ObstacleDefinition.NodeWrapMode != WrapMode.Once)
            throw BadWrapMode();
        // Scaled by the run's speed like UpdateOnce, so turning and moving keep in step with the
        // runner.
        var step = ObstacleDefinition.RotationSpeed * Clock.FrameTime * GameData.PlayerRunSpeed;
        if (m_CurrentRotationNode < ObstacleDefinition.RotationNodes.Length
            && Approach(ref m_AnimationRotation, RotationForNode(m_CurrentRotationNode), step))
            m_CurrentRotationNode++;
    }
}
