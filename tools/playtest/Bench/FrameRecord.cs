using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Playtest.Bench;

/// <summary>What one frame cost, share by share, and what happened in it, so that a slow frame can be told apart.</summary>
/// <param name="Step">The game's own frame; <paramref name="Mix"/> the sound; <paramref name="Draw"/> sending the picture;
/// <paramref name="Finish"/> waiting for the last pixel. All in milliseconds.</param>
/// <param name="Collections">The generations collected in it, as bits: 1 the youngest, 4 the oldest.</param>
/// <param name="Compiling">Milliseconds that the frame's own thread spent compiling code, over <paramref name="Compiled"/>
/// methods.</param>
readonly record struct FrameRecord(
    float Step,
    float Mix,
    float Draw,
    float Finish,
    float Pause,
    int Collections,
    float Compiling,
    int Compiled,
    long Bytes,
    int Triangles,
    int DrawCalls,
    int Uploads,
    long UploadedBytes,
    int MeshViews,
    GameState State,
    enCellTheme Theme,
    string Scene)
{
    public const string Heading =
        "frame,ms,step,mix,draw,finish,gc_pause,collections,jit_ms,jitted,bytes,triangles,calls,uploads,uploaded,views,state,theme,scene";

    public float Total => Step + Mix + Draw + Finish;

    public string Line(int frame) => string.Create(
        System.Globalization.CultureInfo.InvariantCulture,
        $"{frame},{Total:0.00},{Step:0.00},{Mix:0.00},{Draw:0.00},{Finish:0.00},{Pause:0.00},{Collections},{Compiling:0.00},{Compiled},{Bytes},"
            + $"{Triangles},{DrawCalls},{Uploads},{UploadedBytes},{MeshViews},{State},{Theme},{Scene}");
}
