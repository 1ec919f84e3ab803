namespace Spruce.Game;

// What the steps of all six levels do alike.
public abstract partial class Level
{
    /// <summary><see cref="CountDone"/> has already ended the present step.</summary>
    bool isCompleted;

    /// <summary>Starts counting afresh and sets up the step's slot of the bar.</summary>
    protected void BeginStep(int slot)
    {
        (removeCount, isCompleted) = (0, false);
        ProgressionBarController.Instance?.SetUpSlot(slot);
    }

    protected static void ShowProgress(int slot, float amount) => ProgressionBarController.Instance?.FillSlot(slot, amount);

    /// <summary>Counts one more thing done, with a pulse. True when that was the last.</summary>
    protected bool CountOne(int slot, int goal)
    {
        removeCount++;
        Haptics.Rigid();
        ShowProgress(slot, removeCount / (float)goal);
        return removeCount == goal;
    }

    /// <summary>For a tool that may report the same thing again: shows how many are done, with a pulse. True the first time that all but <paramref name="spared"/> are.</summary>
    protected bool CountDone(int slot, int done, int goal, int spared = 0)
    {
        Haptics.Rigid();
        ShowProgress(slot, done / (float)goal);
        if (done < goal - spared || isCompleted)
            return false;
        isCompleted = true;
        return true;
    }

    /// <summary>Shows a surface's progress. True, with the haptics stopped, when it has reached the goal.</summary>
    protected static bool Rubbed(int slot, float progress, float goal)
    {
        ShowProgress(slot, progress);
        if (progress >= goal)
            Haptics.Stop();
        return progress >= goal;
    }

    /// <param name="slot">Is filled up.</param>
    /// <param name="endEvent">This step's.</param>
    /// <param name="nextStartEvent">Empty if the next step has none.</param>
    /// <param name="delay">Until the next step runs.</param>
    protected void EndStep(int slot, string endEvent, string nextStartEvent, float delay = 1)
    {
        Send(endEvent);
        currentEventName = nextStartEvent;
        LoadNextStep(delay);
        ShowProgress(slot, 1);
    }

    /// <summary>Fades out what is left of a surface, and then counts it as wholly erased.</summary>
    protected static Tween FadeAway(ScratchSurface surface) => surface.FadeTo(0, 0.5f, Ease.Linear).OnComplete(surface.EraseAll);

    /// <summary>The object is restored.</summary>
    protected void Celebrate()
    {
        Sparkle.Show();
        Sfx.Play(s => s.UiPopUpRewardGlow);
    }
}
