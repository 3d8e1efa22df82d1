namespace Ronno.Engine;

/// <summary>
/// A named thing in the scene tree: a place, children and components. A new object is off stage and asleep, so it can be
/// put together in peace; it comes to life when it joins the <see cref="Stage"/> or a live parent.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string NoTag = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = NoTag;

    /// <summary>The physics layer of this object's colliders.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }
            field = value;
            foreach (var component in components)
            {
                component.OnLayerChanged();
            }
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Switching it off ends its routines and those of everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value && !IsDestroyed)
            {
                active = value;
                RefreshLife();
            }
        }
    }

    /// <summary>On the stage, and switched on along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject Root => Parent?.Root ?? this;

    internal bool IsStageRoot { get; set; }

    /// <summary>It outlives scene changes.</summary>
    public bool IsKept { get; internal set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>The first component of a kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>A component that the object's template is known to have.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>The nearest component of a kind on this object or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of a kind on this object and everything below it, live or not, in tree order.</summary>
    public IEnumerable<T> GetAllBelow<T>() where T : class => Tree().SelectMany(o => o.components.OfType<T>());

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
            {
                open.Push(next.children[i]);
            }
        }
    }

    public SceneObject AddChild(string name, float x = 0, float y = 0)
    {
        var child = new SceneObject(name) { LocalPosition = new(x, y) };
        child.SetParent(this, keepPlace: false);
        return child;
    }

    /// <summary>The direct child with this name.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>
    /// Moves the object to the end of another's children, or with null to the top of the stage. It stays where it is in
    /// the world unless <paramref name="keepPlace"/> is false, which keeps its local measures instead.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }
        var (position, rotation, worldScale) = keepPlace ? (Position, Rotation, WorldScale) : default;
        bool onStage = Root.IsStageRoot;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && onStage)
        {
            Stage.AddRoot(this);
        }
        if (keepPlace)
        {
            Place(position, rotation, worldScale);
        }
        else
        {
            Moved();
        }
        RefreshLife();
    }

    /// <summary>The place among the parent's children; later UI siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the object and everything below it at the end of this frame.</summary>
    public void Destroy() => Stage.AtEndOfFrame(DestroyNow);

    /// <summary>Destroys the object after some game time, whether it is active then or not.</summary>
    public void Destroy(float afterSeconds) => Tween.Timer(this, afterSeconds).Then(Destroy);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        Active = false;
        var doomed = Tree().ToList();
        Unlink();
        Parent = null;
        doomed.ForEach(o => o.IsDestroyed = true);
        foreach (var component in doomed.SelectMany(o => o.components).ToList())
        {
            component.Finish();
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        if (IsStageRoot)
        {
            Stage.RemoveRoot(this);
        }
    }

    /// <summary>Brings <see cref="IsLive"/> up to date below the given objects, then tells the components in their order.</summary>
    internal static void RefreshLife(params ReadOnlySpan<SceneObject> objects)
    {
        List<Component>? changed = null;
        foreach (var o in objects)
        {
            o.CollectLifeChanges(ref changed);
        }
        if (changed is null)
        {
            return;
        }
        changed.Sort(Component.InOrder);
        foreach (var component in changed)
        {
            component.RefreshLife();
        }
    }

    private void RefreshLife() => RefreshLife(this);

    private void CollectLifeChanges(ref List<Component>? changed)
    {
        bool live = active && (Parent?.IsLive ?? IsStageRoot);
        if (live == IsLive)
        {
            return;
        }
        IsLive = live;
        if (!live)
        {
            components.ForEach(component => component.StopRoutines());
        }
        (changed ??= []).AddRange(components);
        foreach (var child in children)
        {
            child.CollectLifeChanges(ref changed);
        }
    }
}
