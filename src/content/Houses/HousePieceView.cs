using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Houses;

/// <summary>
/// Draws a piece only while its part's clip gives it a size, so a piece that never shows is never even modelled.
/// </summary>
sealed class HousePieceView(HousePiece piece) : Component
{
    MeshView? view;

    protected override void LateTick()
    {
        var shows = Object.LocalScale.Y > 0.01f;
        if (shows)
            view ??= Object.Add(new MeshView(piece.Mesh));
        view?.Enabled = shows;
    }
}
