namespace Wendlow.Engine.Scenes;

/// <summary>A scene of the app. Each root that <paramref name="Build"/> yields wakes before the next is made.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>The loaded scene: adding to it, searching it and replacing it. Searches see active objects only.</summary>
public static class Scene
{
    static Stage Stage => EngineRun.Current.Stage;

    /// <summary>The loaded scene's place in the app's list; -1 before the first frame.</summary>
    public static int Index => Stage.Index;
    /// <summary>Real time, which a slow frame does not shorten.</summary>
    public static double SecondsSinceLoad => EngineRun.Current.Host.RealTime - Stage.LoadedAt;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => Stage.Load(index);

    public static void Load(string name) => Stage.Load(Stage.IndexOf(name));

    public static SceneObject Add(SceneObject root)
    {
        root.BecomeRoot();
        return root;
    }

    /// <summary>Makes the object a root that outlives scene loads.</summary>
    public static SceneObject Keep(SceneObject root)
    {
        root.IsKept = true;
        return Add(root);
    }

    public static IEnumerable<SceneObject> Objects() =>
        Stage.Roots.ToArray().SelectMany(root => root.Tree()).Where(o => o.IsActiveInScene);

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Objects().SelectMany(o => o.Components).Where(c => c is T && c.IsAlive).Cast<T>();

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static SceneObject? FindByName(string name) => Objects().FirstOrDefault(o => o.Name == name);

    public static SceneObject? FindByTag(string tag) => Objects().FirstOrDefault(o => o.Tag == tag);
}
