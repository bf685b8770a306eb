using WrenlowRun.Game.Player.Gestures;

namespace WrenlowRun.Game.Player;

/// <summary>One thing the tutorial teaches, on the tile whose name contains <paramref name="Tile"/>.</summary>
/// <param name="Hold">The stretch of the cell, 0 to 1, in which the runner stands still until the gesture is made.</param>
/// <param name="Window">The stretch in which the gesture is taken. It opens no later than the hold.</param>
/// <param name="InMidAir">The hold freezes a jump as well.</param>
public sealed record TutorialStep(
    string Tile, Swipe.SwipeDirection Gesture, (float From, float To) Hold, (float From, float To) Window, bool InMidAir = false)
{
    public const string SwipeRightTile = "Tutorial Slow D Swipe Right";

    public static readonly TutorialStep[] All =
    [
        new("Tutorial Slow A Jumping", Swipe.SwipeDirection.Up, Hold: (0.4f, 0.43f), Window: (0.4f, 0.43f)),
        new("Tutorial Slow B Sliding", Swipe.SwipeDirection.Down, Hold: (0.4f, 0.45f), Window: (0.35f, 0.45f)),
        new("Tutorial Slow C Swipe Left", Swipe.SwipeDirection.Left, Hold: (0.39f, 0.41f), Window: (0.25f, 0.45f)),
        new(SwipeRightTile, Swipe.SwipeDirection.Right, Hold: (0.1f, 0.2f), Window: (0.1f, 0.2f)),
        new(SwipeRightTile, Swipe.SwipeDirection.Up, Hold: (0.34f, 0.36f), Window: (0.32f, 0.36f)),
        new(SwipeRightTile, Swipe.SwipeDirection.Right, Hold: (0.5f, 0.55f), Window: (0.5f, 0.55f), InMidAir: true),
        new("Tutorial Slow G Jumping", Swipe.SwipeDirection.Left, Hold: (0.4f, 0.5f), Window: (0.4f, 0.45f)),

        // Waits for a double tap, which is no swipe.
        new("Tutorial Slow H DoubleTap", Swipe.SwipeDirection.None, Hold: (0, 0.06f), Window: (0, 0)),
    ];

    /// <summary>The step that holds the runner at this point of this tile, if any.</summary>
    public static TutorialStep? Holding(string tile, float timer)
    {
        foreach (var step in All)
            if (Within(step.Hold, timer) && tile.Contains(step.Tile))
                return step;
        return null;
    }

    public static bool Allows(string tile, float timer, Swipe.SwipeDirection gesture)
    {
        foreach (var step in All)
            if (step.Gesture == gesture && Within(step.Window, timer) && tile.Contains(step.Tile))
                return true;
        return false;
    }

    public static bool Within((float From, float To) stretch, float timer) => stretch.From < timer && timer < stretch.To;
}
