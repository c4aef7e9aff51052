using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Scenes;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Battle;

/// <summary>The popup that tells which line beats which.</summary>
public sealed class CounterInfoController : Component
{
    public required Button counterI4Btn { get; init; }

    public required BoolReference breakAdsRef { get; init; }

    protected override void OnStart()
    {
        breakAdsRef.Value = false;
        counterI4Btn.Clicked += () => CloseScene().Forget();
        EventManager.TriggerEvent(GameEvents.ScreenShow, new TrackingDesignEventData("scr_counter_info", "user_click"));
    }

    async Task CloseScene()
    {
        counterI4Btn.ClearListeners();
        breakAdsRef.Value = true;
        await SceneManagerWrapper.Close(SceneNames.CounterInfo);
        DataManager.Player.IsShowPopUp = false;
    }
}
