namespace Hearthmarch.Content.Skin;

/// <summary>The kit's sliders and bars, and the joystick.</summary>
public static class UiGauges
{
    const float GrooveRim = 5;
    const float KnobSize = 76;

    extension(Ui)
    {
        /// <summary>The whole of its height takes the finger, not just the groove. The knob is named "Handle".</summary>
        public static SceneObject Slider(string name, float width = 440)
        {
            const float grooveHeight = 36;
            var groove = Groove(Hue.Green, out var fill).Filling(new Padding(KnobSize / 4, (Ui.TouchSize - grooveHeight) / 2));
            var handle = Ui.Icon(Panels.Knob(Hue.Gold), KnobSize).Named("Handle");
            return Ui.Box(name, width, Ui.TouchSize, groove, Ui.Group("Travel", handle).Filling(new Padding(KnobSize / 2, 0)))
                .With(new Image { Color = Color.Clear }, new Slider { Fill = fill, Handle = handle.Rect });
        }

        /// <summary>A slider between a minus and a plus button.</summary>
        public static SceneObject Stepper(string name, out Button minus, out Slider slider, out Button plus, float width = 600) =>
            Ui.Row(
                    name,
                    6,
                    Ui.IconButton("Minus", Icons.Minus, Hue.Red, Ui.TouchSize).Out(out minus),
                    Ui.Slider("Slider").Growing().Out(out slider),
                    Ui.IconButton("Plus", Icons.Plus, Hue.Green, Ui.TouchSize).Out(out plus))
                .Wide(width);

        /// <summary>A progress bar: a slider from 0 to 1 that takes no input.</summary>
        public static SceneObject Bar(string name, Hue hue = Hue.Green, float width = 600, float height = 52) =>
            Ui.Box(name, width, height, Groove(hue, out var fill)).With(new Slider { Fill = fill, Interactable = false });

        /// <summary>A bar with a clock at its left end and the time across it.</summary>
        public static SceneObject TimerBar(string name, out Slider bar, out Label time, float width = 600) =>
            Ui.Bar(name, Hue.Blue, width, 60).Out(out bar).With(
                Ui.Icon(Icons.Clock, 88).Pinned(Align.Left, 12, 4),
                Ui.Label("Time", Fonts.Number).Filling(new Padding(56, 0, 16, 0)).Out(out time));

        /// <summary>A bar in the world, in metres, that needs no canvas. The rules tint the fill and scale it along x.</summary>
        public static SceneObject HealthBar(out SpriteView fill, float width = 1)
        {
            const float height = 0.15f;
            const float rim = 0.035f;
            fill = new SpriteView { Sprite = Panels.HealthFill, Size = new(width, height), Pivot = new(0, 0.5f) };
            var gloss = new SpriteView { Sprite = Panels.HealthGloss, Size = fill.Size, Pivot = fill.Pivot };
            return new SceneObject("HealthBar")
                .With(new SpriteView { Sprite = Panels.HealthGroove, Size = new(width + 2 * rim, height + 2 * rim) })
                .With(new SceneObject("Fill").At(-width / 2, 0, -rim).With(fill)
                    .With(new SceneObject("Gloss").At(0, 0, -rim).With(gloss)));
        }

        /// <summary>Covers its parent, and shows the stick wherever a finger lands on it.</summary>
        public static SceneObject Joystick(string name = "Joystick")
        {
            var knob = Ui.Icon(Panels.Knob(Hue.White), 140).Named("Knob");
            var ring = Ui.Picture("Ring", Artwork.JoystickRing, 310, 310).Pinned(Align.Bottom, 0, 640).With(knob);
            return Ui.Group(name, ring)
                .With(new Image { Color = Color.Clear }, new Joystick { Base = ring.Rect, Knob = knob.Rect });
        }
    }

    static SceneObject Groove(Hue hue, out AnchoredRect fill)
    {
        var filling = Ui.Group("Fill").Filling(GrooveRim)
            .With(new Image { Sprite = Panels.Fill(hue), Mode = ImageMode.Filled, CatchesPointer = false });
        fill = filling.Rect;
        return Ui.Group("Groove", filling).On(Panels.Track, catchesPointer: false);
    }
}
