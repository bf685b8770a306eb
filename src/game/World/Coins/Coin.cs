/*
 * Moves and turns one pooled coin. GameCoinManager switches it on with Activate and parks it with
 * Deactivate; in between, Tick copies Position to the scene object. While a carrier is set and no
 * magnet has the coin, Tick works Position out afresh, so a write from outside lasts only without
 * a carrier or once Magnetised is true.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.World.Coins;

/// <summary>A coin of the pool. It spins, and follows the obstacle that carries it until a magnet takes it.</summary>
public sealed class Coin : Component
{
    const float RotationSpeed = 180, rotationOffsetMult = 20;

    static readonly Vector3 Parked = new(0, -10000, 0), OutOfReach = new(0, 100000, 0);

    public Vector3 Position;
    public bool Magnetised, IsActive;
    public int MonetaryValue = 1;
    public SceneObject? parentObject;

    /// <summary>
    /// The spawn place itself, or the offset from the carrier if there is one.
    /// </summary>
    Vector3 startPos;
    float rotationOffset;

    public void Activate(Vector3 position, SceneObject? carrier, int rotOff)
    {
        // One NaN coordinate makes the whole sum NaN, which keeps NaN out of the transform.
        startPos = float.IsNaN(position.X + position.Y + position.Z) ? OutOfReach : position;
        (Magnetised, IsActive, parentObject, rotationOffset) = (false, true, carrier, rotationOffsetMult * rotOff);
        Object.Position = Position = startPos + (carrier?.Position ?? Vector3.Zero);
        Object.SetActive(true);
    }

    public void Deactivate(CoinDestroyReason reason = CoinDestroyReason.DEFAULT)
    {
        (Magnetised, IsActive, parentObject) = (false, false, null);
        Object.Position = Position = Parked;
        Object.SetActive(false);
    }

    public void Reset() => Deactivate();

    public void UpdatePosition(Vector3 position) => Position = position;

    protected override void Tick()
    {
        if (parentObject is not null && !Magnetised)
            Position = parentObject.Position + startPos;
        Object.LocalPosition = Position;
        // With rotOff 3 and a time of 2.5, 450 % 360 + 60 gives 150 degrees.
        Object.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.Up, (Clock.Time * RotationSpeed % 360 + rotationOffset) * Maths.DegreesToRadians);
    }
}
