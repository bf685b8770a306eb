namespace WrenlowRun.Engine.Graphics;

/// <summary>How a mesh is drawn. Views that share a mesh and a material are drawn together.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the vertex colours.</summary>
    public Texture? Texture { get; init; }

    public Blend Blend { get; init; }
    public bool Lit { get; init; } = true;
    public bool Fogged { get; init; } = true;
    public bool DoubleSided { get; init; }

    /// <summary>0 is matt; 1 has the hard glint of a coin.</summary>
    public float Shine { get; init; }
}
