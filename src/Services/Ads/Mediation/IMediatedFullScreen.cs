/*
 * Loads and shows one format's ads by unit id, and answers through events instead of return
 * values.
 */
namespace Hearthmarch.Services.Ads;

public interface IMediatedFullScreen : IMediatedAds
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, MediationError>? DisplayFailed;

    event Action<string, AdInfo>? RewardReceived;

    event Action<string, AdInfo>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
