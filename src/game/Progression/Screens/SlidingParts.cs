using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>The parts of a screen that slide off it and back, each by its own distance from where it was authored.</summary>
sealed class SlidingParts(params (SceneObject Part, float Rise)[] parts)
{
    public const float Seconds = 0.4f;

    readonly Vector3[] restingPlaces = Array.ConvertAll(parts, entry => entry.Part.LocalPosition);

    public void Place(bool offScreen)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i].Part.Get<PositionTween>()?.Enabled = false;
            parts[i].Part.LocalPosition = PlaceOf(i, offScreen);
        }
    }

    /// <summary>Starts the slide, and answers the wait until it is over.</summary>
    public Wait Slide(bool offScreen)
    {
        for (var i = 0; i < parts.Length; i++)
            QLUtility.TweenPositionEaseInOut(parts[i].Part, Seconds, PlaceOf(i, offScreen));
        return Wait.Seconds(Seconds);
    }

    Vector3 PlaceOf(int index, bool offScreen) => restingPlaces[index] + Vector3.UnitY * (offScreen ? parts[index].Rise : 0);
}
