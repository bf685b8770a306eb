/*
 * Names three blend choices; Solid is zero, hence the default value.
 */
namespace WrenlowRun.Engine.Graphics;

public enum Blend { Solid, Alpha, Additive }
