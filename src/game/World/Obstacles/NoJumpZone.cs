/*
 * Keeps a shared list of zones, which each joins in Start and leaves in OnDestroy, so that
 * IsInNoJumpZone can test a point against them.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Obstacles;

/// <summary>A sphere in which the runner may not jump.</summary>
public sealed class NoJumpZone : Component
{
    static readonly List<NoJumpZone> _JumpZones = [];

    public float Radius = 1;

    public static bool IsInNoJumpZone(Vector3 position) => _JumpZones.Exists(zone => zone.IsVectorInZone(position));

    /// <summary>
    /// The comparison is strict: with Radius 1, a point exactly 1 away is outside.
    /// </summary>
    public bool IsVectorInZone(Vector3 position) =>
        Object.ActiveInHierarchy && Vector3.DistanceSquared(position, Object.Position) < Radius * Radius;

    protected override void Start() => _JumpZones.Add(this);

    protected override void OnDestroy() => _JumpZones.Remove(this);
}
