using System.Runtime.InteropServices;

namespace WrenlowRun.Engine;

/// <param name="Colour">As <see cref="Engine.Colour.Packed"/>: straight alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Colour);
