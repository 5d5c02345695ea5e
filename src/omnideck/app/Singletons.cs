namespace Omnideck.App;

/// <summary>A component that is reached from anywhere: the scene's own if it has one, otherwise one made for the whole run.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    public static T Instance =>
        Run.Current.Stage.Root.FindAll<T>().FirstOrDefault() ?? Run.Current.Stage.Root.Add(new Node { Name = typeof(T).Name }).Attach(new T());
}

/// <summary>A component of which only the first to wake stays alive.</summary>
public abstract class Singleton<T>(bool survivesScenes = false) : Component
    where T : Singleton<T>
{
    public static T? Instance => Run.Current.Services.Find<T>() is { IsDestroyed: false } instance ? instance : null;

    public static bool HasInstance => Instance is not null;

    protected override void Awake()
    {
        if (HasInstance)
        {
            Node.Destroy();
            return;
        }

        Run.Services.Set((T)this);
        if (survivesScenes)
        {
            Run.Stage.KeepAcrossScenes(Node);
        }
    }
}

/// <summary>A singleton that is made when it is first asked for, unless the run is ending.</summary>
public abstract class SingletonLazyLoad<T>(bool survivesScenes = false) : Singleton<T>(survivesScenes)
    where T : SingletonLazyLoad<T>, new()
{
    public static new T? Instance => Singleton<T>.Instance ?? Run.Current.Stage.Scene?.Add(new Node { Name = $"{typeof(T).Name}_Singleton" }).Attach(new T());
}

public abstract class SingletonDontDestroy<T>() : Singleton<T>(survivesScenes: true)
    where T : SingletonDontDestroy<T>;

public abstract class SingletonLazyLoadDontDestroy<T>() : SingletonLazyLoad<T>(survivesScenes: true)
    where T : SingletonLazyLoadDontDestroy<T>, new();
