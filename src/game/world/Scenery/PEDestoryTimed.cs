/*
 * Adds no state or behaviour to Component; it serves only as a type to look for.
 */
namespace WrenlowRun.Game;

public sealed class PEDestoryTimed : Component;
