/*
 * Collects coloured segments in one list stamped with the frame that filled it; reading and adding
 * both compare that stamp with the clock, so stale lines vanish without an end-of-frame step.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Graphics;

/// <summary>World-space lines that the main camera draws over its picture. They last one frame: add them every frame.</summary>
public static class Lines
{
    static readonly List<(Vector3 From, Vector3 To, Colour Colour)> Added = [];
    static long frame;

    public static IReadOnlyList<(Vector3 From, Vector3 To, Colour Colour)> ThisFrame =>
        frame == Clock.Frame ? Added : Array.Empty<(Vector3, Vector3, Colour)>();

    public static void Add(Vector3 from, Vector3 to, Colour colour)
    {
        if (frame != Clock.Frame)
            Added.Clear();
        frame = Clock.Frame;
        Added.Add((from, to, colour));
    }

    public static void AddBox(Bounds box, Colour colour)
    {
        // A corner's bits 0, 1 and 2 add the box's size on X, Y and Z. Joining only towards a
        // missing bit draws the 12 edges once each: corner 5 joins 7 alone.
        for (var corner = 0; corner < 8; corner++)
            for (var axis = 1; axis < 8; axis <<= 1)
                if ((corner & axis) == 0)
                    Add(Corner(box, corner), Corner(box, corner | axis), colour);
    }

    static Vector3 Corner(Bounds box, int index) => box.Min + box.Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);
}
