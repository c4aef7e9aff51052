/*
 * Builds the popup that shows the hero's level, portrait and four stats, with the price and
 * requirement of the next level below. Build makes the parts first, because HeroUpgrade needs
 * references to them all, along with the shared level, events and settings from
 * SharedVariables.Current. The portrait starts without a picture, and the controller receives a
 * function that finds one for a given level.
 */
using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The popup in which the hero levels up.</summary>
static class HeroUpgradeScene
{
    const float PictureSize = 400;
    /// <summary>
    /// The portrait, a gap of 20 and the stats share the inner width: 900 would leave 480 for the
    /// stats.
    /// </summary>
    const float StatWidth = Ui.InnerWidth - PictureSize - 20;

    /// <summary>
    /// Takes a look, not a hero level. A level has to go through HeroLooks.TierAt first, as
    /// PictureAt does below.
    /// </summary>
    public static Sprite PictureOf(int look) => Portraits.Of(Heroes.OnFoot(look));

    public static IEnumerable<SceneObject> Build()
    {
        // The picture is asked for by name, and before the badge is added, so that the search
        // cannot settle on another image of the portrait.
        var portrait = Ui.Portrait("Portrait", null, PictureSize, Hue.Gold).Out(out Image picture, "Picture")
            .With(Ui.Badge("Level", "", Hue.Blue, 190).Pinned(Align.Bottom, 0, 14).Out(out Label level));
        var stats = Ui.Column(
            "Stats",
            16,
            Stat("Damage", Icons.Sword, "Damage", out var damage),
            Stat("Health", Icons.Heart, "Health", out var health),
            Stat("MeleeArmor", Icons.Shield, "Melee armour", out var melee),
            Stat("RangedArmor", Icons.PierceShield, "Pierce armour", out var ranged));
        var requirement = Ui.Row(
            "Requirement", 12, Ui.Icon(Icons.Lock, 72), Ui.Label("Text", Fonts.Body).Out(out Label towerLevel));
        // The requirement lies inside this column, yet the controller gets both. It can be hidden
        // alone, while hiding the column takes it along with the price and the button.
        var nextLevel = Ui.Column(
            "NextLevel",
            20,
            Ui.Divider("Next level"),
            Ui.Price("Cost", Icons.Relic, out var cost, 260),
            requirement,
            Ui.UpgradeButton(out var upgrade, 480));

        var shared = SharedVariables.Current;
        yield return Ui.Popup("HeroUpgrade", "HERO", out var close, Ui.Row("Hero", 20, portrait, stats), nextLevel)
            .With(new HeroUpgrade
            {
                configSO = Tables.BattleHero.Value,
                Figures = new()
                {
                    currentLv = level,
                    damage = damage,
                    hp = health,
                    meleeArmor = melee,
                    rangedArmor = ranged,
                    Picture = picture,
                    PictureAt = heroLevel => PictureOf(HeroLooks.TierAt(heroLevel)),
                },
                cost = cost,
                requiredTowerCenter = towerLevel,
                upgradeBtn = upgrade,
                closeBtn = close,
                requireLv = requirement,
                upgradeBox = nextLevel,
                parTrans = picture.Transform,
                redColor = UiColors.Short,
                breakAdsRef = shared.BreakAds,
                heroLevel = shared.HeroLevel,
                heroLevelUpEvent = shared.HeroLevelUp,
                btnClick = shared.BtnClick,
            });
    }

    /// <summary>
    /// The caption grows into the space that the icon and the fixed value column of 104 leave, so
    /// the numbers of all four rows end at the same edge.
    /// </summary>
    static SceneObject Stat(string name, Sprite icon, string text, out Label value) =>
        Ui.Row(
                name,
                10,
                Ui.Icon(icon, 68),
                Ui.Label("Name", Fonts.Note, text).Growing().Aligned(Align.Left),
                Ui.Label("Value", Fonts.Body).Wide(104).Aligned(Align.Right).Out(out value))
            .Sized(StatWidth, 88)
            .Padded(new Padding(14, 4, 24, 0))
            .On(Panels.Well, catchesPointer: false);
}
