using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Runtime;

/// <summary>Something of the platform's that takes over the whole screen, such as an advert.</summary>
public interface IScreenCover
{
    /// <summary>Only the widgets below this object take input.</summary>
    SceneObject Root { get; }

    /// <summary>It has something to type into, so the host must deliver text.</summary>
    bool TakesText => false;

    void Tick(float seconds);
}
