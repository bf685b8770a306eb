namespace WrenlowRun.Engine.Widgets;

/// <summary>Start is the left, or the top.</summary>
public enum Align { Centre, Start, End }
