/*
 * Gives access to the one ZeldrithAdManager, kept across scenes.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Services.Adverts;

public static class ZDAds
{
    public static ZeldrithAdManager ZeldrithAdInstance => Sole<ZeldrithAdManager>.Made(nameof(ZeldrithAdManager), keptAcrossScenes: true);
}
