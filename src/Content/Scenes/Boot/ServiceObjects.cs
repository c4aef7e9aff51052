/*
 * Assembles the services object, with one child for analytics and one for remote configuration. On
 * the analytics side, listeners connect the game's shared events to the methods of the tracking
 * components, which read the details from shared variables. On the configuration side, each
 * binding ties a remote key to the shared variable that receives its value. Create joins both
 * sides under a ServiceManager and hands the ad tracker back to the caller, since the ads are set
 * up elsewhere.
 */
using Hearthmarch.Game.Analytics;
using Hearthmarch.Monetization.Analytics;
using Hearthmarch.Monetization.RemoteConfig;
using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;
using Velmo.SharedAssets.Listeners;

namespace Hearthmarch.Content.Scenes.Boot;

/// <summary>The analytics senders and the remote-configuration bindings, under the manager that keeps them for the run.</summary>
static class ServiceObjects
{
    static SharedVariables Shared => SharedVariables.Current;

    public static SceneObject Create(out TrackingAd adTracking)
    {
        // The tracker is assigned to the out parameter and attached in one step, so the caller's
        // reference and the component in the scene are the same object.
        var tracking = Senders().With(adTracking = new TrackingAd());
        var remoteConfig = Bindings();
        // Each manager component is added to the object that holds its senders or bindings, and
        // ServiceManager keeps a reference to both. ConfigDone is the shared event that InitAds is
        // given too.
        var manager = new ServiceManager
        {
            TrackingManager = tracking.Add(new ServiceTrackingManager()),
            RemoteConfigManager = remoteConfig.Add(new ServiceRemoteConfigManager { ConfigDone = Shared.ConfigDone }),
        };
        return new SceneObject("Services").With(manager).With(tracking, remoteConfig);
    }

    static SceneObject Senders()
    {
        // HeroLevel is a variable, not a number: the level is looked up through it when an event
        // arrives, so whoever raises HeroLevelUp should set the variable first. The same goes for
        // the stage and quest variables below.
        var coreLoop = new TrackingCoreLoop { HeroLevel = Shared.HeroLevel };
        var resources = new TrackingResource();
        var progression = new TrackingProgession
        {
            Stage = Shared.Stage,
            Duration = Shared.Duration,
            Result = Shared.Result,
            QuestId = Shared.QuestId,
            QuestName = Shared.QuestName,
            Reason = Shared.QuestReason,
            Trigger = Shared.QuestTrigger,
        };
        // The tracking components and their listeners share one object. An event without a
        // listener here reaches no sender, so a new tracked event needs both a method and a line
        // in this list.
        return new SceneObject("Tracking").With(new TrackingDesign(), coreLoop, resources, progression).With(
            On(Shared.HeroLevelUp, coreLoop.HeroLevelUp),
            On(Shared.StageStart, progression.StageStart),
            On(Shared.StageFinish, progression.StageFinish),
            On(Shared.QuestComplete, progression.QuestComplete),
            On(Shared.ResourceGain, resources.ResourceGain),
            On(Shared.ResourceLose, resources.ResourceLose));
    }

    // A key's default is the value that its variable starts with.
    static SceneObject Bindings() => new SceneObject("RemoteConfig").With(
        Bind(RemoteKeys.ReloadAdaptiveBannerOnCloseAd, Shared.ReloadBanner),
        Bind(RemoteKeys.InterstitialAdInterval, Shared.InterInterval),
        Bind(RemoteKeys.CollapsibleBannerAdInterval, Shared.CollapInterval),
        Bind(RemoteKeys.CollapsibleBannerShowDelayTime, Shared.CollabDelayTime),
        Bind(RemoteKeys.AdmobChainReloadDelayed, Shared.AdmobChainReloadDelayed),
        Bind(RemoteKeys.AdmobAdaptiveBannerIdChain, Shared.BannerId),
        Bind(RemoteKeys.AdmobCollapsibleBannerIdChain, Shared.CollabId),
        Bind(RemoteKeys.BreakAdInterval, Shared.TimeInterLoop),
        Bind(RemoteKeys.BreakAdStartDelay, Shared.TimerStartDelay),
        Bind(RemoteKeys.BreakAdFirstQuest, Shared.InterConfigShow));

    /// <summary>
    /// Wires a shared event to a plain method through a listener component, which has to be
    /// attached to a scene object by the caller.
    /// </summary>
    static GameEventListener On(GameEvent raised, Action respond) =>
        new() { GameEvent = raised, Response = new() { Wired = respond } };

    /// <summary>
    /// One overload for each variable type, so the compiler picks the matching configuration
    /// component from the second argument. The variable serves as both the default and the target.
    /// </summary>
    static BooleanRemoteConfig Bind(string key, BoolVariable to) => new() { RemoteKey = key, DefaultValue = to, Reference = to };

    static FloatRemoteConfig Bind(string key, FloatVariable to) => new() { RemoteKey = key, DefaultValue = to, Reference = to };

    static IntRemoteConfig Bind(string key, IntVariable to) => new() { RemoteKey = key, DefaultValue = to, Reference = to };

    static StringRemoteConfig Bind(string key, StringVariable to) => new() { RemoteKey = key, DefaultValue = to, Reference = to };
}
