/*
 * Draws the advertisements, consent form and review card of the local services on a canvas that
 * outlives scenes. Views stay in a dictionary by format until they are hidden or replaced, while
 * full-screen cards and forms are added and not tracked here. Answers go back through the
 * callbacks.
 */
namespace Spruce.Scenes;

/// <summary>The canvas of the local services. Each format goes through the products in turn.</summary>
sealed class ServicePresenter : IServicePresenter
{
    readonly Dictionary<AdViewFormat, Node> showing = [];
    readonly Node views, forms, fullScreen;
    /// <summary>
    /// Different starts give the formats different products at first: jam for a banner, tea for a
    /// rectangle, boots for the full screen.
    /// </summary>
    int banners, rectangles = 1, fullScreens = 2;

    public ServicePresenter()
    {
        var canvas = Stage.NewCanvas("service cards", CanvasOrder.Advertisements);
        canvas.KeepAcrossScenes();
        (views, forms, fullScreen) = (new Node("views", canvas), new Node("forms", canvas), new Node("full screen", canvas));
    }

    public void ShowView(AdViewFormat format, AdViewPosition position, Color background, Action clicked)
    {
        // Without this, a second view of the format would take over the entry and leave the first
        // on screen with nothing to remove it.
        HideView(format);
        showing[format] = format == AdViewFormat.Banner
            ? AdViews.Banner(views, Next(ref banners), position, background)
            : AdViews.MediumRectangle(views, Next(ref rectangles), position, background);
        showing[format].GetAllInChildren<Image>().First(image => image.BlocksInput).Node.Add(new Button(clicked));
    }

    public void HideView(AdViewFormat format)
    {
        if (showing.Remove(format, out var view))
            view.Hide().Destroy();
    }

    public void ShowFullScreen(FullScreenFormat format, bool muted, Action<bool> closed) =>
        new Node("advertisement", fullScreen).Add(new FullScreenCard(format, Next(ref fullScreens), closed) { Muted = muted });

    public void ShowConsentForm(Action<bool> answered) => new Node("consent form", forms).Add(new ConsentForm(answered));

    public void ShowReviewCard(Action<int?> answered) => new Node("review card", forms).Add(new ReviewCard(answered));

    static Product Next(ref int shown) => Product.All[shown++ % Product.All.Count];
}
