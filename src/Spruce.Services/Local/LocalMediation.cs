/*
 * Simulates an advertising mediator with two inline views and two full-screen slots, which load
 * through the backend. A view reloads itself on a timer once created, and pays when an
 * advertisement is first presented. A slot is loaded and shown by hand, one advertisement at a
 * time, on the screen shared with the second network. Clicks, closings and payments are posted, so
 * their handlers run after the current call, while load results are raised directly in the
 * backend's answer.
 */
namespace Spruce.Services;

sealed class LocalMediation(Backend backend, FullScreen screen, IServicePresenter presenter) : IMediation
{
    const string NetworkName = "Spruce House Ads";

    public IAdView Banner { get; } = new View(backend, presenter, AdViewFormat.Banner, new(0.0004, NetworkName, "", "BANNER"));
    public IAdView MediumRectangle { get; } = new View(backend, presenter, AdViewFormat.MediumRectangle, new(0.001, NetworkName, "", "MREC"));
    /// <summary>
    /// Created on first use because a slot needs this, which a property initialiser may not refer
    /// to.
    /// </summary>
    public IFullScreenSlot Interstitial => field ??= new Slot(this, backend, screen, FullScreenFormat.Interstitial, new(0.008, NetworkName, "", "INTER"));
    public IFullScreenSlot Rewarded => field ??= new Slot(this, backend, screen, FullScreenFormat.Rewarded, new(0.015, NetworkName, "", "REWARDED"));

    public bool Muted { get; set; }

    public void Start(string sdkKey, Action started)
    {
        if (sdkKey != "")
            backend.Start(Operation.MediationStart, started);
    }

    /// <summary>It may be shown before it has loaded, and appears when it has. Each advertisement pays once, when first seen.</summary>
    sealed class View(Backend backend, IServicePresenter presenter, AdViewFormat format, Impression price) : IAdView
    {
        const double RefreshSeconds = 60;

        Placement? placement;
        /// <summary>
        /// The advertisement that has loaded but not yet been seen; null once its payment is
        /// queued.
        /// </summary>
        Impression? unpaid;
        bool isLoaded, isWanted;

        public event Action? Loaded, LoadFailed, Clicked, Collapsed;
        public event Action<Impression>? RevenuePaid;

        public Color Background { get; set; } = Color.Clear;

        /// <summary>
        /// isWanted is kept, so a view already shown reappears when the new placement has loaded.
        /// </summary>
        public void Create(string unitId, AdViewPosition position)
        {
            isLoaded = false;
            presenter.HideView(format);
            Refresh(placement = new Placement(unitId, position));
        }

        public void Show()
        {
            if (isWanted)
                return;
            isWanted = true;
            Present();
        }

        public void Hide()
        {
            if (isWanted && isLoaded)
                backend.Post(() => Collapsed?.Invoke());
            isWanted = false;
            presenter.HideView(format);
        }

        void Refresh(Placement mine)
        {
            // Compared by reference, so creating again with the same unit still ends the old
            // cycle.
            if (mine != placement)
                return;
            // The next refresh is booked before this load is answered, so a failed load does not
            // end the cycle. Hidden views refresh too: with little latency, loads at 0, 60 and 120
            // seconds and a first Show at 150 pay once, for the third.
            backend.After(RefreshSeconds, () => Refresh(mine));
            backend.Ask(Operation.MediationLoad, succeeded =>
            {
                if (mine == placement)
                    Finish(succeeded && mine.UnitId != "", mine.UnitId);
            });
        }

        /// <summary>
        /// A failed refresh leaves the previous advertisement up and, if unseen, still payable.
        /// </summary>
        void Finish(bool succeeded, string unitId)
        {
            if (succeeded)
            {
                (isLoaded, unpaid) = (true, price with { UnitId = unitId });
                Present();
            }

            (succeeded ? Loaded : LoadFailed)?.Invoke();
        }

        void Present()
        {
            if (!isWanted || !isLoaded || placement == null)
                return;
            presenter.ShowView(format, placement.Position, Background, () => backend.Post(() => Clicked?.Invoke()));
            if (unpaid is { } paid)
                backend.Post(() => RevenuePaid?.Invoke(paid));
            // Cleared so that hiding and showing the same advertisement again does not pay twice.
            unpaid = null;
        }

        /// <summary>One for each creation: the loads of an earlier one are dropped.</summary>
        sealed class Placement(string unitId, AdViewPosition position)
        {
            public string UnitId => unitId;
            public AdViewPosition Position => position;
        }
    }

    sealed class Slot(LocalMediation service, Backend backend, FullScreen screen, FullScreenFormat format, Impression price) : IFullScreenSlot
    {
        Impression? held;
        bool isLoading;

        public event Action? Loaded, LoadFailed, DisplayFailed, RewardReceived, Hidden;
        public event Action<Impression>? RevenuePaid;

        public bool IsReady => held != null;

        public void Load(string unitId)
        {
            // Returns without raising any event, so a caller that finds IsReady true must not wait
            // for Loaded.
            if (isLoading || IsReady)
                return;
            isLoading = true;
            backend.Ask(Operation.MediationLoad, succeeded =>
            {
                (isLoading, held) = (false, succeeded && unitId != "" ? price with { UnitId = unitId } : null);
                (IsReady ? Loaded : LoadFailed)?.Invoke();
            });
        }

        public void Show()
        {
            // Taken before the attempt, so a failed showing also uses it up and another Load is
            // needed.
            var paid = held;
            held = null;
            // Muted is read now, not at loading. A presenter that closes at once, as NoPresenter
            // does, queues Hidden before RevenuePaid.
            if (paid != null && screen.TryShow(format, Operation.MediationShow, holdsGame: true, service.Muted, () => RewardReceived?.Invoke(), () => Hidden?.Invoke()))
                backend.Post(() => RevenuePaid?.Invoke(paid));
            else
                backend.Post(() => DisplayFailed?.Invoke());
        }
    }
}
