/*
 * Exercises the settings popup together with the player data and audio channels behind it. The
 * constructor opens the popup over a settled village, so tests can tap its buttons at once; after
 * a relaunch Open has to be called again before its labels can be read. Saved and Volumes look up
 * the current player and channels at each use, so after a relaunch they show what was stored and
 * applied again.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Hud;
using Hearthmarch.Tests.Game.Village;
using Hearthmarch.Toolkit.Device;
using Kovra.Audio;

namespace Hearthmarch.Tests.Game.Hud;

public sealed class SettingTests : VillageTest
{
    public SettingTests()
    {
        Start(Settled);
        Open();
    }

    static SettingData Saved => DataManager.Player.SettingData;

    static (float Music, float Sound) Volumes =>
        (AudioPlayer.Instance.MusicChannel.Decibels, AudioPlayer.Instance.SoundChannel.Decibels);

    /// <summary>
    /// Music is tapped twice and ends on, while sound and vibration are tapped once and end off, so
    /// a relaunch that reset or mixed up the switches would show.
    /// </summary>
    [Fact]
    public void Each_switch_mutes_its_own_channel_and_survives_a_relaunch()
    {
        Driver.Tap("Settings/Music");
        Assert.Equal((SoundChannel.Silent, 0), Volumes);
        Driver.Tap("Settings/Sound");
        Driver.Tap("Settings/Music");
        Driver.Tap("Settings/Vibration");

        Driver.RelaunchToVillage();
        Assert.Equal((0, SoundChannel.Silent), Volumes);
        Open();
        Assert.All(["Music/On", "Sound/Off", "Vibration/Off"], label => Assert.True(Driver.IsShown(label)));
        Assert.False(Driver.IsShown("Sound/On"));
    }

    [Fact]
    public void Vibration_answers_once_when_switched_on_and_stays_off_across_a_relaunch()
    {
        var motor = new Motor();
        VibrationController.Vibrator = motor;

        // Vibration starts switched on, so three taps go off, on, off: a stop, one 500 ms pulse,
        // and a stop.
        foreach (var _ in Enumerable.Range(0, 3))
            Driver.Tap("Settings/Vibration");
        Assert.Equal(["stop", "500 ms", "stop"], motor.Orders);

        Driver.RelaunchToVillage();
        Assert.False(Saved.IsOnHaptic);
    }

    [Fact]
    public void A_language_is_stored_only_when_it_is_applied()
    {
        Choose("German", then: "LanguagePicker/Close");
        Assert.Equal(Language.English, Saved.CurrentLanguage);

        Choose("Spanish", then: "Apply");
        Assert.True(Driver.CanTap("Settings/Music"));
        Driver.RelaunchToVillage();
        Assert.Equal(Language.Spanish, Saved.CurrentLanguage);
    }

    [Fact]
    public void The_links_open_the_tuned_pages_and_ad_breaks_wait_until_the_popup_closes()
    {
        Driver.Tap("Policy");
        Driver.Tap("Terms");

        var pages = Tables.LegalPages.Value;
        Assert.Equal([new Uri(pages.PrivacyPolicy), new Uri(pages.TermsOfService)], Driver.OpenedPages);
        Assert.Matches(@"^VERSION \d+\.\d+\.\d+$", Driver.TextOf("Settings/Version"));
        Assert.False(SharedVariables.Current.BreakAds.Value);
        Driver.Tap("Settings/Close");
        Assert.True(SharedVariables.Current.BreakAds.Value);
    }

    [Fact]
    public void Windows_and_buttons_are_heard_unless_sound_is_off()
    {
        Assert.Equal(["Open"], InterfaceSounds());
        Assert.Equal(["Tap"], SoundsOf("Settings/Vibration"));
        // The first tap switches sound off and must itself be silent; the second switches it on
        // again and must already be heard.
        Assert.Empty(SoundsOf("Settings/Sound"));
        Assert.Equal(["Tap"], SoundsOf("Settings/Sound"));
        Assert.Equal(["Close"], SoundsOf("Settings/Close"));
    }

    /// <summary>
    /// Entries are found by position, not by the number they are made with: index 0 returns the
    /// entry made with 7. Index 1 lacks French and falls back to English, index 2 has only German
    /// and names the missing language, and 3 and -1 lie outside the three entries.
    /// </summary>
    [Theory]
    [InlineData(0, "Bonjour")]
    [InlineData(1, "Farewell")]
    [InlineData(2, "<Missing French>")]
    [InlineData(3, "<Missing 3>")]
    [InlineData(-1, "<Missing -1>")]
    public void The_string_table_falls_back_to_English_and_then_to_a_placeholder(int index, string expected)
    {
        Saved.CurrentLanguage = Language.French;
        var table = new LocaleSO();
        table.AddEntry(new(7, [new(Language.English, "Hello"), new(Language.French, "Bonjour")]));
        table.AddEntry(new(0, [new(Language.German, "Lebwohl"), new(Language.English, "Farewell")]));
        table.AddEntry(new(3, [new(Language.German, "Danke")]));

        Assert.Equal(expected, table.GetStringById(index));
    }

    /// <summary>
    /// Sources that are placed in the world or that loop are left out, so what remains are one-shot
    /// interface sounds still playing now.
    /// </summary>
    static List<string> InterfaceSounds() =>
    [
        .. AudioPlayer.Instance.Object.AllInTree<SoundSource>()
            .Where(source => source is { IsPlaying: true, IsSpatial: false, Loops: false })
            .Select(source => source.Clip!.Name),
    ];

    List<string> SoundsOf(string button)
    {
        // Sounds from earlier taps have to run out first, or they would be listed along with this
        // one.
        Driver.StepSeconds(1);
        Driver.Tap(button);
        return InterfaceSounds();
    }

    void Open()
    {
        Driver.Tap("SettingsButton");
        Driver.StepSeconds(0.4f);
    }

    void Choose(string language, string then)
    {
        Driver.Tap("Settings/Language");
        Driver.StepSeconds(0.4f);
        Driver.Tap(language);
        Driver.Tap(then);
    }

    sealed class Motor : IVibrator
    {
        public List<string> Orders { get; } = [];

        public void Vibrate(long milliseconds, int amplitude, bool cancelFirst) => Orders.Add($"{milliseconds} ms");

        public void Cancel() => Orders.Add("stop");
    }
}
