namespace WrenlowRun.Engine;

public enum UiUnit { Pixels, World }
