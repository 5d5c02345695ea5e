using System.Runtime.CompilerServices;

namespace Omnideck.Engine;

/// <summary>One object of each type, made on first use and disposed of with its owner.</summary>
public sealed class Services : IDisposable
{
    /// <summary>How many types have been given a slot, in any run.</summary>
    private static int _slotsGiven;

    private readonly OrderedDictionary<Type, object> _byType = [];

    /// <summary>The same objects, at each type's slot: many are looked up in every step, and a slot is found without hashing.</summary>
    private object?[] _bySlot = [];

    public T Get<T>()
        where T : class, new() => Get(static () => new T());

    public T Get<T>(Func<T> make)
        where T : class => Find<T>() ?? Set(make());

    /// <remarks>A slot holds only what <see cref="Set{T}"/> put there under its own type.</remarks>
    public T? Find<T>()
        where T : class => Slot<T>.Index < _bySlot.Length ? Unsafe.As<T?>(_bySlot[Slot<T>.Index]) : null;

    /// <summary>A service that start-up is known to have set.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been set up.");

    public T Set<T>(T service)
        where T : class
    {
        _byType[typeof(T)] = service;
        if (Slot<T>.Index >= _bySlot.Length)
        {
            Array.Resize(ref _bySlot, Math.Max(Slot<T>.Index + 1, _bySlot.Length * 2));
        }

        _bySlot[Slot<T>.Index] = service;
        return service;
    }

    public void Dispose()
    {
        foreach (var service in _byType.Values.OfType<IDisposable>().Reverse())
        {
            service.Dispose();
        }

        _byType.Clear();
        Array.Clear(_bySlot);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotsGiven) - 1;
    }
}
