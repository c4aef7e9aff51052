/*
 * Opens on the OnShowDialog event, shows the first line, and moves on by one line at each tap
 * until the lines run out and the box closes. The event data holds indices into the shared lists
 * of lines and portraits, and current doubles as the open state.
 */
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Animations;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Quests;

/// <summary>The dialog box: a conversation, a line to each tap. Break ads keep away while it is open.</summary>
public sealed class DialogController : Component
{
    DialogEventData? current;
    int currentIndex;

    public required DialogConfigSO dialogConfig { get; init; }
    public required Image villager { get; init; }
    public required Label _text { get; init; }
    public required Button next { get; init; }
    public required AnimationFade animationFade { get; init; }
    public required BoolReference breakAdsRef { get; init; }

    public bool IsOpen => current is not null;

    public void OnShowDialog(DialogEventData data)
    {
        breakAdsRef.Value = false;
        (current, currentIndex) = (data, 0);
        animationFade.Show();
        SetupDialog(0);
        // The button outlives a conversation; a leftover listener would make one tap skip a line.
        next.ClearListeners();
        next.Clicked += NextStep;
    }

    public void SetupDialog(int index)
    {
        if (current is null || index < 0 || index >= current.StringId.Count)
            return;

        // StringId and SpriteId run in parallel, so SpriteId needs an entry for every line.
        _text.Text = dialogConfig.dialogSts[current.StringId[index]];
        villager.Sprite = dialogConfig.villagerSps[current.SpriteId[index]];
    }

    public void NextStep()
    {
        // With two lines, the first tap shows index 1 and the second closes. With no conversation
        // the comparison is false, which also closes.
        if (++currentIndex < current?.StringId.Count)
            SetupDialog(currentIndex);
        else
            Close();
    }

    public void Close()
    {
        animationFade.Hide();
        (current, currentIndex) = (null, 0);
        breakAdsRef.Value = true;
    }

    protected override void OnStart() => EventManager.RegisterEvent<DialogEventData>(GameEvents.OnShowDialog, OnShowDialog);

    protected override void OnDestroy() => EventManager.UnRegisterEvent<DialogEventData>(GameEvents.OnShowDialog, OnShowDialog);
}
