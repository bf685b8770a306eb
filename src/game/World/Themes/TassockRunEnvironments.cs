namespace WrenlowRun.Game.World.Themes;

/// <summary>A theme's four sets of cell models.</summary>
public sealed record TassockRunEnvironments(
    TassockRunSubTheme Inner, TassockRunSubTheme Outer, TassockRunSubTheme Park, TassockRunSubTheme Tunnel);
