namespace Velmo.UI;

/// <summary>A button that also opens a web page.</summary>
public sealed class UIBtnURL : UIBtn
{
    public string? Url { get; init; }

    protected override void OnClickAccepted()
    {
        if (!string.IsNullOrEmpty(Url))
            Browser.Open(Url);
    }
}
