using Hearthmarch.Game.Quests;

namespace Hearthmarch.Playtest.Driving;

/// <summary>Listening to the villagers.</summary>
public static class QuestSteps
{
    const float FadeSeconds = 0.25f;

    extension(Driver driver)
    {
        /// <summary>Taps through the dialog that is open, if one is, and gives its lines.</summary>
        public List<string> ReadDialog()
        {
            List<string> lines = [];
            while (Stage.Find<DialogController>() is { IsOpen: true } dialog)
            {
                lines.Add(dialog._text.Text);
                driver.TapWhenReady("Dialog/Next");
                driver.StepSeconds(FadeSeconds);
            }

            return lines;
        }
    }
}
