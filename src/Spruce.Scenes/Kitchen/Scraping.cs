namespace Spruce.Scenes;

/// <summary>A scraping step: the blade gets under a patch and shoves it up into a curl, three times, and flicks the curl away.</summary>
/// <param name="scraper">Drawn blade up, with a "blade" box.</param>
/// <param name="curl">The rolled-up patch, lying level: see "tools-curl".</param>
/// <param name="crumbs">The colours of what flakes off.</param>
sealed class Scraping(KitchenTool scraper, Sprite curl, params Color[] crumbs)
{
    /// <summary>The last scrape has shown its result already, so the step need only wait for the scraper to leave.</summary>
    public const float Pause = Entrance.Seconds + 0.05f;

    /// <summary>Moments of one scrape.</summary>
    const float Arrived = 0.25f, Peeled = 2.05f, Flicked = 2.35f, Over = 3;

    /// <summary>How far up the patch the blade is. It draws back before each shove.</summary>
    static readonly Key<float>[] Blade =
    [
        (Arrived, 0), (0.6f, 0.33f, Ease.OutCubic), (0.85f, 0.12f), (1.25f, 0.66f, Ease.InOutCubic), (1.55f, 0.4f), (Peeled, 1, Ease.InOutCubic),
    ];

    /// <summary>How much of the patch is rolled up. It waits for the blade to come back.</summary>
    static readonly Key<float>[] Rolled =
    [
        (0, 0), (Arrived, 0), (0.6f, 0.33f, Ease.OutCubic), (1.03f, 0.33f), (1.25f, 0.66f, Ease.OutCubic), (1.79f, 0.66f), (Peeled, 1, Ease.OutCubic),
    ];

    static readonly float[] Shoves = [Arrived, 1.03f, 1.79f];

    /// <param name="patches">Pictures on the stage, so that they are there before their step. They take no contact until then.</param>
    /// <param name="tags">One for each patch: <see cref="AlgaeScrapper.SinkTags"/> or <see cref="AlgaeScrapper.StoveTags"/>.</param>
    public AlgaeScrapper Of(IReadOnlyList<Node> patches, string[] tags)
    {
        var (drag, moves, spots) = (scraper.Dragged(), new AnimatorController(), new List<Collider>());
        foreach (var (patch, tag) in patches.Zip(tags))
        {
            var area = patch.Renderer.Sprite!.LocalBounds;
            var spot = patch.Tagged(tag).Add(new BoxCollider(Rect.Around(area.Centre, 0.7f * area.Size)) { Enabled = false });
            spots.Add(spot);
            Highlight.Ring(patch).ShownWhile(() => spot.Enabled);
            patch.Add(new Animator(new AnimatorController().On(AlgaeScrapper.SpotTrigger, Peeling(patch, area))));
            moves.On(AlgaeScrapper.TriggerFor(tag)!, Shoving(drag, patch, area));
        }

        var tool = scraper.Node.Add(new AlgaeScrapper
        {
            scraperAnimator = scraper.Node.Add(new Animator(moves)),
            scrapeCollider = scraper.Blade(),
            algaeColliders = [.. spots],
            animationDelay = Over,
        });
        scraper.Entrance.Node.Cue(StepCues.Ready, tool.EnableAllAlgaeCollider);
        scraper.Demonstrate(patches[0].Position);
        return tool;
    }

    Clip Shoving(Draggable drag, Node patch, Rect area)
    {
        var (tool, fromTip) = (scraper.Node, -scraper.Tip.LocalPosition);
        var (caught, height, flick, leaving) = (Vector2.Zero, 0f, 0f, 0f);
        return new Clip()
            .Value(() => 0, value => height = value, Blade)
            .Value(() => 0, value => flick = value, (Peeled, 0), (Peeled + 0.12f, -0.3f), (Flicked, 1, Ease.OutBack))
            .Value(() => 0, value => leaving = value, (Flicked + 0.2f, 0), (Over - 0.05f, 1))
            .Value(Catch, Place, (Arrived, 1, Ease.OutQuad))
            .Rotate(tool, (Arrived, 4), (0.6f, -3), (0.85f, 6), (1.25f, -4), (1.55f, 7), (Peeled, 0), (Peeled + 0.12f, 10), (Flicked, -24, Ease.OutBack), (Over - 0.05f, 0));

        float Catch()
        {
            caught = tool.Position;
            return 0;
        }

        // It ends under the finger if that still holds it, and at rest if not.
        void Place(float arriving)
        {
            var working = patch.ToWorld(area.At(0.5f, height)) + fromTip + new Vector2(0, 0.25f * flick - 0.08f);
            var handedBack = drag.isDragging ? Camera.Main!.View.Clamp(Pointer.WorldPosition) : drag.originalPosition;
            tool.Position = Vector2.Lerp(Vector2.Lerp(caught, working, arriving), handedBack, leaving);
        }
    }

    Clip Peeling(Node patch, Rect area)
    {
        var stuck = patch.Renderer.InsideMask = patch.Add(new SpriteMask(area));
        var edge = patch.Group("edge").AtOrder(KitchenTool.Order + 1);
        var roll = edge.Picture(curl, edge.Position).Hide();
        var flakes = edge.Particles(Effects.Chips(crumbs) with { Area = new(0.8f * area.Size.X, 0.1f), Direction = (20, 160), Speed = (1.5f, 3.5f) });
        var stars = patch.Particles(Effects.Stars, patch.ToWorld(area.Centre));
        var clip = new Clip()
            .Value(() => 0, RollUp, Rolled)
            .Show(Arrived, roll)
            .At(Peeled, stars.Play)
            .At(Peeled + 0.15f, FlickAway);
        foreach (var shove in Shoves)
            clip.At(shove, flakes.Play);
        foreach (var shove in Shoves.Skip(1))
            clip.At(shove, () => Sfx.Play(s => s.ScrapperSink));
        return clip;

        // The curl covers the cut: it is as wide as the patch has been so far, and grows thicker.
        void RollUp(float share)
        {
            stuck.Area = area with { Min = area.At(0, share) };
            edge.LocalPosition = area.At(0.5f, share);
            var width = float.Lerp(0.45f, 1.05f, Ease.OutCubic.At(2.5f * share)) * area.Size.X;
            roll.LocalScale = new Vector2(width / curl.Bounds.Size.X, float.Lerp(0.35f, 1.15f, share));
            roll.LocalRotation = 3 * MathF.Sin(20 * share);
        }

        void FlickAway()
        {
            Sfx.Play(s => s.dirtRemove);
            Tween.Sequence(edge)
                .Append(edge.JumpTo(edge.Position + new Vector2(5.5f, -1.5f), 2, 0.8f, ease: Ease.Linear))
                .Join(edge.RotateBy(-500, 0.8f, Ease.Linear))
                .Insert(0.6f, edge.FadeTo(0, 0.2f))
                .OnComplete(() => patch.Hide());
        }
    }
}
