using System.Runtime.InteropServices;

namespace WrenlowRun.Engine.Widgets;

/// <param name="Colour">As <see cref="Engine.Mathematics.Colour.Packed"/>: straight alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Colour);
