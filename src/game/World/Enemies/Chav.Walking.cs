/*
 * Moves an enemy through its life on the track: placed by OnStart, walked by Walk, then thrown and
 * shrunk by FlySmashed. These methods hold no state machine; the caller chooses which of the two
 * movers to run each frame. ChavActive is the signal to ChavManager, which takes the enemy back to
 * its pool once it is false. The shadow is a separate pooled object, created at each start and
 * handed back by SetShadowOffscreen.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.World.Enemies;

/// <summary>An enemy that walks toward the runner and is smashed away. Only <see cref="ChavManager"/> places one.</summary>
public sealed partial class Chav
{
    const float Speed = 1, SmashSpeed = 7, InitialSmashYSpeed = 2, SmashYGravity = 2;

    public bool ChavActive;
    public int index;
    public enCellDir Direction;
    public SceneObject? ShadowTemplate;

    float m_SmashTime, SmashYSpeed, RandomSmashDirection;
    QLManagedObject? m_ShadowObject;

    public Vector3 Position { get => Object.Position; set => Object.Position = value; }

    bool RunsAcross => Direction is enCellDir.East or enCellDir.West;

    public void OnStart(Vector3 position, enCellDir direction, int place)
    {
        Direction = direction;
        // Place 0 is at the cell's near end and each further place is 7.99 along, so place 2 is at
        // 15.98 - HalfLength.
        var (lateral, along) = (Dice.Range(-1, 2) * 0.27f, place * 7.99f - stCell.HalfLength);
        var offset = RunsAcross ? new Vector3(along, 0, lateral) : new(lateral, 0, along);
        // Directions that come after South in the enum take the bare position, without the
        // sideways and lengthwise offset.
        Position = direction > enCellDir.South ? position : position + offset;
        (Object.EulerAngles, Object.LocalScale) = (new(0, direction.Yaw(), 0), Vector3.One);
        (RandomSmashDirection, SmashYSpeed, m_SmashTime, ChavActive) = (Dice.Range(-0.5f, 0.5f), InitialSmashYSpeed, 0, true);
        if (ShadowTemplate is not null)
            m_ShadowObject = PoolingManager.Create(ShadowTemplate, new(-10000));
    }

    public void SetObjectActive() => Object.Children[0].SetActive(true);

    public void SetObjectInactive() => Object.Children[0].SetActive(false);

    /// <summary>
    /// The shadow stays at ground level whatever the enemy's height.
    /// </summary>
    public void SetShadowAtChavPosition() => m_ShadowObject?.sceneObject.Position = Position with { Y = 0.001f };

    public void SetShadowOffscreen()
    {
        PoolingManager.Recycle(m_ShadowObject);
        // Without this, SetShadowAtChavPosition would go on moving an object already returned to
        // the pool.
        m_ShadowObject = null;
    }

    /// <summary>
    /// The minus makes it walk against its cell's direction.
    /// </summary>
    public void Walk(float dt) => Position -= Direction.Orient(new(0, 0, Speed * dt));

    public void FlySmashed(float dt)
    {
        SmashYSpeed -= SmashYGravity * dt;
        var drift = RunsAcross ? new Vector3(0, SmashYSpeed, RandomSmashDirection) : new(RandomSmashDirection, SmashYSpeed, 0);
        // The run speed is added so that the enemy flies off 7 units a second faster than the
        // runner.
        Position += (drift + Direction.Orient(new(0, 0, GameData.PlayerRunSpeed + SmashSpeed))) * dt;
        // The scale is 1 minus the seconds flown, so the flight ends after about 0.9 seconds. The
        // upward speed has then fallen from 2 to about 0.2, so the enemy is still rising as it
        // vanishes.
        Object.LocalScale = new(Maths.Lerp(1, 0, m_SmashTime += dt));
        if (Object.LocalScale.X > 0.1f)
            return;
        ChavActive = false;
        SetShadowOffscreen();
    }
}
