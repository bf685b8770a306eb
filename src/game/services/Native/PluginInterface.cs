namespace WrenlowRun.Game;

public static class PluginInterface
{
    static NativeManagerAndroid? bridge;

    public static NativeManager NativeInstance => Lasting.Get(ref bridge, "QLNativeManager");
}
