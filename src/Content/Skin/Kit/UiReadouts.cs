using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Content.Skin;

/// <summary>The widgets of a stat row. The value rests at x 0; slid 65 to the left, it makes room for the next one.</summary>
public sealed record StatParts(Image Icon, Label Value, Label NextValue, AnimationScale Next);

/// <summary>The kit's pieces that show a figure or a picture. None of them stops the pointer.</summary>
public static class UiReadouts
{
    extension(Ui)
    {
        /// <summary>A counter over the world, with room for seven digits.</summary>
        public static SceneObject Pill(string name, Sprite? icon, out Label amount, float width = 250) =>
            Chip(name, Panels.Pill, icon, Fonts.Number, width, 64).Out(out amount);

        /// <summary>A price on a dark chip, for an amount written in white or red. Its image "Icon" shows the resource.</summary>
        public static SceneObject Price(string name, Sprite? icon, out Label amount, float width = 240) =>
            Chip(name, Panels.DarkWell, icon, Fonts.Number, width, 68).Out(out amount);

        /// <summary>A price on a light chip, for an amount written in black or red.</summary>
        public static SceneObject LightPrice(string name, Sprite? icon, out Label amount, float width = 240) =>
            Chip(name, Panels.Well, icon, Fonts.Body, width, 68).Out(out amount);

        /// <summary>A short text on a small plate, such as a level or a count.</summary>
        public static SceneObject Badge(string name, string text = "", Hue hue = Hue.Blue, float width = 120) =>
            Ui.Box(name, width, 60, Ui.Label("Text", Fonts.Caption, text).Filling(new Padding(8, 0, 8, 6)))
                .On(Panels.Plate(hue), catchesPointer: false);

        /// <summary>A picture, named "Picture", in a gilt frame.</summary>
        public static SceneObject Portrait(string name, Sprite? picture, float size = 200, Hue hue = Hue.Blue) =>
            Ui.Box(name, size, size, Ui.Picture("Picture", picture, size, size).Filling(14))
                .On(Panels.Niche(hue), catchesPointer: false);

        /// <summary>An icon, a name and a figure, with the next level's figure hidden beside it.</summary>
        public static SceneObject Stat(string name, Sprite? icon, string text, out StatParts parts, float width = Ui.InnerWidth)
        {
            const float figureWidth = 124;
            var next = Ui.Box(
                "Next",
                160,
                60,
                Ui.Icon(Icons.Next, 38).Docked(Align.Left),
                Ui.Label("NextValue", Fonts.Body.In(UiColors.Gain)).Wide(figureWidth).Docked(Align.Right));
            next.Out(out Label nextValue);
            var row = Ui.Row(
                name,
                14,
                Ui.Icon(icon, 68).Out(out Image image),
                Ui.Label("Name", Fonts.Body.In(UiColors.FadedInk), text).Growing().Aligned(Align.Left),
                Ui.Box(
                    "Figures",
                    2 * figureWidth,
                    60,
                    Ui.Label("Value", Fonts.Body).Wide(figureWidth).Out(out Label value),
                    next.Shifted(78, 0).PopsIn(out var animation, shown: false)));
            parts = new(image, value, nextValue, animation);
            return row.Sized(width, 88).Padded(new Padding(16, 4, 44, 0)).On(Panels.Well, catchesPointer: false);
        }
    }

    // The icon overhangs the left end, which leaves the digits most of the width.
    static SceneObject Chip(string name, Sprite background, Sprite? icon, TextStyle style, float width, float height) =>
        Ui.Box(
                name,
                width,
                height,
                Ui.Icon(icon, height + 14).Pinned(Align.Left, height * 0.36f),
                Ui.Label("Amount", style, "0").Filling(new Padding(height, 0, 14, 0)))
            .On(background, catchesPointer: false);
}
