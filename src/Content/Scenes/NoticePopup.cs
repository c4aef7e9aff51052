using Hearthmarch.Content.Skin;

namespace Hearthmarch.Content.Scenes;

/// <summary>A message that lies over every scene until the player has read it.</summary>
public static class NoticePopup
{
    public static void Show(string message)
    {
        var window = Ui.Window(
            "Notice", Ui.Paragraph("Message", Fonts.Body, message), Ui.Button("Dismiss", "OK").Out(out Button dismiss));
        var canvas = Ui.Canvas("Notice", Enum.GetValues<UiLayer>().Max(), Ui.Dim(), window);
        dismiss.Clicked += canvas.Destroy;
        canvas.KeepAcrossScenes();
    }
}
