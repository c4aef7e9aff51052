/*
 * Builds the popup with a row of controls for each camp in the valley plan, under the totals of
 * free and working farmers. Row returns the FarmItem rather than its object, so that Build can put
 * the objects in the window and give the same items to the panel's controller. Counts and levels
 * are left blank here, and each item carries its camp's id to tie it to the building.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The popup in which farmers are sent to the camps.</summary>
static class FarmerTaskScene
{
    const float RowHeight = 190;
    const float KeySize = 108;

    public static IEnumerable<SceneObject> Build()
    {
        // The rows must be made once and kept in an array. A lazy query would run again for the
        // controller and give it rows other than those in the window.
        FarmItem[] rows = [.. ValleyPlan.Buildings.Where(plot => plot.IsCamp).Select(Row)];
        var window = Ui.Window(
            "FARMERS",
            out var close,
            [
                Ui.Row("Totals", 20, Total("Free", Icons.Farmer, out var free), Total("Working", Icons.Axe, out var working)),
                .. rows.Select(row => row.Object),
                Ui.Label("Note", Fonts.Note, "Build and upgrade houses for more farmers."),
            ]);
        // The tap area is listed before the window, so that it takes the taps beside the window.
        // Its button goes to the controller as a second way to close.
        yield return Ui.Canvas(
                "FarmerTask",
                UiLayer.Popup,
                Ui.Dim(),
                Ui.TapArea("Outside").Out(out Button outside),
                Ui.UnderCounters(window.PopsIn(out _)))
            .With(new FarmerTaskPanelController
            {
                close = close,
                close2 = outside,
                farmItems = rows,
                totalAvaiable = free,
                totalWorking = working,
                breakAdsRef = SharedVariables.Current.BreakAds,
            });
    }

    /// <summary>
    /// The name serves as both object name and caption. The width is half of what is left after the
    /// gap of 20 between the two totals.
    /// </summary>
    static SceneObject Total(string name, Sprite icon, out Label count) =>
        Ui.Row(
                name,
                14,
                Ui.Icon(icon, 84),
                Ui.Label("Name", Fonts.Body.In(UiColors.FadedInk), name).Growing().Aligned(Align.Left),
                Ui.Label("Count", Fonts.Heading.Sized(56)).Out(out count))
            .Sized((Ui.InnerWidth - 20) / 2, 112)
            .Padded(new Padding(18, 4, 34, 0))
            .On(Panels.Well, catchesPointer: false);

    static FarmItem Row(BuildingPlot camp)
    {
        var resource = BuildingConfigSO.ConvertBuildingTypeToResourceType(camp.Type);
        var emblem = Ui.Portrait("Emblem", Icons.Of(resource), 140, Hue.Green)
            .With(Ui.Badge("Level", "", Hue.Blue, 116).Pinned(Align.Bottom, 0, 8).Out(out Label level));
        var heading = Ui.Row(
            "Heading",
            8,
            Ui.Label("Name", Fonts.Body, BuildingLooks.NameOf(camp.Type)).Growing().Aligned(Align.Left),
            Ui.Label("Number", Fonts.Body.In(UiColors.FadedInk)).Out(out Label number));
        // The scale of 1.25 turns places of 44 by 52 into 55 by 65. The box is as wide as the
        // heading, 420, so the two line up in the column.
        var places = Ui.Box("Room", 420, 100, CampPanel.Places(new(44, 52), 4, out var slots).Docked(Align.Left).Scaled(1.25f));
        // Two camps of one type would share an object name, so the id is what tells them apart.
        return Ui.Card(
                $"{camp.Type}",
                RowHeight,
                emblem,
                Ui.Column("Crew", 4, heading.Wide(420), places),
                Ui.IconButton("RemoveFarmer", Icons.Minus, Hue.Red, KeySize).Out(out Button sub),
                Ui.IconButton("AddFarmer", Icons.Plus, Hue.Green, KeySize).Out(out Button add))
            .Add(new FarmItem { id = camp.Id, add = add, sub = sub, number = number, level = level, slots = slots });
    }
}
