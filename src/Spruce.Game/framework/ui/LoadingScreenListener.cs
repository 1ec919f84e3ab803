namespace Spruce.Game;

/// <summary>Shows a room going from dirty to glowing, then loads the next scene of the list. It waits for nothing else.</summary>
public sealed class LoadingScreenListener : Behaviour
{
    public required Node DirtyState, GlowingState, CleanState, Broom;

    public void LoadAnotherScene() => SceneManager.Load(SceneManager.ActiveIndex + 1);

    protected override void OnEnable() => Run(Stages());

    IEnumerator<Wait> Stages()
    {
        DirtyState.Show();
        yield return Wait.Seconds(1.5f);
        DirtyState.Hide();
        Broom.Hide();
        GlowingState.Show();
        yield return Wait.Seconds(1);
        CleanState.Hide();
        After(1, LoadAnotherScene);
    }
}
