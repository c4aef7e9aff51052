namespace Velmo.Ad;

/// <summary>Where one full-screen unit gets its ads. It passes the service's notifications on to the unit.</summary>
public interface IFullScreenSource
{
    AdvertiserType AdvertiserType { get; }

    bool HasAd { get; }

    void Connect();

    void Load();

    void Show();
}
