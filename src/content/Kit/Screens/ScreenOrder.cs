namespace WrenlowRun.Content.Kit.Screens;

/// <summary>What is drawn over what. Add a small number to order things within one band.</summary>
public static class ScreenOrder
{
    public const int Hud = 100;
    public const int Home = 200;

    /// <summary>Whole screens of the menu stack.</summary>
    public const int Page = 300;

    /// <summary>What opens over a screen: settings, sales, the keys popup.</summary>
    public const int Popup = 400;

    /// <summary>Prizes being revealed.</summary>
    public const int Reveal = 500;

    public const int AgeGate = 600;
    public const int Dialog = 700;
}
