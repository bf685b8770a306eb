using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes;

/// <summary>The colours that a theme lends to its obstacles.</summary>
public sealed record Palette(Colour Main, Colour Second, Colour Third, Colour Wood, Colour Metal, Colour Water);
