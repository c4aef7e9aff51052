/*
 * Keeps the picked language apart from the stored one until ApplyLanguage writes it to SettingData
 * and hides the picker. Select only changes the pick and recolours the buttons to match.
 */
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Hud;

/// <summary>The language picker. A choice is stored only once it is applied.</summary>
public sealed class LanguageSetting : Component
{
    Language currentLanguage;

    public required IReadOnlyList<Button> languages { get; init; }

    /// <summary>The language of each button.</summary>
    public required IReadOnlyList<Language> supportedLanguages { get; init; }

    public required Button apply { get; init; }
    public Color selectedColor { get; init; } = Color.Hex("#FFEB04");
    public Color normalColor { get; init; } = Color.White;

    static SettingData settingData => DataManager.Player.SettingData;

    public void Select(Language language)
    {
        currentLanguage = language;
        UpdateButtonColors();
    }

    public void UpdateButtonColors()
    {
        // Buttons and languages pair up by position, and Zip drops whatever is left over in the
        // longer list.
        foreach (var (button, language) in languages.Zip(supportedLanguages))
            button.Background?.Color = language == currentLanguage ? selectedColor : normalColor;
    }

    public void ApplyLanguage()
    {
        settingData.CurrentLanguage = currentLanguage;
        Object.SetActive(false);
    }

    /// <summary>
    /// Each opening starts from the stored language, so a pick that was not applied is forgotten.
    /// </summary>
    protected override void OnEnable() => Select(settingData.CurrentLanguage);

    protected override void OnStart()
    {
        apply.Clicked += ApplyLanguage;
        foreach (var (button, language) in languages.Zip(supportedLanguages))
            button.Clicked += () => Select(language);
    }
}
