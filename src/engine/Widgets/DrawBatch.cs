using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Widgets;

/// <summary>A run of a <see cref="DrawList"/>'s vertices with one texture or, when there is no texture, a model.</summary>
public readonly record struct DrawBatch(Rect Clip, Texture? Texture, int First, int Count, ModelShot Model = default);
