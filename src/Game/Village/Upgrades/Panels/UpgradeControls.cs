using Hearthmarch.Game.Data;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Animations;
using Hearthmarch.Toolkit.Texts;

namespace Hearthmarch.Game.Village;

/// <summary>The foot of an upgrade panel: the offer, the running timer, or the word that there is no higher level.</summary>
public sealed class UpgradeControls
{
    public required AnimationScale Upgrade { get; init; }
    public required AnimationScale SpeedUp { get; init; }
    public AnimationScale? MaxLevel { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required Button SpeedUpBtn { get; init; }
    public required TimerUi TimerUi { get; init; }
    public required Label CurrentUpgradeTime { get; init; }
    public required PriceRow Price { get; init; }

    /// <summary>Takes the price's place while the tower center is too low. A panel without it has no such requirement.</summary>
    public TowerRequirement? Requirement { get; init; }

    public void ShowState(UpgradePathData path, bool hasNextLevel)
    {
        Upgrade.Present(hasNextLevel && !path.IsUpgrading);
        SpeedUp.Present(hasNextLevel && path.IsUpgrading);
        MaxLevel?.Present(!hasNextLevel);
        if (path.IsUpgrading)
            TimerUi.Follow(path.TimerId);
    }

    /// <summary>The next level's time, price and requirement, and whether the button can start it.</summary>
    public void ShowOffer(UnlockCondition next)
    {
        var (enough, lacking) = next.UnlockCost.IsEnough();
        var tooLow = Requirement is not null && DataManager.Player.BuildingsData.TowerCenterLevel < next.RequiredLevel;
        CurrentUpgradeTime.Text = TimerWrapper.FormattedTime(next.UpgradeTime, TimerWrapper.FormattedType.HH_MM_SS);
        Price.Show(next.UnlockCost, lacking);
        Price.Group.SetActive(!tooLow);
        Requirement?.Group.SetActive(tooLow);
        Requirement?.Text.Text = $"TOWER CENTER LV {next.RequiredLevel}";
        UpgradeBtn.Interactable = enough && !tooLow;
    }
}

/// <summary>The notice that a level waits for the tower center.</summary>
public sealed record TowerRequirement(SceneObject Group, Label Text);
