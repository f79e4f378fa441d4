using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Wendlow.Engine.Scenes;

/// <summary>
/// A named node of the scene with a rectangle, components and children. It sleeps until it joins the scene, so a
/// template can wire a whole tree before anything in it wakes.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    bool active = true;
    bool isRoot;

    public SceneObject(string name, params Component[] components)
    {
        Name = name;
        Transform = new Transform(this);
        With(components);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order. A destroyed child stays listed until the end of the frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>False from the moment the object or an ancestor is told to be destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            if (value == active)
                return;
            active = value;
            FollowActivity();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal bool IsKept { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.FollowActivity();
        return component;
    }

    public SceneObject With(params Component[] more)
    {
        foreach (var component in more)
            Add(component);
        return this;
    }

    /// <summary>Makes <paramref name="child"/> the last child, with its local placement unchanged.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        if (!IsAlive || !child.IsAlive)
            child.Doom();
        child.FollowActivity();
        return child;
    }

    public SceneObject Containing(params IEnumerable<SceneObject> more)
    {
        foreach (var child in more)
            Adopt(child);
        return this;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            // A dying object still finds its own components, so that they can take leave of each other.
            if (component is T match && (component.IsAlive || !IsAlive))
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.Where(c => c.IsAlive).OfType<T>()];

    /// <summary>On this object, or else on the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object, or else on the first descendant that has one, active or not.</summary>
    public T? GetInChildren<T>() where T : class => Tree().Select(o => o.Get<T>()).FirstOrDefault(c => c != null);

    /// <summary>This object and its living descendants, parents first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(tree);
        return tree;
    }

    /// <summary>Sends a message to every receiver on this object and its ancestors. There must be one.</summary>
    public void SendUpwards<T>(Action<T> message) where T : class
    {
        List<T> receivers = [];
        for (var link = this; link != null; link = link.Parent)
            receivers.AddRange(link.GetAll<T>());
        Deliver(receivers, message, typeof(T).Name);
    }

    /// <summary>Calls the public method of that name on every component here that has one. There must be one.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Our own assemblies are never trimmed.")]
    public void Send(string method)
    {
        var receivers = GetAll<Component>().FindAll(c => MethodOf(c) != null);
        Deliver(receivers, c => MethodInvoker.Create(MethodOf(c)!).Invoke(c), method);

        MethodInfo? MethodOf(Component c) =>
            c.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, []);
    }

    /// <summary>Stops the object and its descendants now, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive)
            Doom();
    }

    public override string ToString() => Name;

    internal void BecomeRoot()
    {
        Detach();
        isRoot = true;
        EngineRun.Current.Stage.Roots.Add(this);
        FollowActivity();
    }

    internal void Finish()
    {
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.Finish();
        IsActiveInScene = false;
        Detach();
    }

    internal void Forget(Component component) => components.Remove(component);

    void Deliver<T>(List<T> receivers, Action<T> message, string name)
    {
        if (receivers.Count == 0)
            Log.Error($"The message {name} from '{Name}' has no receiver.");
        foreach (var receiver in receivers)
            Log.Guard(receiver, message);
    }

    void Collect(List<SceneObject> tree)
    {
        if (!IsAlive)
            return;
        tree.Add(this);
        foreach (var child in children)
            child.Collect(tree);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (isRoot)
            EngineRun.Current.Stage.Roots.Remove(this);
        isRoot = false;
    }

    void Doom()
    {
        MarkDead();
        EngineRun.Current.Stage.Doom(this);
    }

    void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDead();
    }

    void FollowActivity()
    {
        // The whole tree changes before any of it hears, so that a waking parent can already use its children.
        List<SceneObject> changed = [];
        MarkActivity(changed);
        foreach (var component in changed.SelectMany(node => node.components.ToArray()))
            component.FollowActivity();
    }

    void MarkActivity(List<SceneObject> changed)
    {
        bool now = active && (isRoot || Parent is { IsActiveInScene: true });
        if (now == IsActiveInScene)
            return;
        IsActiveInScene = now;
        changed.Add(this);
        if (!now)
            components.ForEach(component => component.StopSequences());
        foreach (var child in children)
            child.MarkActivity(changed);
    }
}
