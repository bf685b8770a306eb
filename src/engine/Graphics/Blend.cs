namespace WrenlowRun.Engine;

public enum Blend { Solid, Alpha, Additive }
