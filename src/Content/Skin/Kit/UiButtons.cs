namespace Hearthmarch.Content.Skin;

/// <summary>The widgets of a setting's switch: the rules show one of the two labels and swap the two backgrounds.</summary>
public sealed record ToggleParts(Button Button, Label On, Label Off, Image Box);

/// <summary>
/// The kit's buttons. Each sinks and clicks when pressed and turns grey when off; its picture is its background.
/// </summary>
public static class UiButtons
{
    const float Width = 360;
    const float Height = 124;
    const float SinkDepth = 7;
    const float HudKeyMargin = 24;

    // The face of a key: clear of its outline, and above its lip.
    static readonly Padding KeyFace = new(24, 8, 24, 22);

    extension(Ui)
    {
        /// <summary>Green to confirm, orange to fight. Its label is named "Caption".</summary>
        public static SceneObject Button(string name, string text, Hue hue = Hue.Green, Sprite? icon = null)
        {
            var caption = Ui.Label("Caption", Fonts.Button, text).Growing();
            return Ui.Button(name, hue, icon is null ? [caption] : [Ui.Icon(icon, 76), caption]);
        }

        /// <summary>A button with any pieces in a row on its face.</summary>
        public static SceneObject Button(string name, Hue hue, params IEnumerable<SceneObject> content) =>
            Ui.Pressable(name, Panels.Button(hue), Panels.Button(Hue.Grey), Ui.Row("Content", 8, content).Filling(KeyFace))
                .Sized(Width, Height);

        public static SceneObject AdButton(string name, string text) => Ui.Button(name, text, Hue.Blue, Icons.Ad).Wide(400);

        public static SceneObject IconButton(string name, Sprite icon, Hue hue = Hue.Blue, float size = 104) =>
            Ui.Pressable(name, Panels.Button(hue), Panels.Button(Hue.Grey), IconOnKey(icon, size * 0.62f, size))
                .Sized(size, size);

        public static SceneObject RoundButton(string name, Sprite icon, Hue hue = Hue.Blue, float size = 112) =>
            Ui.Pressable(name, Panels.RoundButton(hue), Panels.RoundButton(Hue.Grey), IconOnKey(icon, size * 0.54f, size))
                .Sized(size, size);

        public static SceneObject CloseButton(string name = "Close")
        {
            var close = Ui.RoundButton(name, Icons.Close, Hue.Red).Out(out Button button);
            button.Feedback = UiSounds.Close;
            return close;
        }

        /// <summary>A large key of the HUD, its icon bursting out of the top and a word under it.</summary>
        public static SceneObject MenuButton(string name, Sprite icon, string text, Hue hue = Hue.Blue, float size = 190) =>
            Ui.Pressable(
                    name,
                    Panels.Button(hue),
                    Panels.Button(Hue.Grey),
                    Ui.Icon(icon, size * 0.76f).Shifted(0, size * 0.2f),
                    Ui.Label("Caption", Fonts.Button.Sized(Math.Max(size * 0.19f, Fonts.SmallestSize)), text)
                        .Wide(size - 30)
                        .Pinned(Align.Bottom, 0, 24 + size * 0.13f))
                .Sized(size, size);

        /// <summary>A menu button that stands on the bottom edge, that far right of the middle.</summary>
        public static SceneObject HudKey(string name, Sprite icon, string text, Hue hue, float size, float x) =>
            Ui.MenuButton(name, icon, text, hue, size).Pinned(Align.Bottom, x, HudKeyMargin + size / 2);

        /// <summary>The chosen tab is the one that is switched off, so that is the bright one.</summary>
        public static SceneObject Tab(string name, string text) =>
            Ui.Pressable(name, Panels.Tab(Hue.Brown), Panels.Tab(Hue.Orange), Ui.Label("Caption", Fonts.Button, text).Filling(12))
                .Sized(Width, Ui.TouchSize);

        /// <summary>A window-wide row for one setting.</summary>
        public static SceneObject Toggle(string name, Sprite icon, string text, out ToggleParts parts)
        {
            var row = Ui.Card(
                $"{name}Row",
                140,
                Ui.Panel("Box", Panels.Niche(Hue.Blue), 108, 108, Ui.Icon(icon, 76)).Out(out Image box),
                Ui.Label("Name", Fonts.Heading, text).Growing().Aligned(Align.Left),
                Ui.Button(
                        name,
                        Hue.Green,
                        Ui.Label("On", Fonts.Button, "ON").Out(out Label on),
                        Ui.Label("Off", Fonts.Button, "OFF").Out(out Label off).Inactive())
                    .Sized(220, 108)
                    .Out(out Button button));
            parts = new(button, on, off, box);
            return row;
        }

        /// <summary>Any picture as a button. With no sprite for being off, it darkens instead.</summary>
        public static SceneObject Pressable(string name, Sprite sprite, Sprite? off, params IEnumerable<SceneObject> content)
        {
            var face = Ui.Group("Face", content).On(sprite).Out(out Image background);
            return Ui.Box(name, Ui.TouchSize, Ui.TouchSize, face).With(new Button
            {
                Background = background,
                DisabledSprite = off,
                Face = face.Rect,
                SinkDepth = SinkDepth,
                Feedback = UiSounds.Tap,
            });
        }

        /// <summary>An unseen button that covers its parent.</summary>
        public static SceneObject TapArea(string name) => Ui.Group(name).With(new Image { Color = Color.Clear }, new Button());
    }

    static SceneObject IconOnKey(Sprite icon, float size, float keySize) => Ui.Icon(icon, size).Shifted(0, keySize * 0.05f);
}
