namespace Hearthmarch.Toolkit.Diagnostics;

/// <summary>Shows the frame rate, measured in real time, across all scenes.</summary>
public sealed class FPSDisplay : Component
{
    float accumulated;
    int frames;
    double nextUpdate;

    public Label? UiText { get; init; }

    public float UpdateInterval { get; init; } = 0.25f;

    public bool ColorThresholds { get; init; } = true;

    /// <summary>Green from this rate up.</summary>
    public int HighThreshold { get; init; } = 50;

    /// <summary>Red from this rate down.</summary>
    public int LowThreshold { get; init; } = 20;

    public void SetVisible(bool visible) => UiText?.Enabled = visible;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnEnable() => Restart();

    protected override void OnFrame()
    {
        accumulated += GameTime.RealDelta;
        frames++;
        if (GameTime.RealNow < nextUpdate)
            return;

        // Judged as it is shown, so that "20.0" has one colour only.
        var rate = MathF.Round(frames / accumulated, 1);
        UiText?.Text = $"FPS: {rate:F1}";
        if (ColorThresholds)
            UiText?.Color = rate >= HighThreshold ? Color.Green : rate <= LowThreshold ? Color.Red : Color.Yellow;
        Restart();
    }

    void Restart() => (accumulated, frames, nextUpdate) = (0, 0, GameTime.RealNow + UpdateInterval);
}
