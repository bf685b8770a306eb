using WrenlowRun.Engine.Animation;

namespace WrenlowRun.Content.Kit;

/// <summary>
/// Builds a clip from keys. A key is (when, x, y, z), with "when" a fraction of the clip, and is relative to the joint's rest
/// pose. Joints are found by name anywhere below the player; "" is the player's own object.
/// </summary>
public sealed class ClipBuilder(string name, float seconds, bool loops = false)
{
    readonly List<Track> tracks = [];

    public ClipBuilder Move(string joint, params (float At, float X, float Y, float Z)[] keys) => Add(joint, Channel.Move, keys);

    public ClipBuilder Turn(string joint, params (float At, float X, float Y, float Z)[] keys) => Add(joint, Channel.Turn, keys);

    public ClipBuilder Scale(string joint, params (float At, float X, float Y, float Z)[] keys) =>
        Add(joint, Channel.Scale, keys);

    /// <summary>Scales evenly.</summary>
    public ClipBuilder Grow(string joint, params (float At, float Size)[] keys) =>
        Scale(joint, Array.ConvertAll(keys, key => (key.At, key.Size, key.Size, key.Size)));

    /// <summary>Turns at an even rate through these angles over the whole clip.</summary>
    public ClipBuilder Spin(string joint, Vector3 degrees) =>
        Add(new(joint, Channel.Turn, [new(0, default), new(1, degrees)], Linear: true));

    /// <summary>Adds a track in place of any earlier one for the same channel of the joint.</summary>
    public ClipBuilder Add(Track track)
    {
        tracks.RemoveAll(other => other.Joint == track.Joint && other.Channel == track.Channel);
        tracks.Add(track);
        return this;
    }

    public Clip Build() => new(name, seconds, loops, [.. tracks]);

    ClipBuilder Add(string joint, Channel channel, (float At, float X, float Y, float Z)[] keys) =>
        Add(new(joint, channel, Array.ConvertAll(keys, key => new Keyframe(key.At, new(key.X, key.Y, key.Z)))));
}
