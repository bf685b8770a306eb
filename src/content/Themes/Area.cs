namespace WrenlowRun.Content.Themes;

/// <summary>The four kinds of surroundings that every theme has.</summary>
public enum Area { Inner, Outer, Park, Tunnel }
