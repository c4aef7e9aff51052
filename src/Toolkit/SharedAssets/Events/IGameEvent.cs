using Velmo.SharedAssets.Listeners;

namespace Velmo.SharedAssets.Game_Events;

/// <summary>An event that carries no value.</summary>
public interface IGameEvent
{
    void Raise();

    void AddListener(IGameEventListener listener);

    void RemoveListener(IGameEventListener listener);

    void RemoveAll();
}

/// <summary>An event that carries one value.</summary>
public interface IGameEvent<T>
{
    void Raise(T value);

    void AddListener(IGameEventListener<T> listener);

    void RemoveListener(IGameEventListener<T> listener);

    void RemoveAll();
}
