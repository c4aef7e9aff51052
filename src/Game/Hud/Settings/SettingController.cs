/*
 * Shows the player's music, sound and vibration switches and puts a change into effect as soon as
 * its button is clicked. OnStart wires the buttons, then draws the three switches from the saved
 * record and applies them. A click runs ToggleSetting, which flips the saved flag, redraws its
 * switch and passes the settings on to sound and vibration. The popup's place is claimed before
 * the scene is added, and Close gives it back through the base class.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Animations;
using Hearthmarch.Toolkit.Device;

namespace Hearthmarch.Game.Hud;

/// <summary>The settings popup. Every change goes into the saved record at once.</summary>
public sealed class SettingController() : PopupScreen(SceneNames.Setting, "scr_setting")
{
    const int Music = 0;
    const int Sound = 1;
    const int Haptic = 2;
    const int FeedbackMilliseconds = 500;
    const int FeedbackAmplitude = 1;

    public required Button musicBtn { get; init; }
    public required Button soundBtn { get; init; }
    public required Button hapticBtn { get; init; }
    public required Button policyBtn { get; init; }
    public required Button termBtn { get; init; }
    public required Button languageBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required OnOff<Label> musicBtnTexts { get; init; }
    public required OnOff<Label> soundBtnTexts { get; init; }
    public required OnOff<Label> hapticBtnTexts { get; init; }
    public required OnOff<Sprite> btnSps { get; init; }

    /// <summary>Behind the icons of music, sound and vibration, in that order.</summary>
    public required IReadOnlyList<Image> boxs { get; init; }

    public required OnOff<Sprite> boxSps { get; init; }
    public required AnimationScale languagePopUp { get; init; }
    public required Label ver { get; init; }
    public required LegalPages Pages { get; init; }

    static SettingData settingData => DataManager.Player.SettingData;

    /// <summary>
    /// The flag must be a reference into the saved record: ApplySettings reads the record again and
    /// not this argument, so flipping a copy would change the picture but not the sound.
    /// </summary>
    public void ToggleSetting(ref bool flag, int index, Button button, OnOff<Label> labels)
    {
        flag = !flag;
        UpdateSettingUI(flag, index, button, labels);
        ApplySettings();
        // Switching vibration on is confirmed by a buzz. It comes after ApplySettings, which reads
        // the flag just flipped and so does not cancel vibration in this case.
        if (index == Haptic && flag)
            VibrationController.OnVibration(FeedbackMilliseconds, FeedbackAmplitude);
    }

    public void UpdateStatusAll()
    {
        UpdateSettingUI(settingData.IsOnMusic, Music, musicBtn, musicBtnTexts);
        UpdateSettingUI(settingData.IsOnSound, Sound, soundBtn, soundBtnTexts);
        UpdateSettingUI(settingData.IsOnHaptic, Haptic, hapticBtn, hapticBtnTexts);
        ApplySettings();
    }

    public void UpdateSettingUI(bool isOn, int index, Button button, OnOff<Label> labels)
    {
        labels.On.Object.SetActive(isOn);
        labels.Off.Object.SetActive(!isOn);
        // A button without a background skips this step; its labels and its box still change.
        button.Background?.Sprite = btnSps.For(isOn);
        boxs[index].Sprite = boxSps.For(isOn);
    }

    public void ShowLanguagePopUp()
    {
        languagePopUp.Object.SetActive(true);
        languagePopUp.Show();
    }

    public void Policy() => Browser.Open(Pages.PrivacyPolicy);

    public void Term() => Browser.Open(Pages.TermsOfService);

    public Task Close() => CloseScene();

    protected override void OnCreate() => breakAdsRef.Value = false;

    protected override void OnStart()
    {
        base.OnStart();
        closeBtn.Clicked += () => Close().Forget();
        policyBtn.Clicked += Policy;
        termBtn.Clicked += Term;
        musicBtn.Clicked += () => ToggleSetting(ref settingData.IsOnMusic, Music, musicBtn, musicBtnTexts);
        soundBtn.Clicked += () => ToggleSetting(ref settingData.IsOnSound, Sound, soundBtn, soundBtnTexts);
        hapticBtn.Clicked += () => ToggleSetting(ref settingData.IsOnHaptic, Haptic, hapticBtn, hapticBtnTexts);
        languageBtn.Clicked += ShowLanguagePopUp;
        UpdateStatusAll();
        ver.Text = $"VERSION {typeof(SettingController).Assembly.GetName().Version?.ToString(3)}";
    }

    static void ApplySettings()
    {
        // The record holds what is on while the manager is told what to disable, hence the
        // negations.
        SoundManagerSO.Instance.DisableMusic(!settingData.IsOnMusic);
        SoundManagerSO.Instance.DisableSound(!settingData.IsOnSound);
        if (!settingData.IsOnHaptic)
            VibrationController.CancelVibration();
    }
}
