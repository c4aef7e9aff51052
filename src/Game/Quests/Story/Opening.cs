using Hearthmarch.Engine.Tweens;
using Hearthmarch.Toolkit.Scenes;
using Kovra.Common;

namespace Hearthmarch.Game.Quests;

/// <summary>What a first launch begins with: the cutscene, and a flash that carries it over into the last stand.</summary>
public sealed class Opening
{
    public const float CutSceneSeconds = 10;
    const float FlashSeconds = 1;

    public required Template cutScene { get; init; }

    /// <summary>The two groups of the village's interface, which stay away until the opening is over.</summary>
    public required CanvasGroup ui { get; init; }

    /// <inheritdoc cref="ui"/>
    public required CanvasGroup ui1 { get; init; }

    public void Play(Component host)
    {
        UiSetUp(0, interactive: false);
        var currentCutScene = cutScene.Spawn(host.Transform);
        Tween.After(CutSceneSeconds, () =>
        {
            FlashScene.Instance.PlayFlash(FlashSeconds, onFadeIn: () => currentCutScene.Destroy());
            OnLoadSceneBattle().Forget();
        }).OwnedBy(host);
    }

    public void UiSetUp(float alpha, bool interactive)
    {
        (ui.Alpha, ui.BlocksPointer) = (alpha, interactive);
        (ui1.Alpha, ui1.BlocksPointer) = (alpha, interactive);
    }

    static Task OnLoadSceneBattle() => SceneManagerWrapper.Add(SceneNames.Battle);
}
