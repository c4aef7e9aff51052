namespace Hearthmarch.Services.Ads;

/// <summary>An ad view that the service loads and refreshes by itself.</summary>
public interface IMediatedView : IMediatedAds
{
    /// <summary>Makes the view, hidden, and starts refreshing it.</summary>
    void Create(string unitId, AdPosition position);

    void StartAutoRefresh(string unitId);

    void SetExtraParameter(string unitId, string key, string value);

    void SetBackgroundColor(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
