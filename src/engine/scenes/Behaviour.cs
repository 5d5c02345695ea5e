namespace Omnideck.Engine.Scenes;

/// <summary>A node or component that is called once in every step while it is active.</summary>
public interface IPerFrame
{
    void Update();
}

/// <summary>The life cycle that nodes and components share.</summary>
public abstract class Behaviour
{
    private Action? _stopListening;

    public Run Run { get; } = Run.Current;

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool IsEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Listens to an event of the message bus until this is destroyed.</summary>
    public void Listen(string name, Action listener) => AddListener(name, listener);

    public void Listen<T>(string name, Action<T> listener) => AddListener(name, listener);

    public void Listen<T1, T2>(string name, Action<T1, T2> listener) => AddListener(name, listener);

    /// <summary>Called once, on joining the stage, whether active or not.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, at the end of the first step in which this is active.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Wake()
    {
        if (!IsAwake && !IsDestroyed)
        {
            IsAwake = true;
            Awake();
        }
    }

    internal void SetEnabled(bool enabled)
    {
        if (enabled == IsEnabled)
        {
            return;
        }

        IsEnabled = enabled;
        if (enabled)
        {
            Run.Stage.Enlist(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void Begin()
    {
        if (IsEnabled && !HasStarted)
        {
            HasStarted = true;
            Start();
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        if (IsAwake)
        {
            OnDestroy();
        }

        _stopListening?.Invoke();
    }

    private void AddListener(string name, Delegate listener)
    {
        Run.Bus.AddListener(name, listener);
        _stopListening += () => Run.Bus.RemoveListener(name, listener);
    }
}
