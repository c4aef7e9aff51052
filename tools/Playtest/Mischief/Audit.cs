/*
 * Holds the player's save against rules that no run of taps may break, and throws on the first one
 * broken. The monkey calls Check after the frames that follow each antic and after the bot's
 * quest, so a failure lies close to its cause. Faults is a lazy iterator and Check takes one item,
 * so the rules after a broken one are not run.
 */
using System.Text.Json;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Playtest.Bot;
using Kovra.Common;

namespace Hearthmarch.Playtest.Mischief;

/// <summary>What must hold of the player's progress at every moment, whatever was tapped.</summary>
static class Audit
{
    // Ids and tags say "none" with -1, the valley lies round the origin, and a node's record keeps the whole of the last blow.
    static readonly string[] SignedFields = ["Id", "Type", "Line", "Select", "Pos", "CurrentHp"];

    public static void Check()
    {
        // Outside the gameplay scene nothing is checked.
        if (Stage.IsLoaded(SceneNames.GamePlay) && Faults(DataManager.Player).FirstOrDefault() is { } fault)
            throw new PlaytestException($"The game is unsound: {fault}.");
    }

    static IEnumerable<string> Faults(LocalData save)
    {
        using var json = JsonDocument.Parse(JsonTool.SerializeObject(save));
        // Each level puts its own step before what the inner call returns, so -3 in the second
        // item of a field Gold reads "save.Gold[1] is -3". A field with a signed ending is skipped
        // with all that lies below it.
        if (NegativeIn(json.RootElement) is { } negative)
            yield return $"save{negative}";
        // One coordinate that is NaN or infinite makes the length so too. The search above cannot
        // see this field, as its name ends in "Pos".
        if (!float.IsFinite(save.CharacterData.CurrentPos.Length()))
            yield return "the hero is nowhere";
        if (save.FarmBuildingsData.GetAvailableGlobalFarmerSlot() < 0)
            yield return "more farmers work than the village has room for";
        if (save.FarmBuildingsData.FarmBuildingDatas.Find(camp => camp.CurrentFarmerNumber > camp.CurrentMaxSlot) is { } crowded)
            yield return $"camp {crowded.Id} has more farmers than places";
        var table = Tables.Buildings.Value;
        if (Ledger.Buildings.FirstOrDefault(building => table.GetLevel(building.Id, building.Level) is null) is { } tall)
            yield return $"building {tall.Id} is past its top level";
        // With no duplicate the default pair has a null key, which the pattern rejects.
        if (Stage.Scenes.CountBy(scene => scene.Name).FirstOrDefault(copies => copies.Value > 1).Key is { } twice)
            yield return $"{twice} is open twice";
    }

    /// <summary>The path to the first amount below zero, and the amount.</summary>
    static string? NegativeIn(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetDouble() < 0 ? $" is {value}" : null,
        JsonValueKind.Array => value.EnumerateArray()
            .Select((item, index) => NegativeIn(item) is { } rest ? $"[{index}]{rest}" : null)
            .FirstOrDefault(found => found is not null),
        JsonValueKind.Object => value.EnumerateObject()
            .Where(field => !SignedFields.Any(ending => field.Name.EndsWith(ending, StringComparison.Ordinal)))
            .Select(field => NegativeIn(field.Value) is { } rest ? $".{field.Name}{rest}" : null)
            .FirstOrDefault(found => found is not null),
        _ => null,
    };
}
