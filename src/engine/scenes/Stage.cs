namespace Omnideck.Engine.Scenes;

/// <summary>Holds the current scene and the nodes that outlive it, and runs their start and per-frame calls.</summary>
public sealed class Stage(Run run)
{
    /// <summary>The space that every scene is laid out in, with its origin in the centre.</summary>
    public static readonly Vector2 Size = new(1600, 900);

    private readonly Queue<Behaviour> _starting = [];

    /// <summary>The per-frame calls, each bound once, as a call through the interface costs a lookup of its own in every step.</summary>
    private readonly List<(Behaviour Behaviour, Action Update)> _perFrame = [];
    private string? _nextScene;

    /// <summary>Owns the scene, the surviving nodes and the few motions that belong to the whole run.</summary>
    public Node Root => field ??= MakeRoot();

    public Node? Scene { get; private set; }

    public string SceneName { get; private set; } = "";

    /// <summary>Objects of which each scene has its own.</summary>
    public Services SceneServices { get; private set; } = new();

    /// <summary>What builds each scene, by name.</summary>
    public Dictionary<string, Func<Node>> Scenes { get; } = [];

    /// <summary>What builds each template, by resource path.</summary>
    public Dictionary<string, Func<Node>> Templates { get; } = [];

    /// <summary>Replaces the scene at the end of the step.</summary>
    public void Load(string sceneName) =>
        _nextScene = Scenes.ContainsKey(sceneName) ? sceneName : throw new ArgumentException($"There is no scene \"{sceneName}\".");

    public void KeepAcrossScenes(Node node) => node.Reparent(Root);

    internal void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            _starting.Enqueue(behaviour);
        }

        if (behaviour is IPerFrame listener && !IsListed(behaviour))
        {
            _perFrame.Add((behaviour, listener.Update));
        }
    }

    internal void Step()
    {
        _perFrame.RemoveAll(static listed => !listed.Behaviour.IsEnabled);
        for (int i = 0, count = _perFrame.Count; i < count; i++)
        {
            var (behaviour, update) = _perFrame[i];
            if (behaviour is { IsEnabled: true, HasStarted: true })
            {
                update();
            }
        }

        if (_nextScene is { } name)
        {
            _nextScene = null;
            Replace(name);
        }

        while (_starting.TryDequeue(out var behaviour))
        {
            behaviour.Begin();
        }
    }

    internal void Close()
    {
        try
        {
            EndScene();
        }
        finally
        {
            Root.Destroy();
        }
    }

    private bool IsListed(Behaviour behaviour)
    {
        foreach (var listed in _perFrame)
        {
            if (listed.Behaviour == behaviour)
            {
                return true;
            }
        }

        return false;
    }

    private static Node MakeRoot()
    {
        var root = new Node { Name = "Stage" };
        root.Wake();
        root.SetEnabled(true);
        return root;
    }

    private void Replace(string name)
    {
        EndScene();
        run.Clock.TimeScale = 1;
        SceneName = name;
        SceneServices = new Services();
        Scene = Scenes[name]();
        Root.Add(Scene);
    }

    private void EndScene()
    {
        Scene?.Destroy();
        Scene = null;
        SceneServices.Dispose();
    }
}
