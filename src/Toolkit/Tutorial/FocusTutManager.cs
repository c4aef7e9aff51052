using Hearthmarch.Toolkit.Singletons;

namespace Kovra.Tutorial;

/// <summary>The tutorial's one spotlight. It keeps to its target, and never traps: see <see cref="SpotlightWatch"/>.</summary>
public sealed class FocusTutManager : Singleton<FocusTutManager>
{
    const float Darkness = 0.3f;
    const int Expand = 50;

    SpotlightWatch? watch;

    /// <summary>The spotlight; a manager that was made on demand has none, and does nothing.</summary>
    public FocusController? Controller { get; init; }

    /// <summary>The widget that the spotlight is on, or waits for; null when there is none.</summary>
    public AnchoredRect? Target => watch?.Target;

    /// <summary>The dark panels are stopping the pointer.</summary>
    public bool IsBlocking => Controller is { Object.IsActive: true, CanvasGroup.BlocksPointer: true };

    public void Focus(AnchoredRect target)
    {
        if (Controller is null)
            return;

        watch = new SpotlightWatch(target, Controller.Transform);
        Controller.Object.SetActive(true);
        Controller.Execute(target, Darkness, FocusType.Defaut, hasAnim: true, onComplete: null, Expand);
    }

    public void UnFocus()
    {
        watch = null;
        Controller?.UnFocus(hasAnim: true, () => Controller.Object.SetActive(false));
    }

    /// <summary>Moves the hole off its target, to a screen pixel.</summary>
    public void FocusWorldScreenPoint(Vector2 screenPoint)
    {
        watch?.Target = null;
        Controller?.FocusAtScreenPoint(screenPoint);
    }

    protected override void OnLateFrame()
    {
        if (watch is null || Controller is null)
            return;

        if (watch.Target.IfAlive() is { } followed)
            Controller.SetPosition(followed);
        switch (watch.Judge())
        {
            case SpotlightVerdict.Lift:
                UnFocus();
                break;
            case SpotlightVerdict.StandAside when IsBlocking:
                Controller.UnFocus(hasAnim: true, onComplete: null);
                break;
            case SpotlightVerdict.Shine when !IsBlocking && watch.Target is { } target:
                Focus(target);
                break;
        }
    }
}
