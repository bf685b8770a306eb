using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Widgets;

/// <summary>A part of a texture.</summary>
public readonly record struct Patch(Texture Texture, Rect Uv);
