/*
 * Adds nothing to Component, so only its type tells an object that carries it apart.
 */
namespace WrenlowRun.Game;

public sealed class CutsceneAnimationObject : Component;
