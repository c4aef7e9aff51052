namespace Velmo.Utils;

/// <summary>Waits for routines.</summary>
public static class Helpers
{
    /// <summary>A wait in game time, counted from now. Waits are values, so there is no garbage for a cache to save.</summary>
    public static Wait GetWaitForSeconds(float seconds) => Wait.Seconds(seconds);
}
