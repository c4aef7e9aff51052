/*
 * Lays out the dialog overlay, with a dimmed screen, the speaker's picture, the box for his line
 * and a tap area, and fades it as one panel that starts hidden. The picture has no sprite yet;
 * DialogController gets it and the label, together with the lines and speakers that
 * QuestBook.Dialogs supplies.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Quests;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The speaker, looking over the box that holds his line. A tap anywhere goes on.</summary>
static class DialogBox
{
    const float Width = 1020;
    const float Height = 340;
    /// <summary>
    /// Raised by Height - 50 = 290, the portrait overlaps the top 50 units of the box and reaches
    /// up to 730.
    /// </summary>
    const float PortraitSize = 440;

    public static SceneObject Create()
    {
        var speech = Ui.Box(
            "Speech",
            Width,
            Height,
            Ui.Picture("Speaker", null, PortraitSize, PortraitSize)
                .Docked(Align.BottomLeft, 20, Height - 50)
                .Out(out Image speaker),
            Ui.Panel(
                "Box",
                Panels.Frame,
                Width,
                Height,
                Ui.Paragraph("Line", Fonts.Heading).Filling(new Padding(64, 48, 130, 56)).Aligned(Align.Left).Out(out Label line),
                Ui.Icon(Icons.Next, 72).Pinned(Align.BottomRight, -88, 96).Pulsing()));
        var panel = Ui.Group(
            "Dialog",
            Ui.Dim().Tinted(UiColors.Veil.WithAlpha(0.35f)),
            Ui.AboveBanner(speech.Docked(Align.Bottom, 0, 10)),
            Ui.TapArea("Next").Out(out Button next));
        return Ui.Canvas("Dialogs", UiLayer.Dialog, panel.FadesIn(out var fade, shown: false)).With(new DialogController
        {
            dialogConfig = QuestBook.Dialogs(),
            villager = speaker,
            _text = line,
            next = next,
            animationFade = fade,
            breakAdsRef = SharedVariables.Current.BreakAds,
        });
    }
}
