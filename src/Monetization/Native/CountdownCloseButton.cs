/*
 * Counts down from Duration once ResetStatus is called: each frame takes off the game time passed,
 * and at zero the close icon replaces the number and the button can be clicked. Before that call
 * the time is 0 and frames do nothing.
 */
namespace Hearthmarch.Monetization.Native;

/// <summary>A close button that first counts down, in game time.</summary>
public sealed class CountdownCloseButton : Component
{
    float time;
    /// <summary>
    /// Starts at -1 so that even a first 0 is written; after that the label is touched only when
    /// the number changes.
    /// </summary>
    int textTimePrevValue = -1;

    public required Label TextTime { get; init; }

    public required SceneObject CloseIconObject { get; init; }

    public required Button Button { get; init; }

    public float Duration { get; init; }

    public void ResetStatus()
    {
        time = Duration;
        SetClosable(Duration <= 0);
        ShowSeconds((int)MathF.Round(Duration));
    }

    public void ToClosableStatus() => SetClosable(true);

    /// <summary>
    /// Rounds up, but for the last hundredth: 4.2 gives 5, 0.005 gives 0.
    /// </summary>
    internal static int SecondsShownFor(float timeLeft) => (int)(timeLeft + 0.99f);

    protected override void OnFrame()
    {
        if (time <= 0)
            return;
        time -= GameTime.Delta;
        ShowSeconds(SecondsShownFor(time));
        if (time <= 0)
            ToClosableStatus();
    }

    void ShowSeconds(int seconds)
    {
        if (seconds != textTimePrevValue)
            (textTimePrevValue, TextTime.Text) = (seconds, $"{seconds}");
    }

    void SetClosable(bool isClosable)
    {
        CloseIconObject.SetActive(isClosable);
        TextTime.Object.SetActive(!isClosable);
        Button.Interactable = isClosable;
    }
}
