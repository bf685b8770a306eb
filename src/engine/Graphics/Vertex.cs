using System.Runtime.InteropServices;

namespace WrenlowRun.Engine.Graphics;

/// <param name="Colour">As <see cref="Engine.Mathematics.Colour.Packed"/>, with any baked shading in it.</param>
/// <param name="Glow">0 is lit by the scene; 1 shows its colour whatever the light.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, Vector2 Uv = default, float Glow = 0);
