/*
 * Simulates a second advertising network whose loads hand out advertisements good for one showing.
 * Load gives an Ad after the backend's delay, or null on failure; Show spends it on the full
 * screen shared with the mediation, so the two networks cannot be up together. App state changes
 * are passed straight on from that screen.
 */
namespace Spruce.Services;

sealed class LocalSecondNetwork(Backend backend, FullScreen screen) : ISecondNetwork
{
    public event Action<AppState>? AppStateChanged
    {
        add => screen.AppStateChanged += value;
        remove => screen.AppStateChanged -= value;
    }

    public bool PauseOnBackground { get; set; }

    public void Start(Action started) => backend.Start(Operation.SecondNetworkStart, started);

    public void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?> completed) =>
        backend.Ask(Operation.SecondNetworkLoad, succeeded => completed(succeeded && unitId != "" ? new Ad(this, backend, screen, format) : null));

    sealed class Ad(LocalSecondNetwork network, Backend backend, FullScreen screen, FullScreenFormat format) : IFullScreenAd
    {
        public event Action? Opened, Closed, Failed;
        public event Action<AdValue>? Paid;

        public bool CanShow { get; private set; } = true;

        AdValue Price => new(format switch { FullScreenFormat.Rewarded => 12_000, FullScreenFormat.Interstitial => 6_000, _ => 3_000 }, "USD");

        public void Show(Action? rewarded = null)
        {
            // PauseOnBackground is read at each showing, so changing it affects advertisements
            // already loaded. A spent Ad skips the screen and raises Failed.
            var shown = CanShow && screen.TryShow(format, Operation.SecondNetworkShow, network.PauseOnBackground, muted: false, rewarded, () => Closed?.Invoke());
            CanShow = false;
            backend.Post(() => (shown ? Opened : Failed)?.Invoke());
            if (shown)
                backend.Post(() => Paid?.Invoke(Price));
        }

        /// <summary>
        /// Bars later showings only; one already up stays until the presenter closes it.
        /// </summary>
        public void Destroy() => CanShow = false;
    }
}
