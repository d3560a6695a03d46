namespace Wagonway.Core;

/// <summary>A pool of plain objects that hands out the one that has waited longest.</summary>
public sealed class HVObjectPool<T>(Func<T> factory)
{
    private readonly Queue<T> unused = new();
    private readonly bool hasInterface = typeof(T).IsAssignableTo(typeof(IObj));

    /// <summary>Implemented by pooled types that want to know when they leave and re-enter the pool.</summary>
    public interface IObj
    {
        void OnPoolSpawn();

        void OnPoolDespawn();
    }

    public Func<T> factory { get; set; } = factory;

    public T Get()
    {
        var t = unused.Count > 0 ? unused.Dequeue() : factory();
        if (hasInterface)
        {
            (t as IObj)?.OnPoolSpawn();
        }

        return t;
    }

    public void Put(T t)
    {
        if (hasInterface)
        {
            (t as IObj)?.OnPoolDespawn();
        }

        unused.Enqueue(t);
    }

    /// <summary>Borrows an object until the result is disposed.</summary>
    public Scope ScopedObj() => new(this);

    /// <summary>Holds one object of a pool and puts it back when it is first disposed.</summary>
    public sealed class Scope(HVObjectPool<T> pool) : IDisposable
    {
        private bool disposed;

        public T Obj { get; } = pool.Get();

        public void Dispose()
        {
            if (!disposed)
            {
                disposed = true;
                pool.Put(Obj);
            }
        }
    }
}
