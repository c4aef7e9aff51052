/*
 * Walks the hero into the training zone, waits for the upgrade screen and taps its button until
 * the button no longer takes a tap.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Buys the hero as many levels as the training ground will sell.</summary>
sealed record LevelUp : Errand
{
    public override Cost Price => Tables.BattleHero.Value.GetConfigByLevel(Ledger.HeroLevel + 1)?.BuyCost ?? new Cost();

    public override Errand? Prerequisite => Upgrade.TowerTo(HeroUpgrade.TowerLevelToLeave(Ledger.HeroLevel));

    public override bool Run(Hands hands)
    {
        if (!hands.Enter(ValleyPlan.TrainingGround) || hands.Await<HeroUpgrade>(SceneNames.HeroUpgrade) is not { } screen)
            return false;

        var before = Ledger.HeroLevel;
        while (hands.Tap(screen.upgradeBtn) && hands.CanTap(screen.upgradeBtn))
            continue;
        // The saved level decides, not the last tap, since an interruption can end the loop after
        // levels were bought.
        return Ledger.HeroLevel > before;
    }
}
