namespace WrenlowRun.Engine.Graphics;

public enum CameraBackground
{
    Sky,
    Colour,

    /// <summary>Draws over what earlier cameras left.</summary>
    None,
}
