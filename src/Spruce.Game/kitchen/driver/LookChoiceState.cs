namespace Spruce.Game;

/// <summary>The last state of the cabinet, the sink and the stove. Looks are stored by number from 1; 0 is the plain one that nobody picked.</summary>
public abstract class LookChoiceState : ChoiceState
{
    /// <summary>From look 1 on.</summary>
    public required Node[] skins;

    public required Node skinsPanel;

    /// <summary>What the first button passes to <see cref="OnClickSkins"/>.</summary>
    public virtual int FirstButton => 1;

    /// <summary>Shown until a look is picked.</summary>
    protected abstract Node DefaultLook { get; }

    public override void OnEnter() => After(1, EnableSkinsPanel);

    public override void OnExit()
    {
        // The driver enters the last state once more for the fade, and the panel must not come back then.
        skinsPanel.Destroy();
        base.OnExit();
    }

    public void OnClickSkins(int index)
    {
        DefaultLook.Hide();
        Pick(skins, index - FirstButton);
        SetSkinOnPref(index - FirstButton + 1);
    }

    /// <summary>Stores the look and, if it is a rewarded one, that it has been earned.</summary>
    public abstract void SetSkinOnPref(int look);

    public void EnableSkinsPanel()
    {
        if (skinsPanel.Live?.Show() != null)
            NextButton.Show();
    }
}
