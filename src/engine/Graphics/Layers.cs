namespace WrenlowRun.Engine.Graphics;

public static class Layers
{
    /// <summary>Screens and the models that their previews show. Cameras leave it out unless asked.</summary>
    public const int Widgets = 5;

    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
