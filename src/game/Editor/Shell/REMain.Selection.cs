using WrenlowRun.Engine.Collisions;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.Editor.Widgets;

namespace WrenlowRun.Game.Editor.Shell;

public sealed partial class REMain
{
    readonly List<REBaseInstance> m_SelectedHierarchyObjects = [];
    RESelectableObject? m_ScheduledSelectableObj;

    /// <summary>In the order of selecting.</summary>
    public IReadOnlyList<REBaseInstance> Selection => m_SelectedHierarchyObjects;

    public bool IsObjectSelected(REBaseInstance obj) => m_SelectedHierarchyObjects.Contains(obj);

    /// <summary>Makes an object the only selected one or, with Ctrl or Cmd held, toggles it.</summary>
    public void SetSelectedHeirarchyObject(REBaseInstance obj)
    {
        if (REUtility.CommandControlHeld())
        {
            if (IsObjectSelected(obj))
                UnselectObjectIfSelected(obj);
            else
                Select(obj);
        }
        else if (!IsObjectSelected(obj) || m_SelectedHierarchyObjects.Count > 1)
        {
            UnselectAllObjects();
            Select(obj);
        }
    }

    public void UnselectObjectIfSelected(REBaseInstance obj)
    {
        if (!m_SelectedHierarchyObjects.Remove(obj))
            return;
        obj._Selected = false;
        obj._OnLostFocusInHeirarchy();
        GUIPopup.current = null;
    }

    /// <summary>For an object that leaves the scene: the keys must not go on editing a part of it unseen.</summary>
    public void UnselectWithChildren(REBaseInstance obj)
    {
        UnselectObjectIfSelected(obj);
        foreach (var child in obj.Children)
            UnselectWithChildren(child);
    }

    public void UnselectAllObjects()
    {
        while (m_SelectedHierarchyObjects is [var first, ..])
            UnselectObjectIfSelected(first);
    }

    public void ScheduleSelectHeirarchyObject(RESelectableObject selectableObj) => m_ScheduledSelectableObj = selectableObj;

    void Select(REBaseInstance obj)
    {
        m_SelectedHierarchyObjects.Add(obj);
        obj._Selected = true;
        obj._OnGainedFocusInHeirarchy();
    }

    void SelectScheduledObject()
    {
        if (!HasInteractedWithGUILastFrame && m_ScheduledSelectableObj?.REObject is { } clicked)
            SetSelectedHeirarchyObject(clicked);
        (m_ScheduledSelectableObj, HasInteractedWithGUILastFrame) = (null, false);
    }

    /// <summary>What stands on a tile comes before its scenery, so that it can be picked under a roof or a tree.</summary>
    void PickAt(Vector2 point)
    {
        var ray = m_MainCamera.ScreenToRay(point);
        var struck = Physics.RaycastAll(ray.Origin, ray.Direction).Select(hit => hit.Object!.Get<RESelectableObject>());
        struck.OfType<RESelectableObject>().OrderBy(each => each.REObject is RETileInstance).FirstOrDefault()?.OnMouseDown();
    }
}
