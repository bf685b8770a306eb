using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>Keeps its holder clear of a banner's height, as a share of the screen.</summary>
public sealed class AdAdjuster : Component
{
    const float BannerHeight = 280;

    public SceneObject holder = null!;

    protected override void Tick() => holder.LocalPosition = new(0, BannerHeight / Display.Size.Y, 0);
}
