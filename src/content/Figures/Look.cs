using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Figures;

/// <summary>
/// What tells one figure from another: the colours of the shared body, and the parts added to its joints. Head parts are
/// placed from the middle of the head, chest parts from the waist. Figures face +z.
/// </summary>
sealed record Look(Colour Skin, Colour Top, Colour Legs, Colour Shoes)
{
    public Colour? Sleeves { get; init; }
    public Colour? Gloves { get; init; }
    public bool ShortSleeves { get; init; }
    public bool Shorts { get; init; }
    public Colour Brows { get; init; } = 0x4A2B1A;
    public bool Scowls { get; init; }

    /// <summary>Replaces the usual head and face.</summary>
    public Action<MeshBuilder>? OwnHead { get; init; }

    /// <summary>Hair and hats: what a helmet hides.</summary>
    public Action<MeshBuilder>? Hair { get; init; }

    /// <summary>What stays under a helmet: beards, masks, ears.</summary>
    public Action<MeshBuilder>? Face { get; init; }

    /// <summary>Swings from the back of the head.</summary>
    public Action<MeshBuilder>? Ponytail { get; init; }

    public Action<MeshBuilder>? Chest { get; init; }
    public Action<MeshBuilder>? Hips { get; init; }

    /// <summary>Swings from between the shoulders.</summary>
    public Action<MeshBuilder>? Cape { get; init; }

    /// <summary>Swings from the small of the back.</summary>
    public Action<MeshBuilder>? Tail { get; init; }
}
