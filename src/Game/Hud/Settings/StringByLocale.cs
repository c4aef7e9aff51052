using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Hud;

/// <summary>A text in one language.</summary>
public sealed record LocalizedText(Language language, string text);

/// <summary>One text in several languages, of which English stands in for any that is lacking.</summary>
public sealed record StringByLocale(int id, IReadOnlyList<LocalizedText> texts)
{
    public string GetStringByLanguage(Language language) => In(language) ?? In(Language.English) ?? $"<Missing {language}>";

    string? In(Language language) => texts.FirstOrDefault(entry => entry.language == language)?.text;
}
