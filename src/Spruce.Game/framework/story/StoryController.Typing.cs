/*
 * Types the story's lines one at a time while their voice clips play. Say stores the step that
 * comes next and starts TypingNarration, which ends by calling OnClick_Continue itself or, if
 * changeScene was set, by raising canContinue and leaving the call to a tap. A tap before that
 * only completes the line and stops its voice.
 */
namespace Spruce.Game;

public sealed partial class StoryController
{
    const float FullStopFactor = 4;

    /// <summary>In the order in which they are said.</summary>
    public required string[] dialogues;

    /// <summary>One for each line.</summary>
    public required AudioClip[] dialoguesClips;

    public required AudioSource dialoguesAudioSource;

    /// <summary>Letters per second.</summary>
    public float narrationSpeed = 2.8f;

    int dialogueIndex = -1;

    /// <summary>The present line waits for a tap, rather than going on by itself.</summary>
    bool changeScene;

    bool canContinue, immediateComplete;

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed || UIManager.Required.IsPointerOverUI())
            return;
        if (canContinue)
        {
            OnClick_Continue();
        }
        else if (!immediateComplete)
        {
            immediateComplete = true;
            dialoguesAudioSource.Stop();
        }
    }

    void Say(TextBox box, Action then)
    {
        nextCallback = then;
        Run(TypingNarration(box));
    }

    IEnumerator<Wait> TypingNarration(TextBox box)
    {
        // Forgets a tap made during the picture change, which would otherwise complete this line
        // at once.
        immediateComplete = false;
        yield return Wait.Frame;
        skipBtn.Show();
        box.textBox.Show();
        box.NextButton?.Hide();
        canContinue = false;
        // Every call takes the next line, so the calls to Say must come in the order of dialogues.
        // Past the last line the routine ends without going on to the next step.
        if (++dialogueIndex >= dialogues.Length)
            yield break;

        dialoguesAudioSource.Clip = dialoguesClips[dialogueIndex];
        dialoguesAudioSource.Play();
        var line = dialogues[dialogueIndex];
        for (var i = 0; i < line.Length && !immediateComplete; i++)
        {
            box.textComponent.Text = line[..(i + 1)];
            // Only the last of a run of dots within the line gets the long pause: at 2.8 letters
            // per second that is 4 / 2.8, about 1.43 s, instead of 0.36 s.
            var endsSentence = line[i] == '.' && i + 1 < line.Length && line[i + 1] != '.';
            yield return Wait.Seconds((endsSentence ? FullStopFactor : 1) / narrationSpeed);
        }
        box.textComponent.Text = line;

        yield return Wait.Seconds(0.3f);
        box.NextButton?.Show();
        if (!immediateComplete)
            yield return Wait.Seconds(0.5f);
        if (changeScene)
            (changeScene, canContinue) = (false, true);
        else
            OnClick_Continue();
    }
}
