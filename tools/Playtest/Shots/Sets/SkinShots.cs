/*
 * Shows the interface art in two forms: contact sheets gathered from the catalogs by reflection,
 * and mock screens built from the kit's own pieces. Take hands a builder method for each mock to
 * Show, which opens an empty run, places the result, fills in long amounts and saves it. The signs
 * and health bars that stand in the world skip Show and get a closer camera. No game scene is
 * opened, so the values on view are set here.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>All interface art, and every piece of the kit on mock screens that carry the longest amounts.</summary>
sealed class SkinShots : IShotSet
{
    const string Millions = "8888888";

    public string Name => "skin";

    public void Take(Studio studio)
    {
        studio.Sheet("icons", SpritesOf(typeof(Icons)));
        studio.Sheet("artwork", SpritesOf(typeof(Artwork)), new SheetStyle(Cell: 300, Columns: 5));
        Show(studio, "hud", Hud);
        Show(studio, "upgrade", Upgrade);
        Show(studio, "controls", Controls);
        Show(studio, "result", Result);

        var driver = studio.Open();
        Studio.Aim(Vector3.Zero, distance: 20);
        Stage.Place(InTheWorld());
        driver.Step(2);
        studio.Snap("world");
    }

    /// <summary>
    /// Picks the public properties whose type is exactly Sprite, so a sprite added to a catalog
    /// joins its sheet without a change here. Reading with a null target works for static
    /// properties; an instance property of that type would throw.
    /// </summary>
    static IEnumerable<(string, Sprite)> SpritesOf(Type catalog) =>
        from property in catalog.GetProperties()
        where property.PropertyType == typeof(Sprite)
        select (property.Name, (Sprite)property.GetValue(null)!);

    /// <summary>
    /// Takes the builder rather than a built screen, because the screen must be made after
    /// studio.Open has started the new run.
    /// </summary>
    static void Show(Studio studio, string name, Func<SceneObject> screen)
    {
        var driver = studio.Open();
        Studio.Aim(Vector3.Zero);
        Stage.Place(Ui.Canvas("Backdrop", UiLayer.Joystick, Ui.Group("Valley").On(Artwork.Splash)));
        var shown = Stage.Place(screen());
        // Labels are found by their object's name, so one with another name keeps the text its
        // builder gave it.
        foreach (var label in shown.AllInTree<Label>().Where(label => label.Object.Name == "Amount"))
            label.Text = Millions;
        foreach (var slider in shown.AllInTree<Slider>())
            slider.Value = 0.6f;
        // Gives opening motion time to play, including the tween that Upgrade delays by 0.1
        // seconds.
        driver.StepSeconds(1);
        studio.Snap(name);
    }

    /// <summary>
    /// The wallet takes the first six resource types in three columns, which makes two rows.
    /// </summary>
    static SceneObject Hud() => Ui.Canvas("Hud", UiLayer.Hud, Ui.AboveBanner(
        Ui.Grid("Wallet", 3, new(280, 64), 28, Enum.GetValues<ResourceType>()[..6].Select(Counter)).Docked(Align.TopLeft, 40, 30),
        Ui.IconButton("Settings", Icons.Settings).Docked(Align.TopRight, 16, 30),
        Ui.Picture("Logo", Artwork.Logo, 760, 580).Shifted(0, 330),
        Ui.Bubble("Site", Ui.Icon(Icons.Hammer), Ui.LightPrice("Price", Icons.Wood, out _)).Shifted(-240, -230),
        Ui.Toast("News", "Not enough wood").Shifted(0, -430),
        Ui.Row(
                "Menu",
                60,
                Ui.MenuButton("Farmers", Icons.Farmer, "FARMERS", Hue.Green),
                Ui.MenuButton("Battle", Icons.Battle, "BATTLE", Hue.Orange, 260).With(Ui.Hand()),
                Ui.MenuButton("Train", Icons.Train, "TRAIN"))
            .Aligned(Align.Bottom)
            .Docked(Align.Bottom, 0, 20)));

    static SceneObject Counter(ResourceType type) => Ui.Pill($"{type}Counter", Icons.Of(type), out _);

    /// <summary>
    /// Builds the popup first and sets its values through the out variables, since the pieces exist
    /// only once the calls have run.
    /// </summary>
    static SceneObject Upgrade()
    {
        var popup = Ui.Popup(
            "Upgrade",
            "BATTLEELEPHANT",
            out _,
            Ui.Portrait("Unit", Icons.Elephant, 280).With(Ui.Badge("Level", "LV3").Pinned(Align.Bottom, 0, 14)),
            Ui.Paragraph("Story", Fonts.Body, "Huge and slow. It tramples whole ranks of swordsmen, but fears the pike."),
            Ui.Stat("Health", Icons.Heart, "Health", out var health),
            Ui.Stat("Attack", Icons.Sword, "Attack", out var attack),
            Ui.Divider("UPGRADE COST"),
            Ui.Row("Prices", 40, Ui.Price("First", Icons.Food, out _), Ui.Price("Second", Icons.Gold, out var lacking)),
            Ui.TimerBar("Timer", out _, out var time),
            Ui.Row("Actions", 30, Ui.Button("Upgrade", "UPGRADE"), Ui.AdButton("Hurry", "SPEED UP")));
        (health.Value.Text, health.NextValue.Text, attack.Value.Text, time.Text) = ("1200", "1450", "85", "00:12:30");
        // Health alone is given a next value, so its current value moves 65 to the left while
        // attack stays in place.
        health.Value.Object.Shifted(-65, 0);
        lacking.Color = UiColors.Short;
        // The popup is placed only after this method returns, so the delay holds Show back until
        // the run is stepped.
        Tween.After(0.1f, health.Next.Show);
        return popup;
    }

    /// <summary>
    /// Two buttons are caught with Out while the tree is built and then disabled, so that each is
    /// seen beside an enabled one: BUY next to SELL, and TRAIN next to FIGHT.
    /// </summary>
    static SceneObject Controls()
    {
        var popup = Ui.Popup(
            "Controls",
            "SETTINGS",
            out _,
            Ui.Column(
                "Market",
                0,
                Ui.Row("Tabs", 12, Ui.Tab("Buy", "BUY").Out(out Button chosen), Ui.Tab("Sell", "SELL")),
                Ui.Card("Trade", 140, Ui.LightPrice("Price", Icons.Stone, out _), Ui.Stepper("Count", out _, out _, out _, 580))),
            Ui.Toggle("Music", Icons.Music, "Music", out _),
            Ui.Scroll("List", Ui.InnerWidth, 340, Ui.Grid("Hues", 3, new(280, 124), 10, Enum.GetValues<Hue>().Select(Swatch))),
            Ui.Bar("Progress", Hue.Gold),
            Ui.Row("Actions", 30, Ui.Button("Off", "TRAIN").Out(out Button off), Ui.Button("Fight", "FIGHT", Hue.Orange)));
        (chosen.Interactable, off.Interactable) = (false, false);
        return popup;
    }

    /// <summary>
    /// One bar keeps its full width and the other is scaled to 0.4 along x, so a whole and a partly
    /// drained bar stand side by side.
    /// </summary>
    static SceneObject InTheWorld()
    {
        var world = new SceneObject("World").With(
            Ui.WorldCanvas("Sign", Ui.Bubble("Site", Ui.LightPrice("Price", Icons.Wood, out _))).FacingCamera().At(0, 0, 2),
            Ui.HealthBar(out var ours).Turned(0, 50).At(-1, 0, 0),
            Ui.HealthBar(out var theirs).Turned(0, 50).At(1, 0, 0));
        (ours.Color, theirs.Color, theirs.Transform.LocalScale) = (Color.Green, Color.Red, new(0.4f, 1, 1));
        return world;
    }

    /// <summary>
    /// The hue's name serves as both object name and caption, so a swatch can be matched to its
    /// enum value in the picture.
    /// </summary>
    static SceneObject Swatch(Hue hue) => Ui.Button($"{hue}", $"{hue}", hue);

    /// <summary>
    /// Puts both outcomes in one column, so a single picture covers victory and defeat.
    /// </summary>
    static SceneObject Result() => Ui.Canvas(
        "Result",
        UiLayer.Result,
        Ui.Dim(),
        Ui.Column("Banners", 80, Ui.VictoryBanner("VICTORY"), Ui.DefeatBanner("DEFEAT")),
        Ui.Picture("Ring", Artwork.JoystickRing, 310, 310)
            .Docked(Align.Bottom, 0, 60)
            .With(Ui.Icon(Panels.Knob(Hue.White), 140)));
}
