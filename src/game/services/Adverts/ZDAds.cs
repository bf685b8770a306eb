/*
 * Gives callers the ZeldrithAdManager that Sole supplies under the type's own name, asking for it
 * to outlive scene changes.
 */
namespace WrenlowRun.Game;

public static class ZDAds
{
    public static ZeldrithAdManager ZeldrithAdInstance => Sole<ZeldrithAdManager>.Made(nameof(ZeldrithAdManager), keptAcrossScenes: true);
}
