/*
 * Listens to its progresses while enabled and passes on their average.
 */
using Velmo.SharedAssets;

namespace Velmo.UI;

/// <summary>The average of several progresses, reported whenever one of them is set.</summary>
public sealed class ProgressGroup : Component
{
    public required IReadOnlyList<Progress> Progresses { get; init; }

    public CallbackList<float> OnValueChanged { get; init; } = new();

    /// <summary>
    /// Average throws on an empty list, hence the separate 0. Values of 1, 0.5 and 0 give 0.5.
    /// </summary>
    public float Value => Progresses.Count == 0 ? 0 : Progresses.Average(progress => progress.Value);

    protected override void OnEnable()
    {
        foreach (var progress in Progresses)
            progress.OnValueChanged.AddListener(Report);
    }

    protected override void OnDisable()
    {
        foreach (var progress in Progresses)
            progress.OnValueChanged.RemoveListener(Report);
    }

    /// <summary>
    /// The argument is one progress's own value, so it is ignored.
    /// </summary>
    void Report(float _) => OnValueChanged.Invoke(Value);
}
