namespace WrenlowRun.Game.Services.Adverts;

public static class ZDAds
{
    static ZeldrithAdManager? manager;

    public static ZeldrithAdManager ZeldrithAdInstance => Lasting.Get(ref manager, nameof(ZeldrithAdManager));
}
