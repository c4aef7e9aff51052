namespace Hearthmarch.Game.Events;

/// <summary>Tells analytics, through the bus, which screens were shown and which buttons were pressed.</summary>
public static class UiReport
{
    public const string UserClick = "user_click";
    public const string AutoShow = "auto_show";

    /// <param name="source">What brought the screen up.</param>
    public static void Screen(string name, string source) =>
        EventManager.TriggerEvent(GameEvents.ScreenShow, new TrackingDesignEventData(name, source));

    public static void Click(string button, string screen, string source = UserClick) =>
        EventManager.TriggerEvent(GameEvents.BtnClick, new TrackingDesignEventData(button, source, screen));
}
