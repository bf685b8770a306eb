/*
 * Supplies the Android native manager through Sole, typed as NativeManager so that callers do not
 * depend on the platform's class.
 */
namespace WrenlowRun.Game;

public static class PluginInterface
{
    public static NativeManager NativeInstance => Sole<NativeManagerAndroid>.Made("QLNativeManager", keptAcrossScenes: true);
}
