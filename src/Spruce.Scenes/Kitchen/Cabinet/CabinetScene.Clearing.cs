/*
 * Builds the steps that clear the cabinet of rubbish and webs. Garbage hands each piece to a Bin,
 * which makes it draggable, and then watches for it to land; Dust sets out the webs, the spider
 * and the duster that wipes them away. Both return the state added to their step node, and both
 * draw on the level made with the scene. Pieces and webs stand on the root, while the tool, bin
 * and stars belong to the step.
 */
namespace Spruce.Scenes;

sealed partial class CabinetScene
{
    public static readonly Color DustColor = Color.Hex(0xcfc5b8);

    const float HeapScale = 0.72f;

    /// <summary>In pixels. Together they are less than half the way from any web to the next.</summary>
    const float WebRadius = 110, DusterReach = 80;

    /// <summary>
    /// Counts from zero, so the series needs three webs or more.
    /// </summary>
    const int SpidersWeb = 2;

    CabinetState_BasketTrash Garbage()
    {
        var step = level.Step("RemoveGarbage");
        var entrance = new Entrance(step, exitTrigger: "BasketOut");
        var bin = new Bin(entrance, Art["basket-back"], Art["basket-front"]);
        var basket = bin.Node;
        var puff = Effects.Puff(DustColor with { A = 0.8f }, new(1.2f, 0.2f)).AsTemplate(KitchenTool.Order + 1);

        // Pieces and heap points are matched by rank, and the shorter series sets how many pieces
        // appear.
        foreach (var (sprite, place) in Art.Series("trash").Zip(Art["basket-back"].Markers.Points("heap")))
        {
            var item = Root.Picture(sprite).AtOrder(Rubbish);
            // The bin arms the piece only after the entrance's full length, in place of its
            // default delay, and then lifts it to the tools' order.
            bin.Takes(item, new CabinetTrash { allowScaleReduction = true, scaleReductionAmount = HeapScale, smokeTemplate = puff }, Entrance.Seconds);

            // Kept in the basket's space, so the heap holds together when the basket moves away.
            var inHeap = basket.ToLocal(place);
            // The piece changes parent when it is dropped in; until then it stays wherever the
            // player leaves it.
            item.When(() => item.Parent == basket, () =>
            {
                item.MoveLocalTo(inHeap, 0.35f, Ease.OutBack);
                // Pieces lean in opposite directions either side of the middle: x = 0.2 gives -7
                // degrees, x = -0.2 gives 7.
                item.RotateTo(-35 * inHeap.X, 0.35f);
                basket.PunchScale(0.04f, 0.3f);
            });
        }

        bin.Demonstrate(Art["trash-2"].Position);
        return step.Add(new CabinetState_BasketTrash { basketAnimator = entrance.Animator, stateTransitionDelay = KitchenLevel.Pause });
    }

    CabinetState_WebDusting Dust()
    {
        var step = level.Step("WebDusting");
        Node[] webs = [.. Art.Series("web").Select(sprite => Web(step, sprite))];
        Spider(webs[SpidersWeb]);

        var duster = new KitchenTool(step, Art["duster"], "DusterIn", "DusterOut");
        duster.Reach(DusterReach);
        duster.Node.Add(new CabinetDuster
        {
            draggable = duster.Dragged(tilts: true),
            dustingDuration = 0.7f,
            minMovementDistance = 0.002f,
            dustParticleTemplate = (Effects.Puff(DustColor with { A = 0.6f }, new(0.4f)) with { Burst = 4 }).AsTemplate(KitchenTool.Order - 5),
            dustParticleLifetime = 1,
        });
        // The hand passes half a unit to either side of the web's middle.
        var (middle, stroke) = (webs[SpidersWeb].Position, new Vector2(0.5f, 0));
        duster.Demonstrate(middle + stroke, middle - stroke, middle + stroke, middle - stroke);
        return step.Add(new CabinetState_WebDusting { dusterAnimator = duster.Animator, stateTransitionDelay = KitchenLevel.Pause });
    }

    Node Web(Node step, Sprite sprite)
    {
        var web = Root.Picture(sprite).Tagged(CabinetDuster.WebTag).AtOrder(Webs);

        // The duster fades a web long before it is gone, and the strands in its corner are thin.
        Highlight.Trace(web, () => true);
        // Becomes a target only once the entrance is over, with the radius turned from pixels into
        // units.
        step.Target(web.Add(new CircleCollider(WebRadius / Screen.PixelsPerUnit)), Entrance.Seconds);

        // Kept on the step so that the stars outlive the web, whose destruction sets them off.
        var stars = step.Particles(Effects.Stars, web.Position);
        stars.Node.Order = KitchenTool.Order + 1;
        step.When(() => web.IsDestroyed, () =>
        {
            stars.Play();
            Sfx.Play(_ => Assets.Sound("cabinet-web-gone"));
        });
        return web;
    }

    /// <summary>It sways under its web, and runs for the shelf above as soon as that is touched.</summary>
    void Spider(Node web)
    {
        var (spider, threads) = (Root.Picture(Art["spider"]).AtOrder(Webs), web.Renderer);
        spider.Plays(new Clip().Rotate(spider, (0, -9), (1.1f, 9), (2.2f, -9)).Looping());
        // The web's alpha falls below 1 as soon as the duster starts to fade it, well before the
        // web is destroyed.
        spider.When(() => threads.Alpha < 1, () =>
        {
            Sfx.Play(_ => Assets.Sound("cabinet-spider"));
            // Rising and shrinking share the same half second, and the spider is destroyed only
            // when both are done.
            Tween.Sequence(spider)
                .Append(spider.MoveBy(new Vector2(0, 0.7f), 0.5f, Ease.InBack))
                .Join(spider.ScaleTo(0, 0.5f, Ease.InBack))
                .OnComplete(spider.Destroy);
        });
    }
}
