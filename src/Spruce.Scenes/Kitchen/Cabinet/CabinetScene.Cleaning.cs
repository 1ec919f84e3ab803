/*
 * Builds the cabinet's garbage, web-dusting and vacuuming steps. Garbage, Dust and Vacuum each
 * make a step node, set out its pictures and tool, and return a state component added to that
 * node, through which the level gets its settings. Within a step, timed cues free what can be
 * touched, watched conditions answer what the player does, and the tool's or basket's leaving clip
 * ends hints and effects. The methods lean on level, clean, dirty and leaves, so they can run only
 * once the constructor has filled those.
 */
namespace Spruce.Scenes;

sealed partial class CabinetScene
{
    public static readonly Color DustColor = Color.Hex(0xcfc5b8);

    /// <summary>
    /// Pause goes to the garbage and dusting states as their transition delay. HeapScale goes to
    /// each piece of rubbish as its scale reduction.
    /// </summary>
    const float Pause = 1.2f, HeapScale = 0.72f;

    /// <summary>In pixels. Together they are less than half the way from any web to the next.</summary>
    const float WebRadius = 110, DusterReach = 80;

    /// <summary>
    /// An index into the "web" series, so the sheet must hold at least three webs or the lookup
    /// throws. The duster's demonstration strokes the same web.
    /// </summary>
    const int SpidersWeb = 2;

    CabinetState_BasketTrash Garbage()
    {
        var step = level.Step("RemoveGarbage");
        var entrance = new Entrance(step, "BasketIn", "BasketOut");
        // Rubbish is drawn at KitchenTool.Order, its puff one above and the basket's front two
        // above, so a dropped piece disappears behind the front while the basket's back stays
        // behind it.
        var basket = entrance.Node.Picture(Art["basket-back"]).Tagged(CabinetTrash.BasketTag);
        basket.Box("mouth");
        basket.Picture(Art["basket-front"]).AtOrder(KitchenTool.Order + 2);
        var puff = Effects.Puff(DustColor with { A = 0.8f }, new(1.2f, 0.2f)).AsTemplate(KitchenTool.Order + 1);

        // Zip pairs each piece with the heap point of the same rank and stops at the shorter list,
        // so a sprite without a point would not be put on the stage.
        foreach (var (sprite, place) in Art.Series("trash").Zip(Art["basket-back"].Markers.Points("heap")))
        {
            var item = Root.Picture(sprite).AtOrder(Rubbish);
            var grip = item.Box();
            // Off until the cue at 0.7 seconds, so that nothing can be picked up while the basket
            // is still coming in. The ring waits for the same grip.
            grip.Enabled = false;
            var drag = item.Add(new Draggable { isPieceItem = true });
            item.Add(new CabinetTrash { allowScaleReduction = true, scaleReductionAmount = HeapScale, smokeTemplate = puff });
            Highlight.Ring(item).ShownWhile(() => grip.IsRunning && !drag.isDragging);
            step.Cue(0.7f, () =>
            {
                item.Order = KitchenTool.Order;
                grip.Enabled = true;
            });

            // Worked out once, in the basket's own space, so the resting place travels with the
            // basket when it leaves.
            var inHeap = basket.ToLocal(place);
            // Having the basket as parent is the sign that the piece was dropped in; only then
            // does it settle into its place in the heap.
            item.When(() => item.Parent == basket, () =>
            {
                item.MoveLocalTo(inHeap, 0.35f, Ease.OutBack);
                // The tilt grows with the distance from the basket's middle and changes sign
                // across it: at x = 0.4 it is -14 degrees, at x = -0.4 it is 14.
                item.RotateTo(-35 * inHeap.X, 0.35f);
                basket.PunchScale(0.04f, 0.3f);
            });
        }

        // Starts hidden and shows at 1 second, after the grips come on at 0.7. The leaving clip
        // hides it at its start, in case it is still up.
        var hint = Hint.Drag(step, Art["trash-2"].Position, basket.Position).UntilPressed().Hide();
        step.Cue(1, () => hint.Show());
        entrance.Leaving.Hide(0, hint);
        return step.Add(new CabinetState_BasketTrash { basketAnimator = entrance.Animator, stateTransitionDelay = Pause });
    }

    CabinetState_WebDusting Dust()
    {
        var step = level.Step("WebDusting");
        // The collection expression runs the Select at once, so the webs are already on the stage
        // when the spider and the demonstration look one up.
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
        // Two strokes to the left with one back between them, each a whole unit wide and centred
        // on the spider's web.
        var (middle, stroke) = (webs[SpidersWeb].Position, new Vector2(0.5f, 0));
        duster.Demonstrate(middle + stroke, middle - stroke, middle + stroke, middle - stroke);
        return step.Add(new CabinetState_WebDusting { dusterAnimator = duster.Animator, stateTransitionDelay = Pause });
    }

    Node Web(Node step, Sprite sprite)
    {
        var web = Root.Picture(sprite).Tagged(CabinetDuster.WebTag).AtOrder(Webs);
        // The radius is given in pixels and the collider works in units, hence the division. It
        // stays off until the cue, so the duster cannot clear a web during the entrance.
        var area = web.Add(new CircleCollider(WebRadius / Screen.PixelsPerUnit) { Enabled = false });
        Highlight.While(area);
        step.Cue(0.7f, () => area.Enabled = true);

        // The stars belong to the step, not the web: as the web's children they would go with it
        // just when they have to play. The watch below sits on the step for the same reason.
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
        // The sway ends at the angle it began with, -9 degrees, so the loop has no jump.
        spider.Plays(new Clip().Rotate(spider, (0, -9), (1.1f, 9), (2.2f, -9)).Looping());
        // Any drop in the web's alpha counts as the first touch, so the spider flees while the web
        // is still fading.
        spider.When(() => threads.Alpha < 1, () =>
        {
            Sfx.Play(_ => Assets.Sound("cabinet-spider"));
            Tween.Sequence(spider)
                .Append(spider.MoveBy(new Vector2(0, 0.7f), 0.5f, Ease.InBack))
                .Join(spider.ScaleTo(0, 0.5f, Ease.InBack))
                .OnComplete(spider.Destroy);
        });
    }

    CabinetState_VacuumCleaning Vacuum()
    {
        var step = level.Step("VacuumCleaning");
        // The dust lies on the clean carcass, so rubbing it away uncovers the clean picture, and
        // hiding that carcass hides the dust too.
        var dust = clean.Scratchable(Art["dust"], brush: 112);
        var vacuum = new KitchenTool(step, Art["vacuum"], "VacuumIn", "VacuumOut");
        // The far end lies a tenth of the view beyond the right edge and below the bottom, so the
        // cord's end stays out of sight.
        Cord.From(vacuum.Node.Point("hose"), level.Stage.Camera.View.At(1.1f, -0.15f), Color.Hex(0x6b6a8e), width: 16);
        vacuum.Node.Add(new CabinetVacuum { originalPosition = vacuum.Node.Position });
        var drag = vacuum.Rubbing(dust);
        vacuum.DemonstrateRubbing(Body);
        FillBin(vacuum.Node, dust);
        Suction(vacuum, drag);

        // The doors lose their dirt on the vacuum's own leaving clip, so they come clean as it
        // goes.
        leaves.ForEach(leaf => leaf.ComesClean(vacuum.Entrance.Leaving));

        var progress = step.Group("progress").Add(new VacuumCleaningProgressBar
        {
            progress = dust,
            toolTip = vacuum.Tip,
            dustParticleTemplate = (Effects.Puff(DustColor with { A = 0.4f }, new(1, 0.2f)) with { Burst = 4, Growth = 0.4f }).AsTemplate(KitchenTool.Order - 5),
            particleSpawnCooldown = 0.15f,
            dustParticleLifetime = 1,
        });
        return step.Add(new CabinetState_VacuumCleaning
        {
            ToolAnimator = vacuum.Animator,
            paintDrag = drag,
            progressBar = progress,
            ProgressBar = progress.Node,
            scracthCardObj = dust.Node,
            cleanCabinet = clean,
            dirtyCabinet = dirty,
        });
    }

    /// <summary>The vacuum's own gauge: fluff rises in its clear bin.</summary>
    void FillBin(Node vacuum, ScratchSurface dust)
    {
        var fluff = vacuum.Picture(Art["vacuum-fluff"]);
        var full = Art["vacuum-fluff"].LocalBounds;
        var mask = fluff.Renderer.InsideMask = fluff.Add(new SpriteMask(full));
        // The mask keeps its lower corner and full width while its top follows progress: at 0
        // nothing shows, at 0.5 the lower half, at 1 all of the fluff.
        fluff.EachStep(() => mask.Area = full with { Max = full.At(1, dust.Progress) });
        vacuum.Picture(Art["vacuum-glass"]);
    }

    /// <summary>Air and crumbs rush into the head while the vacuum is held.</summary>
    static void Suction(KitchenTool vacuum, PaintDrag drag)
    {
        // A particle lives 0.17 seconds at a speed of 3 to 3.6, so it covers about 0.5 to 0.6
        // units and fades out short of the head, 0.75 away.
        var rush = Effects.Chips(DustColor, Color.Hex(0x8c8278)) with
        {
            Sprites = [Effects.Art["streak"], Effects.Art["dot"], Effects.Art["chip-2"]],
            Burst = 0,
            Rate = 22,
            Area = new(0.4f, 0.15f),
            Life = 0.17f,
            Speed = (3, 3.6f),
            Gravity = 0,
            Rotation = 0,
            Spin = 0,
            Scale = (0.4f, 0.7f),
            FacesForward = true,
            FadeIn = 0.4f,
            FadeOut = 0.2f,
        };
        foreach (var angle in (float[])[55, 100, 145])
        {
            // Each stream starts out at its angle and flies the opposite way: the one at 55
            // degrees heads along 235, back to the tip.
            var stream = vacuum.Tip.Particles(rush with { Direction = angle + 180 }, vacuum.Tip.Position + 0.75f * Maths.Direction(angle));
            drag.ActionDownEvent += stream.Play;
            drag.ActionUpEvent += stream.Stop;
            // Stops the stream even if the vacuum is still held when it starts to leave.
            vacuum.Entrance.Leaving.At(0, stream.Stop);
        }
    }
}
