namespace Velmo.SharedAssets.Listeners;

/// <summary>Hears an event asset.</summary>
public interface IGameEventListener
{
    void OnEventRaised();
}

/// <summary>Hears an event asset and takes its value.</summary>
public interface IGameEventListener<in T>
{
    void OnEventRaised(T value);
}
