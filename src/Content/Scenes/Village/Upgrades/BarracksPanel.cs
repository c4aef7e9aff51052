/*
 * Lays out the barracks' upgrade panel and attaches the MilitaryUpgrade component that fills it
 * in. Build stacks the heading, the armour rows, the facts about class, bonus and training cost,
 * and the controls at the foot, collecting each changeable part through an out variable. The
 * component then receives these parts along with the building table and the unit configurations.
 */
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;
using static Hearthmarch.Content.Scenes.Village.PanelParts;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The upgrade panel of a barracks, which shows the soldier that it trains.</summary>
static class BarracksPanel
{
    /// <summary>
    /// The column's arguments are evaluated before With, so the out variables are set by the time
    /// the component reads them. A stat row has to be given twice: in the list of Rows and in the
    /// property of its own.
    /// </summary>
    public static SceneObject Build(Label title, IReadOnlyList<UnitConfigSO> units) => Ui.Column(
            "BarracksPanel",
            Spacing,
            Head(
                out var picture,
                Hue.Blue,
                LevelStat(out var level),
                Stat("Health", Icons.Heart, "Health", out var health),
                Stat("Attack", Icons.Sword, "Attack", out var attack)),
            Stat("MeleeArmor", Icons.Shield, "Melee armour", out var melee, Ui.InnerWidth),
            Stat("PierceArmor", Icons.PierceShield, "Pierce armour", out var pierce, Ui.InnerWidth),
            Fact(Icons.Flag, "Class", Ui.Label("ArmorClass", Fonts.Body).Out(out Label armorClass)),
            Fact(
                Icons.Counters,
                "Bonus",
                Ui.Paragraph("Text", Fonts.Note.In(UiColors.Gain), "", 590).Tall(80).Aligned(Align.Right).Out(out Label bonus)),
            Fact(Icons.Train, "Training", Prices("CreateCost", 2, 190, out var createCost)),
            Foot(slideSeconds: 0.2f, out var controls))
        .With(new MilitaryUpgrade
        {
            BuildingConfig = Tables.Buildings.Value,
            Config = units,
            Heading = new(title, picture, SoldierOf),
            Controls = controls,
            Rows = new() { All = [level, health, attack, melee, pierce] },
            ParTrans = picture.Transform,
            ArmorClassTxt = armorClass,
            LevelRow = level,
            HpRow = health,
            AttackRow = attack,
            MeleeArmorRow = melee,
            PierceArmorRow = pierce,
            BonusInfoTxt = bonus,
            CreateCost = createCost,
        });

    /// <summary>
    /// The picture follows the barracks' current upgrade level, with its building type converted to
    /// the line of soldiers first.
    /// </summary>
    static Sprite SoldierOf(BuildingData barracks) =>
        LineLore.PictureOf(BuildingUnitMapper.ConvertBuildingToLine(barracks.Type), barracks.UpgradePathData.CurrentLevel);

    /// <summary>
    /// A row with an icon and a faded name at the left; the name grows to fill the spare width,
    /// which pushes the value to the right edge.
    /// </summary>
    static SceneObject Fact(Sprite icon, string name, SceneObject value) => Ui.Row(
            name,
            14,
            Ui.Icon(icon, 68),
            Ui.Label("Name", Fonts.Body.In(UiColors.FadedInk), name).Growing().Aligned(Align.Left),
            value)
        .Sized(Ui.InnerWidth, 88)
        .Padded(new Padding(16, 4, 28, 0))
        .On(Panels.Well, catchesPointer: false);
}
