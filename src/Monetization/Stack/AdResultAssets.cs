/*
 * Closes the shared-asset library's generic types over AdResult, so that ad results can be raised,
 * listened to and stored through it; the behaviour comes from the base classes.
 */
using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;
using Velmo.SharedAssets.Listeners;

namespace Velmo.Ad;

public sealed class AdResultEvent : CallbackList<AdResult>;
public sealed class AdResultResponseEvent : CallbackList<AdResult>;
public sealed class AdResultGameEvent : GameEventBase<AdResult>;
public sealed class AdResultGameEventListener : BaseGameEventListener<AdResult, AdResultGameEvent, AdResultResponseEvent>;
public sealed class AdResultVariable : BaseVariable<AdResult, AdResultEvent>;
public sealed class AdResultReference(Constant<AdResult>? constant = null) : BaseReference<AdResult, AdResultVariable>(constant);
