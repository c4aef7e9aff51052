/*
 * Spins the loading icon from the moment it starts, reports the screen to analytics, and closes
 * its own scene when EndShow is called.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Ads;

/// <summary>The notice that shows while a rewarded request waits for its ad.</summary>
public sealed class AdsNotReadyController : Component
{
    const float SecondsPerTurn = 0.5f;

    /// <summary>The spinner.</summary>
    public required Transform Loading { get; init; }

    public void EndShow() => SceneManagerWrapper.Close(SceneNames.AdsNotReady).Forget();

    protected override void OnStart()
    {
        // Linear easing and incremental looping join the half-second turns without a visible
        // pause; the endless tween is tied to this component.
        Loading.RotateLocalTo(new Vector3(0, 0, -360), SecondsPerTurn, RotateMode.Beyond360)
            .Eased(Ease.Linear)
            .Looped(Tween.Endless, LoopMode.Incremental)
            .OwnedBy(this);
        UiReport.Screen("scr_ads_not_ready", UiReport.AutoShow);
    }
}
