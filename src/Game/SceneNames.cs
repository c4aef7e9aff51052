namespace Hearthmarch.Game;

/// <summary>The names under which the game's scenes are loaded. All but the first two open on top of the village.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string GamePlay = "GamePlay";
    public const string Battle = "Pvp1";
    public const string Clouds = "LoadingInOut";
    public const string BuyMilitary = "BuyMilitary";
    public const string CounterInfo = "CounterInfo";
    public const string Rating = "RatingScene";
    public const string Market = "Market";
    public const string UpgradeBuilding = "UpgradeBuildingPath";
    public const string HeroUpgrade = "HeroUpgrade";
    public const string FarmerTask = "FarmerTask";
    public const string Setting = "Setting";
    public const string AdsNotReady = "AdsNotReadyScene";
    public const string CheckInternet = "CheckInternet";
}
