namespace WrenlowRun.Game;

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
