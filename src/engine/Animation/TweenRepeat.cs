namespace WrenlowRun.Engine;

public enum TweenRepeat { Once, Loop, PingPong }
