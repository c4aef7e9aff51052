/*
 * Repairs a loaded save in place and collects a note for each repair it reports. Mend runs one
 * step per area of the save, and the steps share one Mending, whose helpers clamp numbers, drop
 * list entries and record what was wrong. Most list steps go the same way: drop unknown entries,
 * drop repeats, then clamp the fields of what is left. The order of the steps matters, because
 * later ones rely on earlier results: Farmers reads the mended MaxSlot, and Upgrades needs
 * buildings and timers that have already been through their own steps.
 */
using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>
/// Holds a loaded save to the tuning, once, before anything reads it: each value that the game could not play on is
/// mended to the nearest sound one. A sound save passes through untouched.
/// </summary>
public static class SaveMender
{
    /// <summary>
    /// The ceiling for a buff's RemainingTime: a saved 500 becomes 180, and a saved -3 becomes 0.
    /// </summary>
    const float LongestBuff = 180;

    /// <summary>Mends the save in place, and names each field that it mended, with what it held.</summary>
    public static IReadOnlyList<string> Mend(LocalData save, SaveLimits limits)
    {
        // A fresh collector for each call, so the notes of one save never mix with those of
        // another.
        var mend = new Mending();
        save.SessionCount = mend.Within("sessionCount", save.SessionCount, 0, int.MaxValue);
        // NoBuilding is the lower bound, so "nothing selected" passes as a sound value.
        save.CurrentBuildingSelect = mend.Within("currentBuildingSelect", save.CurrentBuildingSelect, LocalData.NoBuilding, int.MaxValue);
        Wallet(mend, save.CurrencyData);
        Quests(mend, save.QuestData, limits);
        // Must come before Farmers, which cuts the roster down to this number.
        save.SlotData.MaxSlot = mend.Within("slotData.MaxSlot", save.SlotData.MaxSlot, 0, limits.FarmerRoom);
        Army(mend, save, limits);
        Chapters(mend, save.ChaptersData, limits);
        Hero(mend, save.CharacterData, limits);
        // Must come before Upgrades, which looks up the tuning of each building it finds without
        // checking for null and compares its level with the top one.
        Buildings(mend, save.BuildingsData, limits);
        Farmers(mend, save, limits);
        Timers(mend, save.TimerSaveData, limits);
        // Runs after Timers, so that it links buildings only to timers with a usable and unique
        // id.
        Upgrades(mend, save.TimerSaveData, save.BuildingsData, limits);
        Nodes(mend, save.ResourcesData, limits);
        Settings(mend, save.SettingData);
        return mend.Notes;
    }

    /// <summary>
    /// Indexes in the notes here and in the other list steps count positions after the drops, so
    /// they can differ from the positions in the save as it was loaded.
    /// </summary>
    static void Wallet(Mending mend, CurrencyData wallet)
    {
        mend.Drop("currencyData.Currencies", wallet.Currencies, currency => !Enum.IsDefined(currency.Type), "an unknown resource");
        mend.DropRepeats("currencyData.Currencies", wallet.Currencies, currency => currency.Type, "a second entry of its resource");
        foreach (var (i, currency) in wallet.Currencies.Index())
            currency.Amount = mend.Within($"currencyData.Currencies[{i}].Amount", currency.Amount, 0, int.MaxValue);
        // Comes last, so that it works on a list with known, distinct resources and amounts of 0
        // or more. Mending records no note for this call.
        wallet.InitCurrencies();
    }

    static void Quests(Mending mend, QuestData quests, SaveLimits limits)
    {
        // The upper bound is included because the number past the last quest means a finished
        // chain: with 10 quests, 0 to 9 are quests and 10 is done.
        quests.CurrentQuest = mend.Within("questData.CurrentQuest", quests.CurrentQuest, 0, limits.Quests);
        // The chain begins once the opening is over, so a save that is further on has seen the opening.
        if (quests.CurrentQuest > 0 && !quests.IsCutSceneComplete)
        {
            mend.Note($"questData.IsCutSceneComplete was false at quest {quests.CurrentQuest}; it is true");
            quests.IsCutSceneComplete = true;
        }
    }

    /// <summary>
    /// Works from the barracks outwards. Their records are cleaned and completed first, because
    /// StackRoom later sends surplus soldiers back to them, and stacks must have passed Stacks
    /// before StackRoom can rely on their lines.
    /// </summary>
    static void Army(Mending mend, LocalData save, SaveLimits limits)
    {
        var units = save.MilitariesData.Units;
        mend.Drop("militariesData.Units", units, unit => !MilitariesData.MilitaryHouses.Contains(unit.Type), "no barracks");
        mend.DropRepeats("militariesData.Units", units, unit => unit.Type, "a second record of its barracks");
        foreach (var (i, unit) in units.Index())
        {
            var field = $"militariesData.Units[{i}]";
            // The line follows from the barracks type, so a mismatch is settled in favour of the
            // type.
            unit.Line = mend.Same($"{field}.Line", unit.Line, BuildingUnitMapper.ConvertBuildingToLine(unit.Type));
            unit.CurrentTrained = mend.Within($"{field}.CurrentTrained", unit.CurrentTrained, 0, int.MaxValue);
            unit.CurrentLevel = mend.Within($"{field}.CurrentLevel", unit.CurrentLevel, 1, TopSoldierLevel(limits, unit.Type));
            Price(mend, $"{field}.CostPerUnit", unit.CostPerUnit);
        }

        // The filter is evaluated lazily, but it walks MilitaryHouses and not the units, so adding
        // to units inside the loop does not disturb the enumeration.
        foreach (var house in MilitariesData.MilitaryHouses.Where(house => save.MilitariesData.GetMilitary(house) is null))
        {
            mend.Note($"militariesData.Units lacked the barracks {house}; it is added");
            units.Add(new MilitaryData(house));
        }

        Stacks(mend, "prepareData.StackDatas.Stacks", save.PrepareData.StackDatas, limits, StackDatas.MAX_STACK);
        // A count of 0 asks for no minimum: this list may have any length up to MAX_STACK and is
        // never padded.
        Stacks(mend, "pvpData.stackDatas.Stacks", save.PvpData.stackDatas, limits, 0);
        StackRoom(mend, save, limits);
        Losses(mend, "prepareData.BattleLostUnits", save.PrepareData.BattleLostUnits, limits);
        Losses(mend, "pvpData.BattleLostUnits", save.PvpData.BattleLostUnits, limits);
    }

    // The formation has its full count of stacks; the battle record's copy, which nothing fills, may hold none.
    static void Stacks(Mending mend, string field, StackDatas formation, SaveLimits limits, int count)
    {
        var stacks = formation.Stacks;
        // Too many stacks is wrong for both callers; too few only for the one that gives a count
        // above 0.
        if (stacks.Count > StackDatas.MAX_STACK || (count > 0 && stacks.Count != count))
        {
            var kept = Math.Min(stacks.Count, StackDatas.MAX_STACK);
            mend.Note($"{field} held {stacks.Count} stacks; it holds {Math.Max(count, kept)}");
            // Cuts from the end, so the first stacks keep their places. When the list is too
            // short, kept equals its length, this removes nothing, and the loop below fills it up.
            stacks.RemoveRange(kept, stacks.Count - kept);
            while (stacks.Count < count)
                stacks.Add(new StackData { IsUnlocked = true });
        }

        foreach (var (i, stack) in formation.Stacks.Index())
        {
            if (stack.Unit is not { } unit)
                continue;
            // A unit with a count of 0 is left alone whatever its line, since the line only
            // matters once there are soldiers to send somewhere.
            if (unit.Count < 0 || (unit.Count > 0 && LineBarracks(unit.Line) is null))
            {
                mend.Note($"{field}[{i}].Unit held {unit.Count} of line {unit.Line}; the stack is emptied");
                stack.Clear();
                continue;
            }

            // A positive count that gets this far has a line with a barracks, which is why the
            // null-forgiving lookup holds.
            if (unit.Count > 0)
                unit.Level = mend.Within($"{field}[{i}].Unit.Level", unit.Level, 1, TopSoldierLevel(limits, LineBarracks(unit.Line)!.Value));
        }
    }

    // A stack of the formation holds no more than its line's cells; the rest go back to their barracks, as a recall sends them.
    static void StackRoom(Mending mend, LocalData save, SaveLimits limits)
    {
        foreach (var (i, stack) in save.PrepareData.StackDatas.Stacks.Index())
        {
            // A line without an entry in StackRoom has room for 0, so its whole stack goes back to
            // the barracks.
            if (stack.Unit is not { Count: > 0 } unit || unit.Count <= limits.StackRoom.GetValueOrDefault(unit.Line))
                continue;

            var room = limits.StackRoom.GetValueOrDefault(unit.Line);
            mend.Note($"prepareData.StackDatas.Stacks[{i}].Unit.Count was {unit.Count}, more than a stack holds; it is {room}");
            // The surplus is taken before Count is overwritten: with 30 soldiers and room for 20,
            // 10 go to the barracks and 20 stay, so the total is unchanged.
            save.MilitariesData.AddTrained(LineBarracks(unit.Line)!.Value, unit.Count - room);
            unit.Count = room;
        }
    }

    static void Losses(Mending mend, string field, List<UnitData> losses, SaveLimits limits)
    {
        // Entries whose line has no barracks must go first, because the level limit below is
        // looked up through that barracks.
        mend.Drop(field, losses, loss => LineBarracks(loss.UnitLine) is null, "an unknown line");
        foreach (var (i, loss) in losses.Index())
        {
            loss.Count = mend.Within($"{field}[{i}].Count", loss.Count, 0, int.MaxValue);
            loss.CurrentLevel = mend.Within($"{field}[{i}].CurrentLevel", loss.CurrentLevel, 1,
                TopSoldierLevel(limits, LineBarracks(loss.UnitLine)!.Value));
        }
    }

    static void Chapters(Mending mend, ChaptersData chapters, SaveLimits limits)
    {
        // The last valid chapter is one below the count. A current chapter that has no record
        // needs no mending here, as ChaptersData creates it on lookup.
        chapters.CurrentChapter = mend.Within("chapterDatas.CurrentChapter", chapters.CurrentChapter, 0, limits.Chapters - 1);
        var list = chapters.chapterDatas;
        mend.Drop("chapterDatas.chapterDatas", list, chapter => chapter.Id < 0 || chapter.Id >= limits.Chapters, "an unknown chapter");
        mend.DropRepeats("chapterDatas.chapterDatas", list, chapter => chapter.Id, "a second record of its chapter");
        foreach (var (i, chapter) in list.Index())
        {
            // CurrentLevel may equal the number of levels at first, but must end as a valid index.
            // With 49 levels a saved 60 becomes 49, and then a 50th level is added at index 49. An
            // empty list gives 0 and gains one level.
            var field = $"chapterDatas.chapterDatas[{i}]";
            // Levels are won one by one, each in the list, and the win screen keeps the level to be fought in it too.
            chapter.CurrentLevel = mend.Within($"{field}.CurrentLevel", chapter.CurrentLevel, 0, chapter.LevelDatas.Count);
            if (chapter.LevelDatas.Count > chapter.CurrentLevel)
                continue;

            mend.Note($"{field}.LevelDatas held {chapter.LevelDatas.Count} levels, too few for level {chapter.CurrentLevel}");
            chapter.LevelDatas.Add(new LevelData { IsUnlock = true });
        }
    }

    static void Hero(Mending mend, CharacterData hero, SaveLimits limits)
    {
        hero.CurrentLevel = mend.Within("characterData.CurrentLevel", hero.CurrentLevel, 1, limits.HeroLevels);
        var place = hero.CurrentPos;
        // The finite checks come first, so IsInVillage is never asked about NaN or infinity.
        if (!float.IsFinite(place.X) || !float.IsFinite(place.Y) || !float.IsFinite(place.Z) || !limits.IsInVillage(place))
        {
            mend.Note($"characterData.CurrentPos was {place}, off the village's ground; he starts at {limits.VillageStart}");
            hero.CurrentPos = limits.VillageStart;
        }

        mend.Drop("characterData.BuffDatas", hero.BuffDatas, buff => !Enum.IsDefined(buff.BuffType), "an unknown buff");
        mend.DropRepeats("characterData.BuffDatas", hero.BuffDatas, buff => buff.BuffType, "a second record of its buff");
        foreach (var (i, buff) in hero.BuffDatas.Index())
        {
            var time = buff.RemainingTime;
            // NaN needs its own case because Math.Clamp would hand it back unchanged. It becomes
            // 0, and the comparison below still notices it, since NaN differs from every number.
            var sound = float.IsNaN(time) ? 0 : Math.Clamp(time, 0, LongestBuff);
            if (sound != time)
            {
                mend.Note($"characterData.BuffDatas[{i}].RemainingTime was {time}; it is {sound}");
                buff.RemainingTime = sound;
            }
        }
    }

    static void Buildings(Mending mend, BuildingsData buildings, SaveLimits limits)
    {
        var list = buildings.buildingDatas;
        // Ids unknown to the tuning are dropped here, so the lookups by id in the loop below and
        // in Upgrades find a stat.
        mend.Drop("buildingsData.buildingDatas", list, building => limits.Buildings.GetBuildingStat(building.Id) is null,
            "an unknown building");
        mend.DropRepeats("buildingsData.buildingDatas", list, building => building.Id, "a second record of its building");
        // Compares the ids with their sorted selves, so a list already in order is neither
        // replaced nor noted.
        if (!list.Select(building => building.Id).SequenceEqual(list.Select(building => building.Id).Order()))
        {
            mend.Note("buildingsData.buildingDatas was out of the order of ids");
            // This puts a new list in the field and leaves the local one as it was, which is why
            // the loop below reads the field again.
            buildings.buildingDatas = [.. list.OrderBy(building => building.Id)];
        }

        foreach (var (i, building) in buildings.buildingDatas.Index())
        {
            var field = $"buildingsData.buildingDatas[{i}]";
            var stat = limits.Buildings.GetBuildingStat(building.Id)!;
            building.Type = mend.Same($"{field}.Type", building.Type, stat.BuildingType);
            var path = building.UpgradePathData;
            // The top level comes from this building's own upgrade path, so it differs with the
            // tuning of each building.
            path.CurrentLevel = mend.Within($"{field}.UpgradePathData.CurrentLevel", path.CurrentLevel, 1, stat.UpgradePath.GetMaxLevel());
            Price(mend, $"{field}.RemainingCost", building.RemainingCost);
            Price(mend, $"{field}.BaseCost", building.BaseCost);
        }
    }

    static void Farmers(Mending mend, LocalData save, SaveLimits limits)
    {
        var roster = save.FarmersData.FarmerDatas;
        // Repeats go before the cut to MaxSlot, so that they take no room from real farmers. With
        // room for 3, ids 1, 1, 2, 3, 4 become 1, 2, 3, 4, and then 1, 2, 3 stay.
        mend.DropRepeats("farmersData.FarmerDatas", roster, farmer => farmer.Id, "a second farmer of its id");
        mend.Drop("farmersData.FarmerDatas", roster, (_, i) => i >= save.SlotData.MaxSlot, "more than the village has room for");
        foreach (var (i, farmer) in roster.Index())
        {
            var field = $"farmersData.FarmerDatas[{i}]";
            // The top is one short of int.MaxValue, so that the largest id plus one does not
            // overflow. Clamping can make ids collide, as -2 and -5 both become 0, hence the
            // second removal of repeats below.
            farmer.Id = mend.Within($"{field}.Id", farmer.Id, 0, int.MaxValue - 1);
            if (!Enum.IsDefined(farmer.CurrentTask) || !Enum.IsDefined(farmer.PreviousTask) || !Enum.IsDefined(farmer.AssignedResourceType))
            {
                mend.Note($"{field} had an unknown task or resource; he is idle");
                farmer.ResetTask();
            }
        }

        // Ids must stay apart after the mending above, and the next farmer takes the largest plus one.
        mend.DropRepeats("farmersData.FarmerDatas", roster, farmer => farmer.Id, "a second farmer of its id");

        var camps = save.FarmBuildingsData.FarmBuildingDatas;
        // CampRoom gives null for a camp whose id, building type and resource do not agree with
        // the tuning. Dropping those makes its value certain in the loop.
        mend.Drop("farmBuildingsData.FarmBuildingDatas", camps, camp => CampRoom(limits, camp) is null, "no camp of the village");
        mend.DropRepeats("farmBuildingsData.FarmBuildingDatas", camps, camp => camp.Id, "a second record of its camp");
        foreach (var (i, camp) in camps.Index())
        {
            var field = $"farmBuildingsData.FarmBuildingDatas[{i}]";
            camp.CurrentMaxSlot = mend.Within($"{field}.CurrentMaxSlot", camp.CurrentMaxSlot, 0, CampRoom(limits, camp)!.Value);
            // Bounded by the slot count mended just above, so the order of these two lines
            // matters.
            camp.CurrentFarmerNumber = mend.Within($"{field}.CurrentFarmerNumber", camp.CurrentFarmerNumber, 0, camp.CurrentMaxSlot);
        }
    }

    // The most farmers that the camp can hold at any level; null when the tuning has no such camp.
    static int? CampRoom(SaveLimits limits, FarmbuildingData camp) =>
        limits.Buildings.GetBuildingStat(camp.Id) is { } stat && stat.BuildingType == camp.BuildingType
            && camp.Type != ResourceType.None && BuildingConfigSO.ConvertBuildingTypeToResourceType(stat.BuildingType) == camp.Type
            ? stat.UpgradePath.LevelUnlockConditions.Max(level => (int?)level.FarmerMaxSlot) ?? 0
            : null;

    static void Timers(Mending mend, TimerSaveData timers, SaveLimits limits)
    {
        var list = timers.TimerDatas;
        mend.Drop("timerSaveData.TimerDatas", list, timer => !TimerData.IsTimerId(timer.Id), "no id");
        mend.DropRepeats("timerSaveData.TimerDatas", list, timer => timer.Id, "a second timer of its id");
        // Read once, so that all timers are measured against the same moment.
        var now = GameTime.UtcNow.Ticks;
        foreach (var (i, timer) in list.Index())
        {
            var field = $"timerSaveData.TimerDatas[{i}]";
            timer.Duration = mend.Within($"{field}.Duration", timer.Duration, 1, limits.LongestTimer);
            // Raising a negative start to 0 also keeps the subtraction below from overflowing into
            // a large positive number.
            timer.StartTime = mend.Within($"{field}.StartTime", timer.StartTime, 0, long.MaxValue);

            // A clock set back since the save, by a time correction or a second system that keeps local time, makes a
            // start after now; such a timer only has more time left. No clock is a day out, so a later start is taken as now.
            if (timer.StartTime - now > TimeSpan.TicksPerDay)
            {
                mend.Note($"{field}.StartTime was {timer.StartTime}, more than a day after now; it is now, {now}");
                timer.StartTime = now;
            }
        }
    }

    // A building timer that runs out raises the level of its building, which must be upgrading with it and below the top.
    static void Upgrades(Mending mend, TimerSaveData timers, BuildingsData buildings, SaveLimits limits)
    {
        // Keeps the link between a timer and a building only when both sides name each other and a
        // level is left to gain. Otherwise the timer stays in the list but loses its building.
        foreach (var (i, timer) in timers.TimerDatas.Index())
        {
            if (timer.BuildingId == TimerData.NoBuilding
                || buildings.GetBuildingDataById(timer.BuildingId) is { UpgradePathData: var path } building
                && path.TimerId == timer.Id
                && path.CurrentLevel < limits.Buildings.GetBuildingStat(building.Id)!.UpgradePath.GetMaxLevel())
                continue;

            mend.Note($"timerSaveData.TimerDatas[{i}].BuildingId was {timer.BuildingId}, which no upgrade of it awaits; it is none");
            timer.BuildingId = TimerData.NoBuilding;
        }

        // Must follow the loop above, because it clears the other half of the links cut there. If
        // a building at its top level awaits timer 7, the first loop takes the building off timer
        // 7, and this one then finds no timer for it and sets NoTimer.
        foreach (var (i, building) in buildings.buildingDatas.Index())
        {
            var path = building.UpgradePathData;
            if (!TimerData.IsTimerId(path.TimerId)
                || timers.TimerDatas.Exists(timer => timer.Id == path.TimerId && timer.BuildingId == building.Id))
                continue;

            mend.Note($"buildingsData.buildingDatas[{i}].UpgradePathData.TimerId was {path.TimerId}, which no timer of it has; it is none");
            path.TimerId = TimerData.NoTimer;
        }
    }

    static void Nodes(Mending mend, ResourcesData nodes, SaveLimits limits)
    {
        var list = nodes.ResourceDatas;
        mend.DropRepeats("resourcesData.ResourceDatas", list, node => node.Id, "a second record of its node");
        foreach (var (i, node) in list.Index())
        {
            var field = $"resourcesData.ResourceDatas[{i}]";
            node.BaseHp = mend.Within($"{field}.BaseHp", node.BaseHp, 1, limits.LargestNode);
            // Uses the mended BaseHp: with a largest node of 300, a node saved at 400 of 500 ends
            // at 300 of 300.
            node.CurrentHp = mend.Within($"{field}.CurrentHp", node.CurrentHp, 0, node.BaseHp);
            node.TimeRevive = mend.Within($"{field}.TimeRevive", node.TimeRevive, 1, limits.LongestTimer);
        }
    }

    static void Settings(Mending mend, SettingData settings)
    {
        if (Enum.IsDefined(settings.CurrentLanguage))
            return;
        mend.Note($"settingData.CurrentLanguage was {(int)settings.CurrentLanguage}; it is {Language.English}");
        settings.CurrentLanguage = Language.English;
    }

    /// <summary>
    /// Drops unknown resources and raises negative amounts to 0. Two entries of the same resource
    /// may both stay, unlike in the wallet.
    /// </summary>
    static void Price(Mending mend, string field, Cost cost)
    {
        mend.Drop($"{field}.ResourceCosts", cost.ResourceCosts, entry => !Enum.IsDefined(entry.ResourceType), "an unknown resource");
        foreach (var (i, entry) in cost.ResourceCosts.Index())
            entry.Amount = mend.Within($"{field}.ResourceCosts[{i}].Amount", entry.Amount, 0, int.MaxValue);
    }

    /// <summary>
    /// A barracks missing from SoldierLevels gets a top level of 1, which leaves 1 as the sole
    /// valid level.
    /// </summary>
    static int TopSoldierLevel(SaveLimits limits, BuildingType barracks) => limits.SoldierLevels.GetValueOrDefault(barracks, 1);

    /// <summary>
    /// The converted value counts only if it is one of MilitaryHouses; anything else gives null,
    /// which callers treat as an unknown line.
    /// </summary>
    static BuildingType? LineBarracks(LineTag line) =>
        BuildingUnitMapper.ConvertLineToBuilding(line) is var barracks && MilitariesData.MilitaryHouses.Contains(barracks)
            ? barracks
            : null;

    /// <summary>
    /// Gathers the notes of one Mend call and holds the checks that the steps share. A check adds a
    /// note only when it changes something.
    /// </summary>
    sealed class Mending
    {
        public List<string> Notes { get; } = [];

        public void Note(string note) => Notes.Add(note);

        public T Within<T>(string field, T value, T least, T most, string? why = null) where T : INumber<T>
        {
            // The upper bound is raised to the lower when it falls below it, because Clamp throws
            // on a reversed range. With no chapters, 0 to -1 becomes 0 to 0.
            var sound = T.Clamp(value, least, T.Max(least, most));
            if (sound != value)
                Note($"{field} was {value}{(why is null ? "" : $", {why}")}; it is {sound}");
            return sound;
        }

        public T Same<T>(string field, T value, T sound) where T : struct, Enum
        {
            if (!EqualityComparer<T>.Default.Equals(value, sound))
                Note($"{field} was {value}; it is {sound}");
            return sound;
        }

        /// <summary>Keeps the first record of each key.</summary>
        public void DropRepeats<T, TKey>(string field, List<T> records, Func<T, TKey> key, string why) where TKey : notnull
        {
            var seen = new HashSet<TKey>();
            // The test has a side effect: Add returns false for a key already seen. It relies on
            // Drop asking once per record, in list order.
            Drop(field, records, record => !seen.Add(key(record)), why);
        }

        public void Drop<T>(string field, List<T> records, Func<T, bool> isUnsound, string why) =>
            Drop(field, records, (record, _) => isUnsound(record), why);

        /// <summary>
        /// The index given to the test is the position before anything is dropped.
        /// </summary>
        public void Drop<T>(string field, List<T> records, Func<T, int, bool> isUnsound, string why)
        {
            // Must be a finished list, not a lazy query, since records is cleared below before the
            // kept entries are put back.
            var kept = records.Where((record, i) => !isUnsound(record, i)).ToList();
            if (kept.Count == records.Count)
                return;
            Note($"{field} held {records.Count - kept.Count} entries of {why}; they are dropped");
            // Refills the same list object, so the save and the locals that refer to it see the
            // result.
            records.Clear();
            records.AddRange(kept);
        }
    }
}
