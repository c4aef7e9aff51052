namespace Velmo.Ad;

/// <summary>A unit whose view stays on screen, and that a full-screen unit can hide for the length of its ad.</summary>
public abstract class TControllableAd : TAd
{
    /// <summary>Whether its owner wants it on screen.</summary>
    public bool IsUsed { get; private set; }

    public void Show(string placement)
    {
        if (AdDisabled.Value)
            return;
        IsUsed = true;
        if (!HasUnitId)
            return;
        BeforeShow();
        SetViewShown(true);
    }

    public void Hide()
    {
        IsUsed = false;
        HideByOther();
    }

    /// <summary>Brings the view back, unless its owner has hidden it.</summary>
    public void ShowByOther()
    {
        if (!IsUsed || !HasUnitId)
            return;
        BeforeShowAgain();
        SetViewShown(true);
    }

    public void HideByOther()
    {
        if (HasUnitId)
            SetViewShown(false);
    }

    protected abstract void SetViewShown(bool shown);

    protected virtual void BeforeShow() { }

    protected virtual void BeforeShowAgain() { }
}
