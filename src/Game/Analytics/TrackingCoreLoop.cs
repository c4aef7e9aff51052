/*
 * Sends a level_up event on each call, with the level read from a shared variable and the name
 * from the player's chapter at that moment.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Monetization.Analytics;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Analytics;

/// <summary>Reports the hero's level-ups.</summary>
public sealed class TrackingCoreLoop : TTracking
{
    public required IntReference HeroLevel { get; init; }

    /// <summary>
    /// From chapter 2 on the name is empty.
    /// </summary>
    static string PlayerName => DataManager.Player.ChaptersData.CurrentChapter switch
    {
        0 => "william",
        1 => "king_arthur",
        _ => "",
    };

    public void HeroLevelUp() => LogEvent("level_up", new("level", HeroLevel.Value), new("player_name", PlayerName));
}
