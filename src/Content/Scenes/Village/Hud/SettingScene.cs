/*
 * Builds the settings popup and the language picker that lies over it. Build gathers the toggles,
 * buttons and labels through out parameters and hands them to one SettingController. Picker does
 * the same for LanguageSetting, and passes its animation back so that the settings controller has
 * a hold on the picker. Build is an iterator, so nothing is made until its result is enumerated.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Hud;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The settings popup, with the language picker that opens over it.</summary>
static class SettingScene
{
    /// <summary>
    /// Two halves and the gap of 20 between them fill the inner width: 820 would give 400 + 20 +
    /// 400. The gaps in the Pages row and the Choices grid must stay at 20 to match.
    /// </summary>
    const float HalfRow = (Ui.InnerWidth - 20) / 2;

    /// <summary>
    /// Picker draws both the buttons and the languages from this list, so an entry added or moved
    /// here stays matched in both.
    /// </summary>
    static readonly (Language Language, string OwnName)[] Languages =
    [
        (Language.English, "English"),
        (Language.French, "Français"),
        (Language.German, "Deutsch"),
        (Language.Italian, "Italiano"),
        (Language.Portuguese, "Português"),
        (Language.Spanish, "Español"),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var popup = Ui.Popup(
            "Settings",
            "SETTINGS",
            out var close,
            Ui.Toggle("Music", Icons.Music, "Music", out var music),
            Ui.Toggle("Sound", Icons.Sound, "Sound", out var sound),
            Ui.Toggle("Vibration", Icons.Vibration, "Vibration", out var haptic),
            Ui.Button("Language", "LANGUAGE", Hue.Blue, Icons.Language).Wide(480).Out(out Button language),
            Ui.Row(
                "Pages", 20, Link("Policy", "Privacy policy", out var policy), Link("Terms", "Terms of service", out var terms)),
            Ui.Label("Version", Fonts.Note).Out(out Label version));
        // Picker runs before the controller's initializer, so the animation is ready for
        // languagePopUp. In the text pairs the on state comes first and the off state second, and
        // the sprite pairs likewise put the coloured one before the grey.
        yield return popup.With(Picker(out var picker)).With(new SettingController
        {
            musicBtn = music.Button,
            soundBtn = sound.Button,
            hapticBtn = haptic.Button,
            policyBtn = policy,
            termBtn = terms,
            languageBtn = language,
            closeBtn = close,
            musicBtnTexts = new(music.On, music.Off),
            soundBtnTexts = new(sound.On, sound.Off),
            hapticBtnTexts = new(haptic.On, haptic.Off),
            btnSps = new(Panels.Button(Hue.Green), Panels.Button(Hue.Grey)),
            boxs = [music.Box, sound.Box, haptic.Box],
            boxSps = new(Panels.Niche(Hue.Blue), Panels.Niche(Hue.Grey)),
            languagePopUp = picker,
            ver = version,
            breakAdsRef = SharedVariables.Current.BreakAds,
            Pages = Tables.LegalPages.Value,
        });
    }

    static SceneObject Link(string name, string text, out Button button) =>
        Ui.Button(name, Hue.Brown, Ui.Label("Caption", Fonts.Number, text).Growing()).Sized(HalfRow, 108).Out(out button);

    static SceneObject Picker(out AnimationScale animation)
    {
        SceneObject[] choices = [.. Languages.Select(Choice)];
        var window = Ui.Window(
            "LANGUAGE",
            out var close,
            Ui.Grid("Choices", 2, new(HalfRow, 130), 20, choices),
            Ui.Button("Apply", "APPLY").Out(out Button apply));

        // The veil springs up with the window, so it reaches far enough to cover the screen from the first frame.
        var picker = Ui.Group("LanguagePicker", Ui.Dim().Filling(-8000), Ui.UnderCounters(window));
        // Closing only switches the picker off, and leaves the settings popup beneath it open.
        close.Clicked += () => picker.SetActive(false);
        // Button n stands for language n, since both arrays follow the order of Languages.
        return picker.PopsIn(out animation, shown: false).With(new LanguageSetting
        {
            languages = [.. choices.Select(choice => choice.Require<Button>())],
            supportedLanguages = [.. Languages.Select(entry => entry.Language)],
            apply = apply,
        });
    }

    /// <summary>
    /// The object is named after the enum value and captioned in the language itself: German gives
    /// an object "German" that reads "Deutsch".
    /// </summary>
    static SceneObject Choice((Language Language, string OwnName) entry) =>
        Ui.Pressable($"{entry.Language}", Panels.Card, null, Ui.Label("Name", Fonts.Heading, entry.OwnName).Shifted(0, 4));
}
