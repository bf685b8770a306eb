/*
 * The choice for one beat, where None leaves the runner alone.
 */
namespace WrenlowRun.Playtest.Bot;

public enum Move { None, Jump, Slide, Left, Right }
