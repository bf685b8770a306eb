/*
 * Adds nothing to its base, where each T has its own pending request.
 */
namespace WrenlowRun.Game.Core.Instances;

public abstract class PopUpActivator<T> : SceneObjectActivator<T>;
