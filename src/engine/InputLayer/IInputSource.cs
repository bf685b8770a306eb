namespace WrenlowRun.Engine.InputLayer;

public interface IInputSource
{
    /// <summary>Called once at the start of each frame, with the last frame's events cleared.</summary>
    void Fill(InputFrame frame);
}
