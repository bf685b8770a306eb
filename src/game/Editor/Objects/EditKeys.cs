using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>The keys that move, turn and copy the selection.</summary>
static class EditKeys
{
    const float TurnSpeed = 50;

    static readonly Vector3 MoveSpeed = new(4, 2, 8);

    public static bool Duplicates => Input.WasPressed(Key.D) && REUtility.CommandControlHeld();

    /// <summary>1, -1, or 0 for both keys or neither.</summary>
    public static float Axis(Key more, Key less) => Held(more) - Held(less);

    public static Vector3 Movement(float dt) =>
        new Vector3(REUtility.CommandControlHeld() ? -Held(Key.A) : Axis(Key.D, Key.A), Axis(Key.R, Key.F),
            Axis(Key.W, Key.S)) * MoveSpeed * dt;

    public static Vector3 Turn(float dt) => Vector3.Up * (Axis(Key.E, Key.Q) * TurnSpeed * dt);

    /// <summary>The brackets step a place one lane to the left or right.</summary>
    public static Vector3 Snapped(Vector3 place)
    {
        if (Input.WasPressed(Key.LeftBracket))
            place.X = place.X <= 0 ? -GameConstants.LaneWidth : 0;
        if (Input.WasPressed(Key.RightBracket))
            place.X = place.X >= 0 ? GameConstants.LaneWidth : 0;
        return place;
    }

    public static Vector3 Moved(Vector3 place, float dt) => Snapped(place + Movement(dt));

    static float Held(Key key) => Input.IsHeld(key) ? 1 : 0;
}
