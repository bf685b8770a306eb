/*
 * Slides a layer of evenly spaced objects along x in answer to touch. Tick picks one source of
 * movement at a time: a finger through Follow, then the Fling that a released drag leaves behind,
 * then the eased move that MoveToIndex sets up. A fling ends by calling MoveToIndex for the
 * nearest object, so both land in the same way. Tick then reports a change of nearest object.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>A row of objects in the world that the finger drags and flings, and that comes to rest on the nearest.</summary>
public class QLScrollPage : Component
{
    const float RayLength = 100, FastestSwipe = 0.65f, DeafAfterEnable = 0.2f;

    public SceneObject[] selectableObjects = [];
    public BoxCollider draggableRegion = null!;
    public bool EnableScroll = true;
    public float objSpacing = 2.8f, swipeResistance = 50, distanceToScroll = 0.1f, timeToScroll = 1;
    public float animationTime = 0.5f, speedBeforeSnap = 0.02f, maxOverScroll = 2;

    bool hasStarted, touchAccepted, touchHasScrolled, autoScrollActive;
    float onEnableTime, touchTimeBegun, touchOriginX, previousTouchX, previousLayerXPos, lastSwipeSpeed;
    /// <summary>
    /// An animateTimePlayed above animationTime means that no eased move is running, hence the
    /// start at float.MaxValue.
    /// </summary>
    float animationOriginXPosition, targetXPosition, animateTimePlayed = float.MaxValue;
    int previousClosestObj;

    public event Action<SceneObject, int>? nearestObjectChanged, objectSelected;

    float X { get => Object.LocalPosition.X; set => Object.LocalPosition = Object.LocalPosition with { X = value }; }
    /// <summary>
    /// The layer's x falls as the index grows. At a spacing of 2.8, an x of -4 gives 1.43 - 0.5,
    /// rounded up to 1; exactly halfway goes to the lower index. An empty array would make Clamp
    /// throw, so Tick returns before reading this.
    /// </summary>
    int Nearest => Math.Clamp((int)MathF.Ceiling(-X / objSpacing - 0.5f), 0, selectableObjects.Length - 1);

    /// <summary>The layer's x with the first object in the middle, and with the last.</summary>
    float minManualScrollPoint => 0;
    /// <summary>
    /// The lower number despite its name: -11.2 for five objects 2.8 apart.
    /// </summary>
    float maxManualScrollPoint => -objSpacing * (selectableObjects.Length - 1);

    /// <summary>How far past either end a fling may carry the layer.</summary>
    float minScrollPoint => minManualScrollPoint + maxOverScroll;
    float maxScrollPoint => maxManualScrollPoint - maxOverScroll;

    public void MoveToIndex(int index, bool animated)
    {
        // Lays out the objects if Start hasn't run yet; hasStarted keeps a later call from doing
        // it again.
        Start();
        // Clearing touchAccepted makes a finger that is still down lose its hold until a new touch
        // begins.
        autoScrollActive = touchAccepted = false;
        (animationOriginXPosition, targetXPosition, animateTimePlayed) = (X, -objSpacing * index, animated ? 0 : float.MaxValue);
        if (!animated)
            X = targetXPosition;
    }

    protected virtual void NearestObjectChanged(SceneObject trans, int index) => nearestObjectChanged?.Invoke(trans, index);

    protected virtual void ObjectSelected(SceneObject trans, int index) => objectSelected?.Invoke(trans, index);

    protected override void OnEnable() => onEnableTime = Clock.Time;

    protected override void Start()
    {
        for (var i = 0; !hasStarted && i < selectableObjects.Length; i++)
            selectableObjects[i].LocalPosition = selectableObjects[i].LocalPosition with { X = objSpacing * i };
        hasStarted = true;
    }

    protected override void Tick()
    {
        if (!EnableScroll || Clock.Time - onEnableTime < DeafAfterEnable || selectableObjects.Length == 0)
            return;
        // The eased move follows a quarter of a sine wave, quick at first and slow at the end:
        // halfway in time it has covered about 71%.
        if (Input.Touches is [var touch, ..])
            Follow(touch);
        else if (autoScrollActive)
            Fling();
        else if (animateTimePlayed <= animationTime)
            X = Maths.Lerp(animationOriginXPosition, targetXPosition,
                Maths.Sin(Maths.Clamp01((animateTimePlayed += Clock.FrameTime) / animationTime) * 90));
        if (Nearest != previousClosestObj)
            NearestObjectChanged(selectableObjects[previousClosestObj = Nearest], previousClosestObj);
    }

    void Follow(Touch touch)
    {
        var ray = Camera.Main.ScreenToRay(touch.Position);
        var x = ray.Origin.X;
        if (touch.Phase == TouchPhase.Began)
        {
            (touchAccepted, touchHasScrolled) = (draggableRegion.Raycast(ray.Origin, ray.Direction, RayLength, out _), false);
            (previousLayerXPos, touchOriginX, previousTouchX, touchTimeBegun) = (X, x, x, Clock.Time);
        }

        if (!touchAccepted)
            return;
        (lastSwipeSpeed, previousTouchX) = (Math.Clamp(x - previousTouchX, -FastestSwipe, FastestSwipe), x);
        // A press held for timeToScroll counts as a scroll too, so letting go of it selects
        // nothing.
        touchHasScrolled |= MathF.Abs(x - touchOriginX) >= distanceToScroll || Clock.Time - touchTimeBegun >= timeToScroll;
        // Past an end the layer goes half as far as the finger: a wanted x of 1 with the end at 0
        // gives 0.5. Within the range both terms are equal, so it follows exactly.
        if (touchHasScrolled && previousLayerXPos + x - touchOriginX is var wanted)
            X = (wanted + Math.Clamp(wanted, maxManualScrollPoint, minManualScrollPoint)) / 2;
        if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled))
            return;
        autoScrollActive = touchHasScrolled;
        var hits = Physics.RaycastAll(ray.Origin, ray.Direction, RayLength);
        if (!touchHasScrolled && hits.Find(hit => selectableObjects.Contains(hit.Object)).Object is { } tapped)
            ObjectSelected(tapped, Array.IndexOf(selectableObjects, tapped));
    }

    void Fling()
    {
        X += lastSwipeSpeed;
        lastSwipeSpeed = Maths.MoveTowards(lastSwipeSpeed, 0, swipeResistance * Clock.FrameTime);
        // The limit depends on direction, so a layer already past one end can still be flung back
        // inwards.
        if (MathF.Abs(lastSwipeSpeed) <= speedBeforeSnap || (lastSwipeSpeed < 0 ? X < maxScrollPoint : X > minScrollPoint))
            EndAutoScroll();
    }

    void EndAutoScroll() => MoveToIndex(Nearest, animated: true);
}
