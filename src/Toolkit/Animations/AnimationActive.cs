namespace Hearthmarch.Toolkit.Animations;

/// <summary>Shows a canvas group at once. Hiding leaves it in sight and only stops it taking touches.</summary>
public sealed class AnimationActive : AnimationObject
{
    public override void Show()
    {
        Reveal();
        Object.SetActive(true);
        Object.Get<CanvasGroup>()?.BlocksPointer = true;
    }

    public override void Hide()
    {
        Reveal();
        Object.Get<CanvasGroup>()?.BlocksPointer = false;
    }
}
