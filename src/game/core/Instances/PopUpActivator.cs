/*
 * Gives pop-ups an abstract activator base that adds nothing to SceneObjectActivator.
 */
namespace WrenlowRun.Game;

public abstract class PopUpActivator<T> : SceneObjectActivator<T>;
