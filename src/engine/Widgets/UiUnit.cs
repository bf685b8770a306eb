/*
 * Decides UiRoot.Pixels: 96 reference pixels per position unit for World, otherwise 1.
 */
namespace WrenlowRun.Engine.Widgets;

public enum UiUnit { Pixels, World }
