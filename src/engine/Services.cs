namespace Omnideck.Engine;

/// <summary>One object of each type, made on first use and disposed of with its owner.</summary>
public sealed class Services : IDisposable
{
    private readonly OrderedDictionary<Type, object> _byType = [];

    public T Get<T>()
        where T : class, new() => Get(static () => new T());

    public T Get<T>(Func<T> make)
        where T : class => Find<T>() ?? Set(make());

    public T? Find<T>()
        where T : class => _byType.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>A service that start-up is known to have set.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been set up.");

    public T Set<T>(T service)
        where T : class
    {
        _byType[typeof(T)] = service;
        return service;
    }

    public void Dispose()
    {
        foreach (var service in _byType.Values.OfType<IDisposable>().Reverse())
        {
            service.Dispose();
        }

        _byType.Clear();
    }
}
