namespace WrenlowRun.Engine;

/// <summary>Start is the left, or the top.</summary>
public enum Align { Centre, Start, End }
