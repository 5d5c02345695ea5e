namespace Omnideck.Engine;

/// <summary>Named events whose listeners are called at once, in the order in which they registered.</summary>
public sealed class MessageBus
{
    private readonly Dictionary<string, Delegate?> _listeners = [];

    /// <summary>Adds an <see cref="Action"/> of up to three arguments, which must match the event's other listeners.</summary>
    public void AddListener(string name, Delegate listener)
    {
        var others = _listeners.GetValueOrDefault(name);
        _listeners[name] = others is null || others.GetType() == listener.GetType()
            ? Delegate.Combine(others, listener)
            : throw Mismatch(name);
    }

    public void RemoveListener(string name, Delegate listener) =>
        _listeners[name] = Delegate.Remove(_listeners.GetValueOrDefault(name), listener);

    public void Broadcast(string name) => ListenersOf<Action>(name)?.Invoke();

    public void Broadcast<T>(string name, T argument) => ListenersOf<Action<T>>(name)?.Invoke(argument);

    public void Broadcast<T1, T2>(string name, T1 first, T2 second) => ListenersOf<Action<T1, T2>>(name)?.Invoke(first, second);

    public void Broadcast<T1, T2, T3>(string name, T1 first, T2 second, T3 third) =>
        ListenersOf<Action<T1, T2, T3>>(name)?.Invoke(first, second, third);

    private static InvalidOperationException Mismatch(string name) => new($"The listeners of \"{name}\" take other arguments.");

    private TAction? ListenersOf<TAction>(string name)
        where TAction : Delegate =>
        _listeners.GetValueOrDefault(name) is { } listeners ? listeners as TAction ?? throw Mismatch(name) : null;
}
