/*
 * Passes button, screen and popup announcements from the event bus on to analytics. OnStart hooks
 * one handler to each kind of event, and each handler copies the fields of the event data into a
 * log entry.
 */
using Hearthmarch.Game.Events;
using Hearthmarch.Monetization.Analytics;

namespace Hearthmarch.Game.Analytics;

/// <summary>Reports the buttons, screens and popups that announce themselves on the event bus, for the whole run.</summary>
public sealed class TrackingDesign : TTracking
{
    public void ButtonClick(TrackingDesignEventData data) =>
        LogEvent("btn_click", new("name", data.Name), new("screen", data.Screen), new("source", data.Source));

    public void ScreenShow(TrackingDesignEventData data) => LogShown("screen_show", data);

    public void PopUpShow(TrackingDesignEventData data) => LogShown("popup_show", data);

    protected override void OnStart()
    {
        EventManager.RegisterEvent<TrackingDesignEventData>(GameEvents.BtnClick, ButtonClick);
        EventManager.RegisterEvent<TrackingDesignEventData>(GameEvents.ScreenShow, ScreenShow);
        EventManager.RegisterEvent<TrackingDesignEventData>(GameEvents.PopUpShow, PopUpShow);
    }

    /// <summary>
    /// Screens and popups differ only in the event name. Unlike a click, they send no screen
    /// parameter.
    /// </summary>
    void LogShown(string eventName, TrackingDesignEventData data) =>
        LogEvent(eventName, new("name", data.Name), new("source", data.Source));
}
