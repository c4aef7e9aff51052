using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Hud;

/// <summary>A table of texts that follow the chosen language.</summary>
public sealed class LocaleSO : DataAsset
{
    public List<StringByLocale> stringList { get; init; } = [];

    /// <summary>The entry at that position, whatever its own id, in the player's language.</summary>
    public string GetStringById(int index) =>
        stringList.ElementAtOrDefault(index)?.GetStringByLanguage(DataManager.Player.SettingData.CurrentLanguage)
        ?? $"<Missing {index}>";

    public void AddEntry(StringByLocale entry) => stringList.Add(entry);
}
