/*
 * Gives the game its one native manager, which is kept across scenes.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Services.Native;

public static class PluginInterface
{
    public static NativeManager NativeInstance => Sole<NativeManagerAndroid>.Made("QLNativeManager", keptAcrossScenes: true);
}
