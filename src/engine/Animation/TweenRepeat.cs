/*
 * Chooses whether a tween reaching its end stops, wraps round or turns back.
 */
namespace WrenlowRun.Engine.Animation;

public enum TweenRepeat { Once, Loop, PingPong }
