namespace WrenlowRun.Engine;

/// <summary>A run of a <see cref="DrawList"/>'s vertices with one texture or, when there is no texture, a model.</summary>
public readonly record struct DrawBatch(Rect Clip, Texture? Texture, int First, int Count, ModelShot Model = default);
