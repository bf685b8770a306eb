/*
 * Poses named joints from a clip's tracks, as offsets from the rest pose each joint had when first
 * found. Show binds the clip's tracks to joints once per ClipState, samples them, blends with the
 * frozen pose while the weight is below 1, and writes the joints that changed. Freeze supplies
 * that starting pose, so it has to run before a fade.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Animation;

/// <summary>The joints that a player's clips move. Each is found by name once, and its pose at that moment is its rest.</summary>
sealed class Rig(SceneObject root)
{
    readonly List<(SceneObject Object, Pose AtRest)> joints = [];
    /// <summary>
    /// All three run parallel to joints and grow together in IndexOf, so one index serves them all.
    /// </summary>
    Pose[] shown = [], wanted = [], frozen = [];

    /// <summary>Keeps the pose now showing as the one that the next clip fades in from.</summary>
    public void Freeze() => shown.CopyTo(frozen, 0);

    public void Show(ClipState state, float weight)
    {
        var clip = state.Clip;
        // Binding comes before the fill because it may replace the arrays with longer ones. The
        // stored indices hold only for this rig.
        var indices = state.Joints ??= Bind(clip);
        var at = clip.Loops ? Maths.Repeat(state.NormalisedTime, 1) : Maths.Clamp01(state.NormalisedTime);
        // Joints that this clip leaves alone go back to rest instead of keeping the last clip's
        // pose.
        Array.Fill(wanted, Pose.Neutral);
        for (var i = 0; i < indices.Length; i++)
            if (indices[i] >= 0)
                wanted[indices[i]].Set(clip.Tracks[i].Channel, clip.Tracks[i].Sample(at, clip.Loops));

        for (var i = 0; i < joints.Count; i++)
        {
            var pose = weight < 1 ? Pose.Blend(frozen[i], wanted[i], weight) : wanted[i];
            // An unchanged joint is not written, so a position set from elsewhere stays until the
            // pose next changes.
            if (pose == shown[i])
                continue;
            shown[i] = pose;
            var (joint, rest) = joints[i];
            joint.LocalPosition = rest.Move + pose.Move;
            joint.LocalRotation = rest.Turn * pose.Turn;
            joint.LocalScale = rest.Scale * pose.Scale;
        }
    }

    int[] Bind(Clip clip) => [.. clip.Tracks.Select(track => IndexOf(track.Joint))];

    int IndexOf(string name)
    {
        if ((name == "" ? root : Search(root, name)) is not { } joint)
            return -1;
        // A joint already known keeps its first rest pose; capturing it again could take an
        // animated pose for rest.
        var index = joints.FindIndex(known => known.Object == joint);
        if (index >= 0)
            return index;
        joints.Add((joint, new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale)));
        (shown, wanted, frozen) = ([.. shown, Pose.Neutral], [.. wanted, Pose.Neutral], [.. frozen, Pose.Neutral]);
        return joints.Count - 1;
    }

    /// <summary>Stays out of models that have a player of their own, such as a board held by a rider.</summary>
    static SceneObject? Search(SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child;
            // A child with its own player can itself be found by name, but nothing below it is.
            if (child.Get<ClipPlayer>() is null && Search(child, name) is { } found)
                return found;
        }

        return null;
    }

    record struct Pose(Vector3 Move, Quaternion Turn, Vector3 Scale)
    {
        public static Pose Neutral => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

        public static Pose Blend(in Pose from, in Pose to, float t) =>
            new(Exact.Lerp(from.Move, to.Move, t), Exact.Lerp(from.Turn, to.Turn, t),
                Exact.Lerp(from.Scale, to.Scale, t));

        /// <summary>
        /// Replaces one channel and keeps the others, so of two tracks for the same joint and
        /// channel the later wins.
        /// </summary>
        public void Set(Channel channel, Vector3 value) => this = channel switch
        {
            Channel.Move => this with { Move = value },
            Channel.Turn => this with { Turn = Maths.Euler(value) },
            _ => this with { Scale = value },
        };
    }
}
