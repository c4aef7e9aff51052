namespace Hearthmarch.Content.Skin;

/// <summary>Sounds each time its window comes up.</summary>
sealed class OpeningSound : Component
{
    protected override void OnEnable() => StartRoutine(PlayOnceShown());

    // A window that hides itself as it is created takes this routine with it, and stays silent.
    static IEnumerator<Wait> PlayOnceShown()
    {
        yield return Wait.NextFrame;
        UiSounds.Open();
    }
}
