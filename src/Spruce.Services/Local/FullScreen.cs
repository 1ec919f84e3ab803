namespace Spruce.Services;

/// <summary>The one screen that both networks' full-screen advertisements share, and the app state that follows from it.</summary>
sealed class FullScreen
{
    readonly Backend backend;
    readonly IServicePresenter presenter;
    AppState state = AppState.Foreground;
    bool isTaken, isMinimised;

    public FullScreen(Backend backend, IServicePresenter presenter)
    {
        (this.backend, this.presenter) = (backend, presenter);
        Device.BackgroundChanged += minimised =>
        {
            isMinimised = minimised;
            NoteState();
        };
    }

    public event Action<AppState>? AppStateChanged;

    /// <summary>False if the showing fails or the screen is taken. Otherwise the foreground notice, the reward and the closing come later, in that order.</summary>
    public bool TryShow(FullScreenFormat format, Operation operation, bool holdsGame, bool muted, Action? rewarded, Action closed)
    {
        if (isTaken || backend.Fails(operation))
            return false;
        isTaken = true;
        NoteState();
        if (holdsGame)
            Time.Hold();
        presenter.ShowFullScreen(format, muted, earned =>
        {
            isTaken = false;
            NoteState();
            if (holdsGame)
                backend.Post(Time.Release);
            if (earned && rewarded != null)
                backend.Post(rewarded);
            backend.Post(closed);
        });
        return true;
    }

    // Restoring the window under an advertisement is not yet a return to the game.
    void NoteState()
    {
        var now = isTaken || isMinimised ? AppState.Background : AppState.Foreground;
        if (now != state)
            backend.Post(() => AppStateChanged?.Invoke(now));
        state = now;
    }
}
