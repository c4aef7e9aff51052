/*
 * Gives the interface its sprites by name and finds the right one for a value of the game's data.
 * Each property hands a drawing method to Easel.Icon whenever it is read, and the overloads of Of
 * choose among these properties, so a symbol redrawn in one place changes wherever it is used.
 * Resources, lines and buffs must be listed in their switch, or Of throws. A building that is not
 * listed gets the hammer instead, so a forgotten one shows up only as a wrong sign.
 */
using Hearthmarch.Content.Skin.Drawings;
using Hearthmarch.Content.Skin.Painting;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Skin;

/// <summary>Every icon of the interface: square, outlined, and sharp up to 200 units.</summary>
public static class Icons
{
    /// <summary>
    /// The drawing is passed as a method and not called here; Easel provides the sketch. A new icon
    /// therefore needs a method that takes a Sketch and nothing else.
    /// </summary>
    public static Sprite Wood => Easel.Icon(ResourceDrawings.Wood);
    public static Sprite Food => Easel.Icon(ResourceDrawings.Food);
    public static Sprite Stone => Easel.Icon(ResourceDrawings.Stone);
    /// <summary>
    /// The resource and the gold camp both show this coin.
    /// </summary>
    public static Sprite Gold => Easel.Icon(ResourceDrawings.Coin);
    public static Sprite Relic => Easel.Icon(ResourceDrawings.Relic);
    public static Sprite Manuscript => Easel.Icon(ResourceDrawings.Manuscript);
    public static Sprite Diamond => Easel.Icon(ResourceDrawings.Diamond);

    public static Sprite Battle => Easel.Icon(ArmsDrawings.CrossedSwords);
    public static Sprite Train => Easel.Icon(ArmsDrawings.Helmet);
    public static Sprite Sword => Easel.Icon(ArmsDrawings.Sword);
    public static Sprite Heart => Easel.Icon(ArmsDrawings.Heart);
    /// <summary>
    /// The victory banner places this same drawing, as it does the crown, so a change to either
    /// alters the banner too.
    /// </summary>
    public static Sprite Shield => Easel.Icon(ArmsDrawings.Shield);
    public static Sprite EnemyShield => Easel.Icon(ArmsDrawings.EnemyShield);
    public static Sprite PierceShield => Easel.Icon(ArmsDrawings.PierceShield);
    public static Sprite Crown => Easel.Icon(ArmsDrawings.Crown);
    /// <summary>
    /// Also flies over the castle in the valley picture.
    /// </summary>
    public static Sprite Flag => Easel.Icon(ArmsDrawings.Flag);
    public static Sprite Counters => Easel.Icon(ArmsDrawings.Counters);

    public static Sprite Spear => Easel.Icon(EmblemDrawings.Spear);
    public static Sprite Javelins => Easel.Icon(EmblemDrawings.Javelins);
    public static Sprite Bow => Easel.Icon(EmblemDrawings.Bow);
    public static Sprite Horse => Easel.Icon(EmblemDrawings.Horse);
    public static Sprite Hood => Easel.Icon(EmblemDrawings.Hood);
    /// <summary>
    /// Stands for the scorpion line and for two buildings, the scorpion house and the mangonel
    /// house.
    /// </summary>
    public static Sprite BoltThrower => Easel.Icon(EmblemDrawings.BoltThrower);
    public static Sprite Elephant => Easel.Icon(EmblemDrawings.Elephant);
    public static Sprite Staff => Easel.Icon(EmblemDrawings.Staff);

    public static Sprite Farmer => Easel.Icon(VillageDrawings.Farmer);
    /// <summary>
    /// The farmer's silhouette in faint ink, with hat, head and shoulders close to those of Farmer.
    /// </summary>
    public static Sprite EmptyPlace => Easel.Icon(VillageDrawings.EmptyPlace);
    /// <summary>
    /// Doubles as the sign of any building that has no case of its own.
    /// </summary>
    public static Sprite Hammer => Easel.Icon(VillageDrawings.Hammer);
    public static Sprite Axe => Easel.Icon(VillageDrawings.Axe);
    public static Sprite Pickaxe => Easel.Icon(VillageDrawings.Pickaxe);
    public static Sprite Wheat => Easel.Icon(VillageDrawings.Wheat);
    public static Sprite House => Easel.Icon(VillageDrawings.House);
    public static Sprite Tower => Easel.Icon(VillageDrawings.Tower);
    /// <summary>
    /// Both trading buildings, for gold and for resources, share this stall.
    /// </summary>
    public static Sprite Market => Easel.Icon(VillageDrawings.Stall);
    public static Sprite Quest => Easel.Icon(VillageDrawings.Scroll);
    public static Sprite Chest => Easel.Icon(VillageDrawings.Chest);
    public static Sprite SpeedBuff => Easel.Icon(VillageDrawings.WingedBoot);
    /// <summary>
    /// An axe with the green upgrade arrow on it, so it follows changes to either drawing.
    /// </summary>
    public static Sprite HarvestBuff => Easel.Icon(VillageDrawings.Harvest);

    public static Sprite Close => Easel.Icon(SymbolDrawings.Close);
    public static Sprite Plus => Easel.Icon(SymbolDrawings.Plus);
    public static Sprite Minus => Easel.Icon(SymbolDrawings.Minus);
    public static Sprite Check => Easel.Icon(SymbolDrawings.Check);
    public static Sprite Back => Easel.Icon(SymbolDrawings.Back);
    /// <summary>
    /// The upgrade arrow turned to the right, and so green, while Back is a white arrow of a
    /// different shape.
    /// </summary>
    public static Sprite Next => Easel.Icon(SymbolDrawings.Next);
    public static Sprite Upgrade => Easel.Icon(SymbolDrawings.Upgrade);
    public static Sprite Down => Easel.Icon(SymbolDrawings.Down);
    /// <summary>
    /// Two white points in a row, the usual sign for fast forward.
    /// </summary>
    public static Sprite Speed => Easel.Icon(SymbolDrawings.FastForward);
    /// <summary>
    /// A film strip with a play sign, which is why the drawing has another name than the icon.
    /// </summary>
    public static Sprite Ad => Easel.Icon(SymbolDrawings.Play);
    public static Sprite Star => Easel.Icon(SymbolDrawings.Star);
    /// <summary>
    /// Has the outline of Star without its gold and shine, so a row can mix the two.
    /// </summary>
    public static Sprite EmptyStar => Easel.Icon(SymbolDrawings.EmptyStar);
    public static Sprite Info => Easel.Icon(SymbolDrawings.Info);
    public static Sprite Notice => Easel.Icon(SymbolDrawings.Notice);
    /// <summary>
    /// The tick on a green disc; Check is the bare green tick without one.
    /// </summary>
    public static Sprite Done => Easel.Icon(SymbolDrawings.Done);
    public static Sprite Lock => Easel.Icon(SymbolDrawings.Lock);
    public static Sprite Clock => Easel.Icon(SymbolDrawings.Clock);

    public static Sprite Settings => Easel.Icon(DeviceDrawings.Gear);
    public static Sprite Music => Easel.Icon(DeviceDrawings.Music);
    public static Sprite Sound => Easel.Icon(DeviceDrawings.Speaker);
    public static Sprite Vibration => Easel.Icon(DeviceDrawings.Vibration);
    public static Sprite Language => Easel.Icon(DeviceDrawings.Globe);
    public static Sprite NoConnection => Easel.Icon(DeviceDrawings.NoConnection);

    /// <summary>
    /// The enum spells ManuScript with a capital S, unlike the icon. A resource without a case
    /// throws, and the exception carries the value, so a new resource needs its icon here before it
    /// can be shown.
    /// </summary>
    public static Sprite Of(ResourceType resource) => resource switch
    {
        ResourceType.Wood => Wood,
        ResourceType.Food => Food,
        ResourceType.Stone => Stone,
        ResourceType.Gold => Gold,
        ResourceType.Relic => Relic,
        ResourceType.ManuScript => Manuscript,
        ResourceType.Diamond => Diamond,
        _ => throw new ArgumentOutOfRangeException(nameof(resource), resource, "It has no icon."),
    };

    /// <summary>
    /// Matches a line of troops to its weapon, mount or garb. The houses that train these lines are
    /// mapped separately in the overload for buildings, so a new emblem has to be entered in both.
    /// </summary>
    public static Sprite Of(LineTag line) => line switch
    {
        LineTag.SwordMan => Sword,
        LineTag.Spearman => Spear,
        LineTag.Archer => Bow,
        LineTag.Skirmisher => Javelins,
        LineTag.Knight => Horse,
        LineTag.Assassin => Hood,
        LineTag.Scorpion => BoltThrower,
        LineTag.BattleElephant => Elephant,
        LineTag.Monk => Staff,
        _ => throw new ArgumentOutOfRangeException(nameof(line), line, "It has no icon."),
    };

    /// <summary>
    /// Only the two buffs listed have a sign; any other value throws, including a number cast to
    /// the enum that names no member.
    /// </summary>
    public static Sprite Of(BuffType buff) => buff switch
    {
        BuffType.SpeedUp => SpeedBuff,
        BuffType.FarmUp => HarvestBuff,
        _ => throw new ArgumentOutOfRangeException(nameof(buff), buff, "It has no icon."),
    };

    /// <summary>The sign of a building's trade.</summary>
    public static Sprite Of(BuildingType building) => building switch
    {
        BuildingType.TowerCenter => Tower,
        BuildingType.House => House,
        BuildingType.GoldTrade or BuildingType.ResourceTrade => Market,
        BuildingType.LumberCamp => Axe,
        BuildingType.MillCamp => Wheat,
        BuildingType.StoneCamp => Pickaxe,
        BuildingType.GoldCamp => Gold,
        BuildingType.CookingStation => Food,
        BuildingType.SwordManHouse => Sword,
        BuildingType.SpearManHouse => Spear,
        BuildingType.ArcherHouse => Bow,
        BuildingType.SkirmisherHouse => Javelins,
        BuildingType.KnightHouse => Horse,
        BuildingType.AssassinHouse => Hood,
        BuildingType.ScorpionHouse or BuildingType.MangonelHouse => BoltThrower,
        BuildingType.BattleElephantHouse => Elephant,
        BuildingType.MonkHouse => Staff,
        _ => Hammer,
    };
}
