/*
 * Draws each marked area of a cell model as a yellow box. DrawAreas asks Corner for two opposite
 * corners of an area, turned and placed with the object. Corner takes the marks by reference, so
 * drawing also writes the clamped values back into the area.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>Areas marked on a cell model for designers; the run never reads them.</summary>
public sealed class CellCollisionManager : Component
{
    public CellCollisionArea[] CollisionAreas = [];

    public void DrawAreas()
    {
        foreach (var area in CollisionAreas)
        {
            var box = Bounds.Empty.Including(Corner(ref area.LeanStart, 0, ref area.LengthStart))
                .Including(Corner(ref area.LeanEnd, 0.6f, ref area.LengthEnd));
            Lines.AddBox(box, area.color = Colour.Yellow);
        }
    }

    Vector3 Corner(ref float lean, float height, ref float along)
    {
        (lean, along) = (Math.Clamp(lean, -GameConstants.LaneWidth, GameConstants.LaneWidth), Maths.Clamp01(along));
        // Before the rotation, along 0 lies at +HalfLength and 1 at -HalfLength, and a positive
        // lean goes to negative X.
        return Object.Position + Object.Rotation.Rotate(
            new(-lean, height, Maths.Lerp(stCell.HalfLength, -stCell.HalfLength, along)));
    }

    public sealed class CellCollisionArea
    {
        public float LengthStart, LengthEnd, LeanStart, LeanEnd;
        public Colour color;
        public bool Jumpable, Duckable;
    }
}
