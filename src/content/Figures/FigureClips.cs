/*
 * Defines the poses of the shared body and strings them into named clips for the runner and the
 * enemy. The Stance fields are key poses; Idles, OnFoot, Crashes and OnBoard pick and vary them,
 * and Once, Loop and AtHome turn them into clips through Stance.Clip. Key times are fractions of a
 * clip's length, from 0 to 1. Runner and Enemy build their lists on first use and keep them. Clips
 * that follow one another tend to share a stance at the join, so a change to one stance can show
 * in several clips.
 */
using WrenlowRun.Engine.Animation;

namespace WrenlowRun.Content.Figures;

/// <summary>
/// Every clip of the one rig. The rules read which clip is playing, so the lengths are part of the game's timing.
/// </summary>
static class FigureClips
{
    /// <summary>How high a rider's feet are on a board.</summary>
    public const float Deck = 0.17f;

    static readonly Stance Stand = new();
    static readonly Stance Breathe = new() { Stretch = 1.025f, Arms = new(-4, 17, 18), Head = new(-4, 0, 0) };

    /// <summary>
    /// One half of the running step; the other half is its mirror image. The turns of hips, chest
    /// and head add up along the joints: 10 - 24 + 12 = -2 degrees, so the head looks almost
    /// straight ahead while the trunk twists.
    /// </summary>
    static readonly Stance Stride = new()
    {
        Shift = new(0, 0.08f, 0),
        Hips = new(10, 10, 0),
        Chest = new(6, -24, 0),
        Head = new(-12, 12, 0),
        Trail = new(30, 0, 14),
        ArmL = new(-55, 22, 65),
        ArmR = new(55, 14, 90),
        LegL = new(58, 2, 28),
        LegR = new(-38, 2, 62),
    };

    static readonly Stance Footfall = new()
    {
        Shift = new(-0.012f, -0.015f, 0),
        Stretch = 0.96f,
        Hips = new(12, 0, 3),
        Chest = new(8, 0, -3),
        Head = new(-12, 0, 0),
        Trail = new(52, 0, 0),
        Arms = new(0, 20, 80),
        LegL = new(14, 2, 28),
        LegR = new(20, 2, 120),
    };

    static readonly Stance Leap = new()
    {
        Stretch = 1.12f,
        Arms = new(40, 125, 20),
        LegL = new(55, 4, 80),
        LegR = new(-18, 4, 15),
        Head = new(-12, 0, 0),
        Trail = new(5, 0, 0),
    };
    static readonly Stance Tuck = new()
    {
        Shift = new(0, 0.08f, 0),
        Hips = new(14, 0, 0),
        Chest = new(14, 0, 0),
        Head = new(-14, 0, 0),
        Arms = new(15, 72, 45),
        Legs = new(85, 14, 125),
        Trail = new(45, 0, 0),
    };
    static readonly Stance Fall = new()
    {
        Stretch = 1.05f,
        Arms = new(-10, 115, 25),
        LegL = new(32, 8, 35),
        LegR = new(-5, 8, 50),
        Head = new(10, 0, 0),
        Trail = new(95, 0, 0),
    };
    /// <summary>
    /// Shift has to match the bend of the legs: lowering the body without bending them pushes the
    /// feet through the ground, and bending alone lifts them off it.
    /// </summary>
    static readonly Stance Squat = new()
    {
        Shift = new(0, -0.11f, 0),
        Stretch = 0.86f,
        Hips = new(18, 0, 0),
        Arms = new(20, 45, 50),
        Legs = new(62, 12, 88),
        Head = new(-12, 0, 0),
    };
    /// <summary>
    /// Keeps the legs of Stride, so it flows into the run. Static fields are set in the order they
    /// are written, so Stride must stay above this one.
    /// </summary>
    static readonly Stance Dodge =
        Stride with { Tilt = new(0, -18, 24), ArmL = new(-15, 40, 60), ArmR = new(20, 95, 30), Trail = new(35, 0, 35) };
    static readonly Stance Trip = new()
    {
        Tilt = new(14, 12, 16),
        Chest = new(24, 0, 10),
        Head = new(-20, 0, -14),
        ArmL = new(70, 100, 20),
        ArmR = new(-60, 70, 20),
        LegL = new(50, 22, 40),
        LegR = new(-45, 8, 40),
    };

    /// <summary>Feet first. The head leans a little aside, or from behind it would hide the legs.</summary>
    static readonly Stance Slide = new()
    {
        Shift = new(0.06f, -0.3f, 0.2f),
        Hips = new(-68, 13, 0),
        Chest = new(0, 0, 8),
        Head = new(26, -7, 6),
        Trail = new(70, 0, 0),
        ArmL = new(-10, 65, 5),
        ArmR = new(-25, 68, 10),
        LegL = new(60, -8, 0),
        LegR = new(48, 16, 0),
    };

    static readonly Stance Splat = new()
    {
        Shift = new(0, 0.15f, -0.2f),
        Stretch = 1.1f,
        Arms = new(10, 110, 10),
        Legs = new(0, 34, 10),
        Head = new(-22, 0, 0),
    };
    static readonly Stance Flung = new()
    {
        Shift = new(0, 0.55f, -0.35f),
        Tilt = new(-55, 0, 0),
        Arms = new(85, 40, 20),
        Legs = new(60, 14, 30),
        Head = new(20, 0, 0),
    };
    /// <summary>
    /// Lowers the hips from 0.47 to 0.11, so the figure sits on the ground with its legs out in
    /// front.
    /// </summary>
    static readonly Stance Seated = new()
    {
        Shift = new(0, -0.36f, -0.7f),
        Hips = new(-14, 0, 0),
        Arms = new(-25, 32, 5),
        Legs = new(74, 24, 4),
        Head = new(8, 0, 16),
    };
    static readonly Stance Sprawled = new()
    {
        Shift = new(0, 0.17f, 0.15f),
        Tilt = new(84, 0, 0),
        Arms = new(0, 105, 25),
        Legs = new(0, 20, 25),
        Head = new(-30, 25, 0),
    };

    /// <summary>
    /// The rider stands side-on but looks ahead: the turns of hips, chest and head come to 62 - 18
    /// - 40 = 4 degrees. Change one of them and another has to make up for it.
    /// </summary>
    static readonly Stance Ride = new()
    {
        Shift = new(0, Deck - 0.045f, 0),
        Hips = new(8, 62, 0),
        Chest = new(8, -18, 0),
        Head = new(-10, -40, 0),
        Trail = new(35, 0, -20),
        ArmL = new(15, 68, 22),
        ArmR = new(-10, 58, 30),
        Legs = new(32, 17, 46),
    };

    /// <summary>
    /// Takes the sideways turn and the arms from Ride, which must be declared above. Like the other
    /// riding heights this one is counted from Deck, so a change of Deck moves them together; here
    /// it gives 0.17 - 0.2 = -0.03.
    /// </summary>
    static readonly Stance RideLow = Ride with
    {
        Shift = new(0, Deck - 0.2f, 0),
        Stretch = 0.8f,
        Chest = new(48, -18, 0),
        Head = new(-35, -40, 0),
        Legs = new(84, 24, 128),
    };
    /// <summary>
    /// The legs are nearly straight, so the body is lifted by the whole of Deck, where Ride takes
    /// off 0.045 for its bent knees.
    /// </summary>
    static readonly Stance RideHigh =
        Ride with { Shift = new(0, Deck, 0), Stretch = 1.08f, Arms = new(10, 120, 15), Legs = new(14, 14, 18) };
    /// <summary>
    /// The hips pitch the body forward by 62 degrees and the head bends back by 48, leaving it 14
    /// degrees below level.
    /// </summary>
    static readonly Stance Soar = new()
    {
        Shift = new(0, 0.2f, 0),
        Hips = new(62, 0, 5),
        Head = new(-48, 0, 0),
        Arms = new(0, 98, 0),
        LegL = new(-6, 6, 12),
        LegR = new(-2, 6, 45),
        Trail = new(22, 0, 8),
    };

    public static IReadOnlyList<Clip> Runner => field ??= [.. Idles(), .. OnFoot(), .. Crashes(), .. OnBoard()];

    /// <summary>
    /// Hit runs Tilt on from -160 to -420 degrees, more than a full turn, so the figure tumbles as
    /// it flies off. Bringing the last angle back within one turn would change the spin.
    /// </summary>
    public static IReadOnlyList<Clip> Enemy => field ??=
    [
        Loop("Taunt", 0.9f, new() { Arms = new(55, 25, 105), Legs = new(12, 12, 20), Tilt = new(0, 0, 5) },
            new() { ArmL = new(55, 25, 105), ArmR = new(100, 20, 40), Legs = new(12, 12, 20), Tilt = new(0, 0, -5) }),
        Once("Hit", 0.5f, (0, Splat), (0.4f, Flung with { Shift = new(0.9f, 1.7f, -8), Tilt = new(-160, 0, 50) }),
            (1, Flung with { Shift = new(3.5f, 3.2f, -17), Tilt = new(-420, 0, 120) })),
    ];

    /// <summary>
    /// Gestures made by AtHome last 5 seconds and start and end in Stand, so the loop has no jump.
    /// Their keys must rise and stay below 0.78, where AtHome puts its closing breath; the latest
    /// here is 0.58.
    /// </summary>
    static IEnumerable<Clip> Idles()
    {
        var wave = Stand with { ArmR = new(10, 140, 10), Head = new(0, 0, -8), Chest = new(0, 0, 5) };
        var reach = Stand with { ArmR = new(0, 160, 25), ArmL = new(-10, 40, 70), Chest = new(0, 0, 20), Head = new(0, 0, 10) };
        var glance = Breathe with { Head = new(-4, 38, 0), Chest = new(0, 12, 0) };
        yield return Loop("IdleStart", 2.2f, Stand, Breathe);
        // The forearm waves twice between 0.1 and 0.34, which is from 0.5 to 1.7 seconds, and the
        // arm is down again at 2.3.
        yield return AtHome("Idle_Inter1", (0.1f, wave), (0.16f, wave with { ArmR = new(10, 110, 45) }), (0.22f, wave),
            (0.28f, wave with { ArmR = new(10, 110, 45) }), (0.34f, wave), (0.46f, Stand));
        // A stance given at two times in a row is held between them: the stretch lasts from 0.7 to
        // 1.1 seconds before it changes sides.
        yield return AtHome("Idle_Inter2", (0.14f, reach), (0.22f, reach), (0.38f, reach.Mirrored), (0.46f, reach.Mirrored),
            (0.58f, Stand));
        yield return AtHome("Idle_Inter3", (0.12f, glance), (0.24f, glance), (0.36f, glance.Mirrored), (0.48f, glance.Mirrored),
            (0.58f, Stand));
        yield return AtHome("Idle_Inter4", (0.15f, Stand), (0.2f, Squat), (0.26f, Leap with { Shift = new(0, 0.25f, 0) }),
            (0.32f, Squat), (0.4f, Stand));
    }

    static IEnumerable<Clip> OnFoot()
    {
        // Four stances share 0.48 seconds, 0.12 each, and Loop returns to the first. The mirrored
        // pair is the step on the other foot.
        yield return Loop("Running_Run", 0.48f, Stride, Footfall, Stride.Mirrored, Footfall.Mirrored);
        // The lean is held for 0.55 of the clip, about 0.13 seconds, and then gives way to Stride,
        // the stance that opens the run.
        yield return Once("Running_MoveLeft", 0.24f, (0, Dodge), (0.55f, Dodge), (1, Stride));
        yield return Once("Running_MoveRight", 0.24f, (0, Dodge.Mirrored), (0.55f, Dodge.Mirrored), (1, Stride.Mirrored));
        // Ends in Fall, the first stance of Running_JumpDrop, so a long fall carries on without a
        // jolt.
        yield return Once("Running_Jump", 0.5f, (0, Leap), (0.25f, Leap), (0.65f, Tuck), (1, Fall));
        yield return Loop("Running_JumpDrop", 0.4f, Fall, Fall.Mirrored);
        yield return Once("Running_JumpLand", 0.14f, (0, Squat), (0.5f, Squat), (1, Footfall));
        // Stays low until 0.85 of 0.6 seconds, or 0.51, as HB_Char_Duck does. The small change at
        // the hips keeps the slide from looking frozen.
        yield return Once("Running_Duck", 0.6f, (0, Slide), (0.85f, Slide with { Hips = new(-72, 15, 0) }), (1, Squat));
        // Ends at 360 degrees, not 0: the pose is the same, but from 190 a return to 0 would
        // unwind the somersault backwards.
        yield return Once("Running_Flip", 0.7f, (0, Leap), (0.5f, Tuck with { Hips = new(190, 0, 0) }),
            (1, Fall with { Hips = new(360, 0, 0) }));
        yield return Once("Running_Stumble", 0.45f, (0, Trip), (0.5f, Trip.Mirrored), (1, Stride));
        // Only the arms change places halfway, so the body keeps leaning to the same side.
        // Running_Stumble mirrors the whole stance and so lurches across.
        yield return Once("Running_StumbleLeft", 0.45f, (0, Trip), (0.55f, Trip with { ArmL = Trip.ArmR, ArmR = Trip.ArmL }),
            (1, Stride));
        // The mirrored stance already has its arms exchanged, so giving it Trip's own arms is what
        // swaps them here.
        yield return Once("Running_StumbleRight", 0.45f, (0, Trip.Mirrored),
            (0.55f, Trip.Mirrored with { ArmL = Trip.ArmL, ArmR = Trip.ArmR }), (1, Stride));
        yield return Loop("Char_Flying", 1.4f, Soar, Soar.Mirrored);
        // Ends in Leap, where Running_DeathRocketEnd begins, so the two play as one movement.
        yield return Once("Running_DeathRocketStart", 0.4f, (0, Squat), (1, Leap));
        yield return Once("Running_DeathRocketEnd", 0.6f, (0, Leap), (1, Fall));
    }

    static IEnumerable<Clip> Crashes()
    {
        // Seated with the head tipped to the other side. Moving between the two makes the head
        // sway.
        var dazed = Seated with { Head = new(8, 0, -16) };
        var sunk = Fall with { Shift = new(0, -0.72f, 0) };
        yield return Once("Running_HitLarge", 1.5f, (0, Splat), (0.14f, Splat), (0.3f, Flung),
            (0.46f, Seated with { Stretch = 0.85f }), (0.6f, dazed), (0.8f, Seated), (1, dazed));
        // Hips at -374 is the -14 of Seated after one full backward turn. The last key needs the
        // same -374, or the seated figure would spin back.
        yield return Once("Running_HitMoving", 1.5f, (0, Splat),
            (0.22f, Flung with { Shift = new(0, 0.9f, -0.4f), Hips = new(-150, 0, 0) }),
            (0.46f, Seated with { Hips = new(-374, 0, 0) }), (1, dazed with { Hips = new(-374, 0, 0) }));
        yield return Once("Running_HitDuck", 1.4f, (0, Splat with { Head = new(-45, 0, 0) }),
            (0.2f, Flung with { Shift = new(0, 0.5f, 0) }), (0.4f, Seated with { Stretch = 0.85f }), (0.7f, dazed), (1, Seated));
        yield return Once("Running_HitJump", 1.4f, (0, Trip),
            (0.2f, Sprawled with { Shift = new(0, 0.7f, -0.2f), Tilt = new(60, 0, 0) }),
            (0.36f, Sprawled with { Legs = new(-25, 16, 90) }), (0.6f, Sprawled), (1, Sprawled));
        // Plunges to -1.1 first and then bobs up to -0.72, where the head, whose middle is about 1
        // above the feet, is clear of the surface. The arms go up twice, at 0.55 and 0.85.
        yield return Once("HB_Char_Swim", 1.5f, (0, Fall), (0.2f, sunk with { Shift = new(0, -1.1f, 0) }), (0.4f, sunk),
            (0.55f, sunk with { Arms = new(30, 160, 10) }), (0.7f, sunk), (0.85f, sunk with { Arms = new(30, 160, 10) }),
            (1, sunk));
    }

    static IEnumerable<Clip> OnBoard()
    {
        // A full turn about the upright axis. It ends looking like RideHigh, which is also how
        // HB_Char_JumpDrop starts.
        var spun = RideHigh with { Tilt = new(0, 360, 0) };
        yield return Loop("HB_Char_Ride", 1.2f, Ride,
            Ride with
            {
                Shift = Ride.Shift + new Vector3(0, 0.03f, 0),
                ArmL = new(5, 55, 30),
                ArmR = new(0, 72, 20),
                Trail = new(50, 0, -10)
            });
        // The two turns differ only in the signs of Tilt. Mirroring Ride instead would swing the
        // rider round to face the other side of the board.
        yield return Once("HB_Char_TurnLeft", 0.28f, (0, Ride), (0.4f, Ride with { Tilt = new(0, -16, 22) }), (1, Ride));
        yield return Once("HB_Char_TurnRight", 0.28f, (0, Ride), (0.4f, Ride with { Tilt = new(0, 16, -22) }), (1, Ride));
        // Restores Stretch to 1, because the squash in RideLow suits a crouch pressed onto the
        // board and not knees drawn up in the air.
        yield return Once("HB_Char_Jump", 0.5f, (0, RideHigh), (0.55f, RideLow with { Stretch = 1 }), (1, RideHigh));
        yield return Once("HB_Char_DoubleJump", 0.55f, (0, RideHigh), (1, spun));
        yield return Once("Hb_Jump_03", 0.7f, (0, RideHigh), (1, spun));
        yield return Loop("HB_Char_JumpDrop", 0.5f, RideHigh, RideHigh with { Arms = new(-10, 100, 30) });
        yield return Once("HB_Char_JumpLand", 0.16f, (0, RideLow), (1, Ride));
        yield return Once("HB_Char_Duck", 0.6f, (0, RideLow), (0.85f, RideLow), (1, Ride));
        yield return Once("Hb_Stumble", 0.45f, (0, Ride with { Chest = new(-25, 0, 20), Arms = new(70, 110, 10) }),
            (0.5f, Ride with { Chest = new(35, 0, -20), Arms = new(-60, 90, 10) }), (1, Ride));
    }

    static Clip Once(string name, float seconds, params (float, Stance)[] keys) => Stance.Clip(name, seconds, loops: false, keys);

    /// <summary>
    /// Adds the first stance again at time 1, so the end meets the start. Two stances get the times
    /// 0, 0.5 and 1. The cast matters, since whole-number division would put the keys before the
    /// last at 0. At least one stance is required, because round[0] is read.
    /// </summary>
    static Clip Loop(string name, float seconds, params Stance[] round) =>
        Stance.Clip(name, seconds, loops: true,
            [.. round.Append(round[0]).Select((stance, index) => ((float)index / round.Length, stance))]);

    /// <summary>A gesture between breaths.</summary>
    static Clip AtHome(string name, params (float At, Stance Stance)[] gesture) =>
        Stance.Clip(name, 5, loops: true, [(0, Stand), .. gesture, (0.78f, Breathe), (1, Stand)]);
}
