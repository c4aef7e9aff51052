namespace Hearthmarch.Engine.Widgets;

/// <summary>Fades a branch of widgets as one, and switches its input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, the controls below still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the whole branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group at and above a transform lets controls answer.</summary>
    public static bool AllowsInput(Transform? transform) => transform is null
        || (transform.Object.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInput(transform.Parent));
}
