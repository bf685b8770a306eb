/*
 * At counts in lengths of Direction, which is not normalised here.
 */
namespace WrenlowRun.Engine.Mathematics;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
