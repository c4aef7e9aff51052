/*
 * Plays short scenes of the real game and compares everything sent to analytics and attribution
 * with a pattern. Each row of Table pairs a save and a course of play with the lines expected,
 * built from the game's own price and reward tables. The test boots the save, starts listening,
 * plays, raises the two resource reports and matches the joined lines against the row. Listen
 * merges both services into one list, so their relative order is checked too.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;
using Hearthmarch.Services.Analytics;
using Hearthmarch.Tests.Game.Battle;

namespace Hearthmarch.Tests.Game.Analytics;

/// <summary>
/// What outside services and their dashboards read, as real play sends it: each analytics event with its parameters in
/// their order, the placement of each ad on its way to analytics and attribution, and the texts under which the wallet
/// books what is spent. A change to any of them breaks a dashboard, so it has to show here first.
/// </summary>
/// <remarks>
/// A row lists everything sent, in order, from the moment its save is up. A text is quoted, a whole number is bare and
/// a fraction has a point; # stands for a whole number above 0, % for a fraction and * for anything. The source texts
/// reach analytics only in the resource report of the next won battle, so every row ends with that report, sent by the
/// real senders on the battle's own asset events.
/// </remarks>
public sealed class ContractTests : BattleTest
{
    /// <summary>
    /// These are building ids, which the saves, the walking helpers and the price table share. The
    /// digit in a path such as "Building0/SpeedUp" is the same id.
    /// </summary>
    const int Tower = 0;
    const int House = 2;
    const int GoldMarket = 4;
    const int ResourceMarket = 5;
    const int LumberCamp = 6;
    const int Mill = 7;
    const int Swordsmen = 10;

    // Interstitials wait this long after the launch, and this long after a rewarded ad.
    const float FirstInterstitialSeconds = 25;
    /// <summary>
    /// The driver steps one second more than this before an action that should bring an
    /// interstitial; otherwise its two lines would be missing.
    /// </summary>
    const float CooldownAfterRewardedSeconds = 20;

    // The names that the resource reports give the types, in their order.
    static readonly (ResourceType Type, string Name)[] Reported =
    [
        (ResourceType.Wood, "wood"), (ResourceType.Food, "food"), (ResourceType.Stone, "stone"),
        (ResourceType.Gold, "gold"), (ResourceType.Relic, "relic"), (ResourceType.ManuScript, "manuscript"),
    ];

    /// <summary>
    /// The expected texts are built once, while the class initialises, and they read Reported
    /// through Gains and Spent. Static fields initialise in the order written, so Reported has to
    /// stay above this table. The saves are functions, so each run builds its own.
    /// </summary>
    static readonly Dictionary<string, Play> Table = new()
    {
        ["a build"] = new(
            () => Settled.Level(Tower, 5).Rich(1000).Near(LumberCamp),
            driver =>
            {
                driver.WalkToBuilding(LumberCamp);
                // The report books what has been paid, so it must wait until the building stands
                // and the whole price has gone in.
                driver.Until(() => Building(LumberCamp).IsBuilt);
            },
            $$"""
            screen_show name="scr_upgrade_LumberCamp" source="user_click"
            {{Gains(0)}}
            {{Spent(0, "buildLumberCamp", Price(LumberCamp, 1))}}
            """),

        ["an upgrade, sped up in its mini popup"] = new(
            () => Upgradable(Tower),
            driver =>
            {
                BeginUpgrade(driver, Tower);
                // Closing the panel brings the player back to the building's mini popup, whose own
                // button then speeds the upgrade up. This path sends a btn_speed_up click and
                // spells the placement with TowerCenter, whereas the panel's path sends no such
                // click and spells it towerCenter.
                driver.Tap("UpgradeBuilding/Close");
                driver.StepSeconds(1);
                driver.Tap("Building0/SpeedUp");
                driver.WatchAd();
            },
            $$"""
            btn_click name="btn_upgrade" screen="scr_mini_popup_TowerCenter" source="user_click"
            btn_click name="btn_speed_up" screen="scr_mini_popup_TowerCenter" source="user_click"
            {{Paid("REWARD", "speedUp_upgrade_TowerCenter")}}
            {{Gains(0)}}
            {{Spent(0, "upgradeTowerCenter", Price(Tower, 3))}}
            """),

        ["a camp's upgrade, sped up in its panel"] = new(
            () => Upgradable(Mill),
            driver => SpeedUpInPanel(driver, Mill),
            $$"""
            btn_click name="btn_upgrade" screen="scr_mini_popup_MillCamp" source="user_click"
            {{Paid("REWARD", "speedUp_upgrade_MillCamp")}}
            {{Gains(0)}}
            {{Spent(0, "upgradeMillCamp", Price(Mill, 2))}}
            """),

        ["a house's upgrade, sped up in its panel"] = new(
            () => Upgradable(House),
            driver => SpeedUpInPanel(driver, House),
            $$"""
            btn_click name="btn_upgrade" screen="scr_mini_popup_House" source="user_click"
            {{Paid("REWARD", "speedUp_upgrade_house")}}
            {{Gains(0)}}
            {{Spent(0, "upgradeHouse", Price(House, 2))}}
            """),

        ["the tower center's upgrade, sped up in its panel"] = new(
            () => Upgradable(Tower),
            driver => SpeedUpInPanel(driver, Tower),
            $$"""
            btn_click name="btn_upgrade" screen="scr_mini_popup_TowerCenter" source="user_click"
            {{Paid("REWARD", "speedUp_upgrade_towerCenter")}}
            {{Gains(0)}}
            {{Spent(0, "upgradeTowerCenter", Price(Tower, 3))}}
            """),

        ["a barracks' upgrade, sped up in its panel"] = new(
            () => Upgradable(Swordsmen),
            driver => SpeedUpInPanel(driver, Swordsmen),
            $$"""
            btn_click name="btn_upgrade" screen="scr_mini_popup_SwordManHouse" source="user_click"
            {{Paid("REWARD", "speedUp_upgrade_SwordManHouse")}}
            {{Gains(0)}}
            {{Spent(0, "upgradeSwordManHouse", Price(Swordsmen, 2))}}
            """),

        ["a sale at the gold market"] = new(
            () => Market(GoldMarket),
            driver =>
            {
                // Walking into the market's zone opens its screen, hence the source "zone_trigger"
                // and no click for the opening. The second of waiting lets the page come up before
                // the tap.
                driver.WalkToBuilding(GoldMarket);
                driver.StepSeconds(1);
                // The amounts depend on the market's rate, so the row asks only for numbers above
                // 0: gold gained, and wood booked under the trade's own text.
                driver.Tap("SellPage/Wood/Trade");
            },
            $$"""
            screen_show name="scr_gold_market" source="zone_trigger"
            btn_click name="btn_sell_Wood" screen="scr_gold_market" source="user_click"
            {{Gains(0, [ResourceType.Gold])}}
            resource_lose stage=0 wood="[{"v":#,"s":"Traded Wood for Gold"}]"
            """),

        ["a purchase at the resource market"] = new(
            () => Market(ResourceMarket),
            driver =>
            {
                driver.WalkToBuilding(ResourceMarket);
                driver.StepSeconds(1);
                // A purchase goes out under the same btn_sell_ prefix as a sale. The screen's name
                // and the source text tell the two apart.
                driver.Tap("BuyPage/Stone/Trade");
            },
            $$"""
            screen_show name="scr_resource_market" source="zone_trigger"
            btn_click name="btn_sell_Stone" screen="scr_resource_market" source="user_click"
            {{Gains(0, [ResourceType.Stone])}}
            resource_lose stage=0 gold="[{"v":#,"s":"Traded Gold for Stone"}]"
            """),

        ["a buff pickup"] = new(
            () => Settled,
            driver =>
            {
                // Single throws unless the valley holds exactly one pickup of this kind, so the
                // row cannot walk to a wrong one unnoticed.
                driver.WalkToOffer(Stage.FindAll<BuffItem>().Single(pickup => pickup.buffType == BuffType.SpeedUp));
                driver.Tap("SpeedUpPickup/Claim");
                // The buff is claimed only after the ad. It is no resource, so the gains stay at 0
                // and the loss report names no type.
                driver.WatchAd();
            },
            $$"""
            screen_show name="scr_SpeedUp" source="auto_show"
            btn_click name="btn_get_SpeedUp" screen="scr_SpeedUp" source="user_click"
            {{Paid("REWARD", "buy_SpeedUp")}}
            {{Gains(0)}}
            resource_lose stage=0
            """),

        ["a trader's cart"] = new(
            () => Settled.Level(Tower, 3),
            driver =>
            {
                // The cart is chosen by its resource because the names of the popup, the click and
                // the placement contain that resource.
                driver.WalkToOffer(Stage.FindAll<ResourceCart>().Single(cart => cart.resourceType == ResourceType.Stone));
                driver.Tap("StoneCart/Claim");
                driver.WatchAd();
                // Gives the stone time to reach the wallet before the gains are reported. It
                // counts both in the total and as one reward.
                driver.StepSeconds(1);
            },
            $$"""
            screen_show name="scr_cart_reward_Stone" source="auto_show"
            btn_click name="btn_get_Stone" screen="cart_reward_" source="user_click"
            {{Paid("REWARD", "reward_cart_Stone")}}
            {{Gains(0, [ResourceType.Stone], reward: ResourceType.Stone)}}
            resource_lose stage=0
            """),

        ["soldiers trained, and a battle won at the gate and doubled"] = new(
            () => Strong.Level(Swordsmen, 5).BattlesWon(2).Rich().HeroAt(ValleyPlan.Gate.Zone - 3 * Vector3.UnitZ),
            driver =>
            {
                // The hero starts 3 units short of the gate's zone, so the battle is not offered
                // while soldiers are being trained.
                driver.TapWhenReady("TrainButton");
                driver.StepSeconds(0.6f);
                // One soldier is paid for here. Its price appears in the report sent on winning
                // the battle, between stage_start and stage_finish, under stage 2.
                driver.Tap("SwordMan/Train");
                driver.Tap("Training/Done");
                driver.StepSeconds(0.5f);
                driver.WalkTo(ValleyPlan.Gate.Zone);
                driver.TapWhenReady("GateAttack");
                driver.Until(() => driver.CanTap("Pvp1/Barracks"));
                driver.FightItOut();
                driver.Tap("Double");
                driver.WatchAd();
                // The doubled reward has just shown a rewarded ad, and an interstitial on leaving
                // is held back for 20 seconds after one. Without this wait the win_battle ad lines
                // would not be sent.
                driver.StepSeconds(CooldownAfterRewardedSeconds + 1);
                driver.Tap("Claim");
                // The battle's reward is booked after the win, so it appears in the closing
                // report. That report already says stage 3, because winning moved the count on
                // from 2.
                driver.UntilBackFromBattle();
            },
            $$"""
            btn_click name="btn_train_unit" screen="scr_game_play" source="user_click"
            {{Repeated(9, """screen_show name="scr_train_unit" source="auto_show" """)}}
            screen_show name="train_unit" source="user_click"
            btn_click name="btn_train_SwordManHouse" screen="scr_train_unit" source="user_click"
            btn_click name="btn_attack" screen="scr_gameplay" source="battle_zone_trigger"
            stage_start stage=2 chapter=0
            {{Gains(2)}}
            {{Spent(2, "train_SwordManHouse", Soldier(BuildingType.SwordManHouse, 5))}}
            stage_finish stage=2 chapter=0 duration=# result="win"
            screen_show name="scr_win_battle" source="auto_show"
            {{Paid("REWARD", "x2_reward")}}
            btn_click name="btn_x2_reward" screen="scr_win_battle" source="user_click"
            btn_click name="btn_close" screen="scr_win_battle" source="user_click"
            {{Paid("INTER", "win_battle")}}
            {{Gains(3, [.. Kinds(BattleReward(2)), ResourceType.Gold, ResourceType.Relic])}}
            resource_lose stage=3
            """),

        ["a battle lost"] = new(
            () => Garrison.BattlesWon(30),
            driver =>
            {
                driver.EnterBattle();
                driver.FightItOut();

                // A player who stays on the panel until interstitials may show.
                driver.StepSeconds(Math.Max(0, FirstInterstitialSeconds + 1 - (float)driver.Elapsed));
                // Leaving the panel is what shows the interstitial, so the wait comes first. With
                // 10 seconds elapsed it lasts 16; after 26 or more it is 0. The lost battle leaves
                // the stage at 30 for the closing report.
                driver.Tap("Defeat/Home");
                driver.UntilBackFromBattle();
            },
            $$"""
            btn_click name="btn_battle" screen="scr_game_play" source="user_click"
            stage_start stage=30 chapter=0
            stage_finish stage=30 chapter=0 duration=# result="lose"
            screen_show name="scr_lose_battle" source="auto_show"
            btn_click name="btn_close" screen="scr_lose_battle" source="user_click"
            {{Paid("INTER", "lose_battle")}}
            {{Gains(30)}}
            resource_lose stage=30
            """),

        ["a hero level-up"] = new(
            () => new PreparedSave().Quest(19).Level(Tower, 2).BuiltSoFar().Rich(),
            driver =>
            {
                driver.OpenHeroScreen();
                driver.Tap("HeroUpgrade/Upgrade");
                // The level-up also completes quest 19, and its reward has to be in the wallet
                // before the report. The gains therefore take their types from that quest's
                // reward, and the loss is the price of level 2.
                driver.StepSeconds(2);
            },
            $$"""
            screen_show name="scr_hero_upgrade" source="auto_show"
            btn_click name="btn_upgrade" screen="scr_hero_upgrade" source="user_click"
            level_up level=2 player_name="william"
            quest_complete order=19 name="Raise your hero to level 2" chapter=0 reason="" trigger="false"
            {{Gains(0, Kinds(Tables.Quests.Value[19].Reward))}}
            {{Spent(0, "hero_upgrade", Tables.BattleHero.Value.GetConfigByLevel(2)!.BuyCost)}}
            """),

        ["a break for an ad"] = new(
            () => Settled,
            driver =>
            {
                driver.Until(() => driver.IsShown("BreakAds/Panel"), 300);
                // The panel only announces the break. The countdown has to run out before there is
                // an ad card to watch, and 10 seconds are ample for it.
                driver.Until(() => PlaceholderAdCard.OnScreen is not null, 10);
                driver.WatchAd();
            },
            $$"""
            screen_show name="inter_ads_loop" source="auto_show"
            {{Paid("INTER", "inter_ads_loop")}}
            {{Gains(0, [ResourceType.Gold])}}
            resource_lose stage=0
            """),

        ["the settings popup"] = new(
            () => Garrison,
            driver =>
            {
                driver.TapWhenReady("SettingsButton");
                // Lets the popup open, since its screen event is part of the row and has to arrive
                // before the closing reports.
                driver.StepSeconds(0.5f);
            },
            $$"""
            btn_click name="btn_open_setting" screen="scr_game_play" source="user_click"
            screen_show name="scr_setting" source="user_click"
            {{Gains(0)}}
            resource_lose stage=0
            """),

        ["the farmers popup"] = new(
            () => Garrison,
            driver => driver.OpenFarmerScreen(),
            $$"""
            btn_click name="btn_farmer_task" screen="scr_game_play" source="user_click"
            screen_show name="scr_farmer_task" source="user_click"
            {{Gains(0)}}
            resource_lose stage=0
            """),
    };

    /// <summary>
    /// The test framework makes a new instance for each case, so the list starts empty for every
    /// play.
    /// </summary>
    readonly List<string> sent = [];

    /// <summary>
    /// Hands out only the names, which the runner can show and tell apart. The test looks the row
    /// up again by name, since its functions would not make readable arguments.
    /// </summary>
    public static TheoryData<string> Plays
    {
        get
        {
            var plays = new TheoryData<string>();
            foreach (var play in Table.Keys)
                plays.Add(play);
            return plays;
        }
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_play_sends_the_names_that_outside_services_read(string play)
    {
        var (save, act, expected) = Table[play];
        // The save is up before listening begins, so what the boot sends is not part of any row.
        Start(save());
        Listen();

        act(Driver);
        // Rows end with the gain line and then the loss line, so the two events have to be raised
        // in this order. They flush whatever the play earned or spent since the last report.
        SharedVariables.Current.ResourceGain.Raise();
        SharedVariables.Current.ResourceLose.Raise();

        // Escaping turns # and * into \# and \* but leaves % alone, which is why the three are
        // replaced in different forms. Line endings are unified first, because the sent lines are
        // joined with a bare line feed whatever the source file uses.
        var pattern = Regex.Escape(expected.ReplaceLineEndings("\n"))
            .Replace(@"\#", @"[1-9]\d*")
            .Replace("%", @"\d+\.\d+")
            .Replace(@"\*", "[^\n]*");
        var text = string.Join('\n', sent);
        // The anchors at both ends make the pattern cover the complete text, so one event too many
        // fails just like one missing. The message shows what was really sent, ready to compare
        // with the row.
        Assert.True(Regex.IsMatch(text, $"^{pattern}$"), $"Sent instead:\n{text}");
    }

    /// <summary>The report of what was gained: every type in its order, above 0 for those given, once a reward for one.</summary>
    static string Gains(int stage, IEnumerable<ResourceType>? gained = null, ResourceType? reward = null) => string.Join(
        ' ',
        Reported.Select(each =>
        {
            // Without a list of gained types the comparison yields null, not true, so the total
            // falls back to 0.
            var total = gained?.Contains(each.Type) == true ? "#" : "0";
            // The space before the closing quotes keeps the text's own final quote apart from the
            // delimiter, and Trim takes it off again. Wood gained as a reward gives
            // wood="{"Total":#,"Reward":1}".
            return $$"""{{each.Name}}="{"Total":{{total}},"Reward":{{(each.Type == reward ? 1 : 0)}}}" """.Trim();
        }).Prepend($"resource_gain stage={stage}"));

    /// <summary>The report of what was spent: for each type that the price names, its amount under the source.</summary>
    static string Spent(int stage, string source, Cost price) => string.Join(
        ' ',
        Reported.Select(each => (each.Name, Amount: AmountOf(price, each.Type)))
            .Where(each => each.Amount > 0)
            .Select(each => $$"""{{each.Name}}="[{"v":{{each.Amount}},"s":"{{source}}"}]" """.Trim())
            .Prepend($"resource_lose stage={stage}"));

    /// <summary>One line for each of that many barracks.</summary>
    static string Repeated(int times, string line) => string.Join('\n', Enumerable.Repeat(line.Trim(), times));

    /// <summary>
    /// The price of reaching that level from the one below: level 1 for a new building, level 3 for
    /// a tower that the save puts at 2. An unknown building or level ends in an exception instead
    /// of an empty price.
    /// </summary>
    static Cost Price(int id, int level) => Tables.Buildings.Value.GetLevel(id, level)!.UnlockCost;

    /// <summary>The price of one soldier of a barracks at that level.</summary>
    static Cost Soldier(BuildingType barracks, int level) =>
        Tables.Units.Value.Single(line => line.MilitaryType == barracks).GetConfigByLevel(level)!.BuyCost;

    /// <summary>
    /// Looks in chapter 0, the chapter that the battle rows report.
    /// </summary>
    static Cost BattleReward(int level) => Tables.BattleRewards.Value.GetChapterConfigById(0)!.GetLevelConfigById(level)!.Reward;

    /// <summary>
    /// A price may list a type more than once, so its entries are added up. A type that is not
    /// listed gives 0, and Spent then leaves it out, as the real report does.
    /// </summary>
    static int AmountOf(Cost cost, ResourceType type) =>
        cost.ResourceCosts.Where(entry => entry.ResourceType == type).Sum(entry => entry.Amount);

    /// <summary>
    /// Entries of 0 are dropped, because Gains would otherwise demand a total above 0 for a type
    /// that is not given.
    /// </summary>
    static IEnumerable<ResourceType> Kinds(Cost cost) =>
        cost.ResourceCosts.Where(entry => entry.Amount > 0).Select(entry => entry.ResourceType);

    /// <summary>An ad of the mediation service that paid, as attribution and then analytics hear of it.</summary>
    static string Paid(string format, string placement) => $"""
        ad_revenue source="applovin_max_sdk" amount=% currency="usd" network="*" unit="*" placement="{placement}"
        ad_paid ad_format="{format}" ad_unit_id="*" position="{placement}" value=% currency="USD"
        """;

    /// <summary>
    /// The tower is at level 2, so its next price is that of level 3, while the other buildings
    /// upgraded here go from 1 to 2. The large purse makes sure that the price is never what stops
    /// the upgrade.
    /// </summary>
    static PreparedSave Upgradable(int id) => new PreparedSave().Quest(21).Level(Tower, 2).BuiltSoFar().Rich(100_000).Near(id);

    /// <summary>
    /// Puts only the market itself up besides the tower, with enough in the wallet for one trade
    /// and the hero close by.
    /// </summary>
    static PreparedSave Market(int id) => new PreparedSave().Quest(33).Level(Tower, 5).Built(id).Rich(1000).Near(id);

    /// <summary>
    /// Buys the upgrade and leaves the panel open with the work under way, from where it can be
    /// sped up in the panel or, after closing it, at the building.
    /// </summary>
    static void BeginUpgrade(Driver driver, int id)
    {
        driver.OpenUpgradePanel(id);
        driver.Tap("UpgradeBuilding/Upgrade");
        driver.StepSeconds(0.5f);
    }

    static void SpeedUpInPanel(Driver driver, int id)
    {
        BeginUpgrade(driver, id);
        driver.Tap("UpgradeBuilding/SpeedUp");
        driver.WatchAd();
    }

    /// <summary>
    /// A fraction keeps its point even when it is whole, so 1 becomes 1.0 and 0.01 stays 0.01. That
    /// lets % in a row match it and keeps it distinct from a whole number. The invariant culture
    /// prevents a decimal comma on machines set to another language.
    /// </summary>
    static string Rendered(Parameter parameter) => parameter.Value switch
    {
        string text => $"{parameter.Name}=\"{text}\"",
        double fraction => $"{parameter.Name}={fraction.ToString("0.0##########", CultureInfo.InvariantCulture)}",
        var whole => $"{parameter.Name}={whole}",
    };

    /// <summary>From now on, what the stand-ins of analytics and attribution receive, except for banners.</summary>
    void Listen()
    {
        // Attribution hears of a paid ad just before analytics does, and only analytics learns its format.
        string? revenue = null;
        // The line is only held here, because it is not yet known whether the ad was a banner. The
        // next analytics event decides whether it is kept.
        StandIns.Current.Attribution.Tracked += record => revenue = Line(
            "ad_revenue",
            new("source", record.Source), new("amount", record.Amount), new("currency", record.Currency),
            new("network", record.Network), new("unit", record.AdUnit), new("placement", record.Placement));
        StandIns.Current.Analytics.Sent += (name, parameters) =>
        {
            // The format is looked for in the values of all parameters, so this does not depend on
            // the parameter's name or place.
            var isBanner = name == "ad_paid" && parameters.Any(parameter => $"{parameter.Value}".Contains("BANNER"));
            if (revenue is not null && !isBanner)
                sent.Add(revenue);
            // Cleared for banners as well; otherwise a banner's revenue would be added in front of
            // the next, unrelated event.
            revenue = null;
            if (!isBanner)
                sent.Add(Line(name, [.. parameters]));
        };
    }

    /// <summary>
    /// Parameters keep the order in which they were passed, so a row also fails when a sender
    /// merely reorders them.
    /// </summary>
    static string Line(string name, params Parameter[] parameters) =>
        string.Join(' ', parameters.Select(Rendered).Prepend(name));

    /// <summary>
    /// One row of the table. The test takes it apart by position, so the order of these three
    /// matters; Sent is the pattern text with its #, % and * signs, not a literal text.
    /// </summary>
    sealed record Play(Func<PreparedSave> Save, Action<Driver> Act, string Sent);
}
