using Velmo.SharedAssets;
using Velmo.UI.Animation;

namespace Velmo.UI;

/// <summary>An element that comes and goes with its Show and Hide states. The latest request wins.</summary>
public class UIContainer : UIAnimationController
{
    int requests;

    public CallbackList OnShow { get; init; } = new();

    public CallbackList OnHide { get; init; } = new();

    public virtual IEnumerator<Wait> ShowCoroutine()
    {
        requests++;
        Object.SetActive(true);
        OnShow.Invoke();
        yield return Wait.For(StateCoroutine(UIAnimationStateType.Show));
    }

    public virtual IEnumerator<Wait> HideCoroutine()
    {
        var request = ++requests;
        yield return Wait.For(StateCoroutine(UIAnimationStateType.Hide));
        if (request != requests)
            yield break;

        OnHide.Invoke();
        Object.SetActive(false);
    }
}

/// <summary>A container that the <see cref="UIManager"/> knows by name.</summary>
public sealed class UIView : UIContainer
{
    public required string ViewName { get; init; }
}
