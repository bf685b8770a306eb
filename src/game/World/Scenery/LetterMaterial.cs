using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>On a letter of the daily word: the view that shows which letter it is.</summary>
public sealed class LetterMaterial : Component
{
    public MeshView letterMat = null!;

    public void Show(Texture? letter)
    {
        if (letter is not null)
            letterMat.Material = letterMat.Material with { Texture = letter };
    }
}
