/*
 * Assembles the upgrade popup as one window on a dimmed canvas, with four inactive panels that
 * share the window's title label. UpgradeBuildingController receives the UpgradePanel component of
 * each. For is an iterator, so nothing is built until its result is enumerated, and a second
 * enumeration builds a second popup.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The upgrade popup: one window, holding a panel for each family of buildings.</summary>
public static class UpgradeScene
{
    public static IEnumerable<SceneObject> Build() => For(Tables.Units.Value);

    /// <param name="units">The lines that the barracks train.</param>
    public static IEnumerable<SceneObject> For(IReadOnlyList<UnitConfigSO> units)
    {
        var window = Ui.Window("", out var close).Out(out Label title, "Ribbon");
        // An array, since the panels are walked twice: once to be added to the window and once to
        // collect their components. Both must see the same objects.
        SceneObject[] panels =
            [TowerPanel.Build(title), CampPanel.Build(title), BarracksPanel.Build(title, units), HousePanel.Build(title)];
        window.With(panels.Select(panel => panel.Inactive())).PopsIn(out _);

        yield return Ui.Canvas("UpgradeBuilding", UiLayer.Popup, Ui.Dim(), Ui.UnderCounters(window))
            .With(new UpgradeBuildingController
            {
                Close = close,
                Panels = [.. panels.Select(panel => panel.Require<UpgradePanel>())],
                BreakAdsRef = SharedVariables.Current.BreakAds,
            });
    }
}
