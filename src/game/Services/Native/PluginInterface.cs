namespace WrenlowRun.Game.Services.Native;

public static class PluginInterface
{
    static NativeManagerAndroid? bridge;

    public static NativeManager NativeInstance => Lasting.Get(ref bridge, "QLNativeManager");
}
