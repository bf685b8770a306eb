using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>Sits on each collider of an editor object's models, and turns a press on it into a selection.</summary>
public sealed class RESelectableObject : Component
{
    public REBaseInstance? REObject;

    public void OnMouseDown()
    {
        if (REObject is null)
        {
            Log.Error($"This selectable object has gone seriously wrong! ({Object.Name})");
            return;
        }

        QLDebug.Log("Selected " + REObject._GetHeirarchyName());
        REMain.Instance?.SetSelectedHeirarchyObject(REObject);
    }
}
