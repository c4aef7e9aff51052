/*
 * Runs the views' own animations as routines and raises a string event when one ends. The
 * overloads that take a name look the view up and pass it to those that take a UIView. These start
 * Show or Hide, which wait for the view's coroutine and then raise the event with its name.
 */
using Velmo.Common;
using Velmo.SharedAssets.Game_Events;

namespace Velmo.UI;

/// <summary>Shows and hides views, and tells when each has arrived or gone. An unknown name is ignored.</summary>
public sealed class UIManager : PersistentSingleton<UIManager>
{
    public List<UIView> Views { get; init; } = [];

    public StringGameEvent EventViewVisible { get; init; } = new();

    public StringGameEvent EventViewHidden { get; init; } = new();

    public void ShowView(string viewName)
    {
        if (Find(viewName) is { } view)
            ShowView(view);
    }

    public void HideView(string viewName)
    {
        if (Find(viewName) is { } view)
            HideView(view);
    }

    public void ShowView(UIView view) => StartRoutine(Show(view));

    public void HideView(UIView view) => StartRoutine(Hide(view));

    UIView? Find(string viewName) => Views.Find(view => view.ViewName == viewName && !view.IsDestroyed);

    IEnumerator<Wait> Show(UIView view)
    {
        yield return Wait.For(view.ShowCoroutine());
        EventViewVisible.Raise(view.ViewName);
    }

    IEnumerator<Wait> Hide(UIView view)
    {
        yield return Wait.For(view.HideCoroutine());
        // A newer request can end HideCoroutine early with the view still active, and then there
        // is no disappearance to report.
        if (!view.Object.ActiveSelf)
            EventViewHidden.Raise(view.ViewName);
    }
}
