namespace Spruce.Services;

public enum AdViewPosition { TopCenter, Centered, BottomCenter }

/// <summary>One paid showing of a mediated advertisement.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record Impression(double Revenue, string NetworkName, string UnitId, string Format);

/// <summary>The first source of advertisements, which picks among networks of its own.</summary>
public interface IMediation
{
    IAdView Banner { get; }
    IAdView MediumRectangle { get; }
    IFullScreenSlot Interstitial { get; }
    IFullScreenSlot Rewarded { get; }
    bool Muted { get; set; }

    /// <summary>A service that cannot start never answers.</summary>
    void Start(string sdkKey, Action started);
}

public interface IMediatedFormat
{
    event Action? Loaded, LoadFailed;
    event Action<Impression>? RevenuePaid;
}

/// <summary>An advertisement that lies over the running game. It loads by itself once created.</summary>
public interface IAdView : IMediatedFormat
{
    event Action? Clicked;

    /// <summary>The view was on the screen, and has given its room back.</summary>
    event Action? Collapsed;

    Color Background { get; set; }

    void Create(string unitId, AdViewPosition position);
    void Show();
    void Hide();
}

/// <summary>Holds at most one full-screen advertisement, which a showing uses up.</summary>
public interface IFullScreenSlot : IMediatedFormat
{
    event Action? DisplayFailed, RewardReceived, Hidden;

    bool IsReady { get; }

    void Load(string unitId);
    void Show();
}
