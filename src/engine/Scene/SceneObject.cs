namespace WrenlowRun.Engine.Scene;

/// <summary>A node of the scene: a name, a pose, children and components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <summary>Creates an active object at its parent's origin, or a new root of the scene.</summary>
    public SceneObject(string name = "", SceneObject? parent = null) : this(name, parent, template: false) { }

    SceneObject(string name, SceneObject? parent, bool template)
    {
        Name = name;
        IsTemplate = template;
        Layer = parent?.Layer ?? 0;
        Link(parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics queries choose by it. A new child takes its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The object and all its ancestors are active, and they stand in the scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this set outlives scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>This is the root of a tree made by <see cref="Template"/>.</summary>
    public bool IsTemplate { get; }

    bool ShouldBeActive => ActiveSelf && !IsTemplate && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>
    /// Creates a root outside the scene: its tree never wakes, collides or is drawn, and is there to be cloned.
    /// A template may be built on any thread.
    /// </summary>
    public static SceneObject Template(string name) => new(name, null, template: true);

    public SceneObject AddChild(string name, Vector3 at = default) => new(name, this) { LocalPosition = at };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        UpdateActivity();
    }

    /// <summary>Moves the object under another (or to the scene's root), keeping its world pose or else its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (IsTemplate)
            throw new InvalidOperationException($"'{Name}' is a template: clone it instead of moving it.");
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own tree.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        Invalidate();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        UpdateActivity();
    }

    /// <summary>Moves the object among its siblings; later widgets are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>This is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Body/Head", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and all below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already filled in; on an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first on this object or below it, depth first. The object itself is searched even when inactive.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Destroys the object and its children at the frame's end.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
    }

    internal void Remove(Component component)
    {
        component.RunDestroy();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        for (var i = 0; i < components.Count; i++)
            components[i].RunDestroy();
        while (children.Count > 0)
            children[^1].DestroyNow();
        Unlink();
        ActiveInHierarchy = false;
        IsDestroyed = true;
    }

    void Link(SceneObject? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (!IsTemplate)
            Stage.RootList.Add(this);
    }

    void Unlink()
    {
        if (!IsTemplate)
            (Parent?.children ?? Stage.RootList).Remove(this);
        Parent = null;
    }

    void UpdateActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // The whole tree changes its flags before any handler runs, so a handler never sees it half switched.
        SpreadActivity();
        RefreshComponents();
    }

    void SpreadActivity()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in children)
            if (child.ActiveSelf)
                child.SpreadActivity();
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                children[i].RefreshComponents();
    }
}
