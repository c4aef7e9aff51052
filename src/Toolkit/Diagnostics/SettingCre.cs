namespace Hearthmarch.Toolkit.Diagnostics;

/// <summary>A button that makes the interface invisible, though still usable, for recording footage.</summary>
public sealed class SettingCre : Component
{
    public required Button ShowHideUi { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public void SetupAUi() => CanvasGroup.Alpha = CanvasGroup.Alpha == 0 ? 1 : 0;

    protected override void OnStart() => ShowHideUi.Clicked += SetupAUi;
}
