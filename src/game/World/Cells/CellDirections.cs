/*
 * Turns yaws, offsets and rotations from a north-facing layout to a cell's direction. Yaw and
 * Orient must agree, or objects would stand in the right place but face the wrong way.
 */
namespace WrenlowRun.Game.World.Cells;

/// <summary>The one rule by which offsets and headings follow a cell's direction.</summary>
public static class CellDirections
{
    public static float Yaw(this enCellDir direction) => direction switch
    {
        enCellDir.East => 90,
        enCellDir.South => 180,
        enCellDir.West => 270,
        _ => 0,
    };

    /// <summary>
    /// Turns the offset about the vertical axis: for East, (0, 0, 1) becomes (1, 0, 0).
    /// </summary>
    public static Vector3 Orient(this enCellDir direction, Vector3 v) => direction switch
    {
        enCellDir.East => new(v.Z, v.Y, -v.X),
        enCellDir.West => new(-v.Z, v.Y, v.X),
        enCellDir.South => new(-v.X, v.Y, -v.Z),
        _ => v,
    };

    public static Vector3 OrientRotation(this enCellDir direction, Vector3 degrees) =>
        degrees with { Y = degrees.Y + direction.Yaw() };

    /// <summary>
    /// Relies on the enum's order North, East, West, South as 0 to 3: East gives 3 - 1 = 2, West.
    /// Combined directions give None.
    /// </summary>
    public static enCellDir Opposite(this enCellDir direction) =>
        direction <= enCellDir.South ? enCellDir.South - (int)direction : enCellDir.None;
}
