using Hearthmarch.Engine.Tweens;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Content.Skin;

/// <summary>Chained calls that dress a piece, animate it, and hand its widgets to the rules.</summary>
public static class UiDressing
{
    const float PopSeconds = 0.28f;
    const float FadeSeconds = 0.2f;

    extension(SceneObject self)
    {
        /// <summary>Hands back the piece's first widget of a kind, looking only under <paramref name="part"/> if given.</summary>
        public SceneObject Out<T>(out T widget, string? part = null) where T : Component
        {
            widget = (part is null ? self : self.Find(part))?.GetInTree<T>()
                ?? throw new InvalidOperationException($"'{self.Path}' has no {typeof(T).Name} in '{part ?? self.Name}'.");
            return self;
        }

        /// <summary>Hands back the piece itself.</summary>
        public SceneObject Out(out SceneObject piece) => piece = self;

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Puts a background behind it, which stops the pointer unless told otherwise.</summary>
        public SceneObject On(Sprite background, bool catchesPointer = true) => self.With(new Image
        {
            Sprite = background,
            Mode = background.Border == default ? ImageMode.Simple : ImageMode.Sliced,
            CatchesPointer = catchesPointer,
        });

        public SceneObject Tinted(Color color)
        {
            self.Require<Graphic>().Color = color;
            return self;
        }

        public SceneObject OnClick(Action action)
        {
            self.Out(out Button button);
            button.Clicked += action;
            return self;
        }

        /// <summary>Springs up as it is created, or, if not <paramref name="shown"/>, stays away until it is shown.</summary>
        public SceneObject PopsIn(out AnimationScale animation, bool shown = true) =>
            self.With(
                animation = new AnimationScale { ShowOnAwake = shown, AnimationEase = Ease.OutBack, Duration = PopSeconds });

        /// <summary>Fades in as it is created, or, if not <paramref name="shown"/>, stays away until it is shown.</summary>
        public SceneObject FadesIn(out AnimationFade animation, bool shown = true) =>
            self.With(new CanvasGroup(), animation = new AnimationFade { ShowOnAwake = shown, Duration = FadeSeconds });

        /// <summary>Keeps a world canvas parallel to the screen, however its owner turns.</summary>
        public SceneObject FacingCamera()
        {
            self.Require<Canvas>().FacesCamera = true;
            return self;
        }

        /// <summary>Turns slowly for as long as it shows.</summary>
        public SceneObject Spinning() => self.With(new IdleMotion { DegreesPerSecond = -18 });

        /// <summary>Swells and shrinks to catch the eye. It takes over the scale, so it cannot also pop in.</summary>
        public SceneObject Pulsing() => self.With(new IdleMotion { Swell = 0.06f });
    }
}
