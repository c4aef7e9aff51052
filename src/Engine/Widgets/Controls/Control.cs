namespace Hearthmarch.Engine.Widgets;

/// <summary>A widget that the player works, and that can be switched off.</summary>
public abstract class Control : Component
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Show();
        }
    } = true;

    /// <summary>Switched on itself, and in no group that is switched off.</summary>
    public bool AcceptsInput => Interactable && CanvasGroup.AllowsInput(Transform);

    protected override void OnEnable() => Show();

    /// <summary>Brings the control's looks in line with its state.</summary>
    protected abstract void Show();
}
