/*
 * Builds the captain's speech box inside a tap area and hands that area's button back as the
 * answer. The result starts inactive, so the caller must switch it on before it can be seen or
 * tapped, and must listen to the button itself.
 */
using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Skin;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>The captain's word before the opening's battle. A tap anywhere answers it.</summary>
static class LastStandSpeech
{
    public static SceneObject Create(out Button answer)
    {
        var words = Ui.Column(
            "Words",
            12,
            Ui.Paragraph("Text", Fonts.Body, "They outnumber us, my lord, and the valley is at our backs. Give the word!", 620)
                .Aligned(Align.Left),
            Ui.Label("Prompt", Fonts.Note, "Tap to charge").Pulsing());
        var box = Ui.Row("Speech", 28, Ui.Portrait("Captain", Portraits.Bust(Villagers.Captain), 240), words)
            .Padded(new Padding(52, 52, 52, 56))
            .On(Panels.Frame)
            .Docked(Align.Bottom, 0, Ui.BannerHeight + 30);
        return Ui.TapArea("LastStand").With(box).Out(out answer).FadesIn(out _).Inactive();
    }
}
