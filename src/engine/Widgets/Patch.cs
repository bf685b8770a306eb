namespace WrenlowRun.Engine;

/// <summary>A part of a texture.</summary>
public readonly record struct Patch(Texture Texture, Rect Uv);
