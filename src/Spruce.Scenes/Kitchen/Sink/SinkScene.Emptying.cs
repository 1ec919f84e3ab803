/*
 * Builds the steps that clear the sink: spraying insects, netting debris, plunging the water out
 * and lifting the dishes. Each method makes a step node, arms what the player touches, adds a hint
 * and returns the state that BuildSteps hands to the level controller. All of this runs while the
 * scene is built, so the clips, conditions and callbacks set up here do their work later. The
 * methods rely on the water, algae and dishes that the constructor has already placed.
 */
namespace Spruce.Scenes;

sealed partial class SinkScene
{
    SinkState_BugSpray Insects()
    {
        var step = level.Step("BugsSpray");
        var can = new KitchenTool(step, Art["bug-spray"]);
        InsectStep.Build(Root.Group("insects").AtOrder(3), can, Art);
        // Points at the second "crawl" marker, so the sheet needs at least two.
        can.Demonstrate(Art.Markers.Points("crawl")[1]);
        return step.Add(new SinkState_BugSpray { sprayAnimator = can.Animator, stateTransitionDelay = KitchenLevel.Pause });
    }

    SinkState_DebrisCollect Debris()
    {
        var step = level.Step("DebrisCollect");
        var net = new KitchenTool(step, Art["net"]);
        // Caught debris gets KitchenTool.Order + 1, one below this picture, so a piece lies behind
        // the front of the net and looks as if it were inside.
        net.Node.Picture(Art["net-front"]).AtOrder(KitchenTool.Order + 2);
        net.Reach(60);
        var collector = net.Node.Add(new NetDebrisCollector
        {
            netDraggable = net.Dragged(),
            NetDragCollider = net.Grip,
            netCenter = net.Node.Point("catch"),
            splashEffect = Root.Group("waves").AtOrder(1).Add(new ParticleSystem(water.Waves)),
            waterSplashTemplate = (MurkyWater.Drops with { Burst = 22, Area = new(0.7f, 0.1f), Speed = (2, 4.5f) }).AsTemplate(MurkyWater.SplashOrder),
            pickupAnimationDuration = 0.9f,
            debrisFloatUpDistance = 1.3f,
            debrisSortingOrder = KitchenTool.Order + 1,
            debrisScaleMultiplier = 0.85f,
            maxRandomRotation = 50,
        });
        // Each piece bobs half a second slower than the one before (2 s, 2.5 s, 3 s), so they do
        // not move in unison.
        foreach (var (i, sprite) in Art.Series("debris").Index())
            Float(step, sprite, period: 2 + 0.5f * i).Tagged(collector.debrisTag);

        net.Demonstrate(Art["debris-1"].Position);
        return step.Add(new SinkState_DebrisCollect { sprayAnimator = net.Animator, stateTransitionDelay = KitchenLevel.Pause });
    }

    /// <summary>A piece that bobs on a ripple, which smooths out once the piece has been lifted.</summary>
    Node Float(Node step, Sprite sprite, float period)
    {
        // The ripple belongs to the water and vanishes with it, while the piece hangs from a swell
        // of its own under Root.
        var ripple = water.Node.Picture(Art["ripple"], sprite.Position);
        var swell = Root.Group("swell", sprite.Position);
        var (rest, piece) = (swell.LocalPosition, swell.Picture(sprite));
        // The tilt is a quarter period ahead of the rise. With a period of 2 s the piece leans 4
        // degrees at 0.5 s, is highest and level at 1 s, leans the other way at 1.5 s and is back
        // at rest at 2 s, where the loop joins.
        swell.Plays(new Clip()
            .Move(swell, (0, rest), (period / 2, rest + new Vector2(0.03f, 0.06f)), (period, rest))
            .Rotate(swell, (0, 0), (period / 4, 4), (period * 0.75f, -4), (period, 0))
            .Looping());
        // A drawing order that differs from the swell's is the sign that the piece was lifted. The
        // net's debrisSortingOrder must therefore stay different from the swell's order, or the
        // ripple would remain.
        ripple.When(() => piece.Order != swell.Order, () => ripple.FadeTo(0, 0.4f));
        return step.Target(piece.Box()).Node;
    }

    SinkState_Plunger Plunge()
    {
        var step = level.Step("Plunger");
        var entrance = new Entrance(step);
        var drain = step.Group("drain", Art.Markers.Point("drain"));
        var holder = entrance.Node.Group("plunger", Art["plunger"].Position).AtOrder(KitchenTool.Order);
        // These two patches are dimmed from the start, as if seen through the water, and go to the
        // plunger as spritesToShow. The indices depend on the order of the "algae" series, which
        // needs at least three pictures.
        var submerged = new[] { algae[0].Renderer, algae[2].Renderer };
        submerged.ForEach(patch => patch.Alpha = 0.6f);
        var plunger = holder.Add(new Plunger
        {
            plungerAnimator = Pumping(holder.Picture(Art["plunger"]), drain),
            waterAnimator = water.Animator,
            drainHoleCenter = drain,
            plungeDuration = MurkyWater.Stroke,
            plungeHeight = 0.55f,
            spritesToShow = [.. submerged],
        });

        // The tap may land on the plunger as well as on the drain under it.
        var area = step.Arm(drain.Box(Art.Markers.Box("plunge")));
        // The ring's centre lies four fifths of the way from the drain to the plunger, and the
        // ring shows only while the tap area is on.
        Highlight.Ring(drain, Rect.Around(Vector2.Lerp(drain.Position, holder.Position, 0.8f), new(1.3f))).ShownWhile(() => area.Enabled);
        drain.Add(new DrainWater { plungerRef = plunger, watterPlungeCollider = area, tutorialThumb = step.TapHint(drain.Position) });
        return step.Add(new SinkState_Plunger { sprayAnimator = entrance.Animator, stateTransitionDelay = KitchenLevel.Pause });
    }

    /// <summary>It hovers over the drain until "Plunge"; from then on its cup squashes and splashes at the bottom of each stroke.</summary>
    static Animator Pumping(Node picture, Node drain)
    {
        const float stroke = MurkyWater.Stroke;
        var (squashed, drawn) = (new Vector2(1.22f, 0.86f), new Vector2(0.92f, 1.05f));
        var splash = drain.Particles(MurkyWater.Drops with { Burst = 24, Area = new(1.1f, 0.1f), Speed = (2, 5), Scale = (0.5f, 1) });
        splash.Node.Order = MurkyWater.SplashOrder;
        var hovering = new Clip().Move(picture, (0, Vector2.Zero), (0.6f, new Vector2(0, 0.12f)), (1.2f, Vector2.Zero)).Rotate(picture, (0, 12), (0.6f, 15), (1.2f, 12)).Looping();
        // The first key offsets the picture by its resting distance from the drain, and 0.08 s
        // later the offset is gone. That gives a smooth drop if the holder stands at the drain
        // when "Plunge" fires: the picture starts where it was last seen.
        var pumping = new Clip()
            .Move(picture, (0, picture.Position - drain.Position), (0.08f, Vector2.Zero, Ease.Linear))
            .Rotate(picture, (0.1f, 0), (stroke, -5), (2 * stroke, 5), (3 * stroke, 0))
            .Stretch(picture, [.. Enumerable.Range(0, 4).SelectMany<int, Key<Vector2>>(i => [(i * stroke + 0.05f, squashed), (i * stroke + 0.3f, drawn), (i * stroke + 0.65f, Vector2.One)])])
            .At(0.05f, splash.Play);
        // Adds the later pushes: sounds at 0.68 s and 1.48 s, each 0.12 s ahead of its splash at
        // 0.8 s and 1.6 s. The first splash, at 0.05 s, is already in the clip and has no sound
        // here.
        for (var i = 1; i <= 2; i++)
            pumping.At(i * stroke - 0.12f, () => Sfx.Play(s => s.HandPump)).At(i * stroke, splash.Play);
        return picture.Add(new Animator(new AnimatorController(hovering).On("Plunge", pumping)));
    }

    SinkState_RemoveDishes Dishes()
    {
        var step = level.Step("RemoveDishes");
        var remover = step.Add(new RemoveDishes { moveUpDistance = 1.1f, moveOutDistance = 4, TutorialThumb = step.TapHint(dishes[0].Position) });
        dishes[0].LocalScale = new Vector2(-1, 1);
        List<(Node Dish, Collider Grip)> left = [];
        foreach (var dish in dishes)
        {
            var rest = dish.Position;
            left.Add((dish, step.Target(dish.Box("grip"))));
            dish.Add(new Dish { removeDishRef = remover });
            var drips = Root.Particles(MurkyWater.Drops with { Burst = 8, Rate = 24, Duration = 0.6f, Area = new(0.8f, 0.3f), Speed = (0.2f, 1.2f) });
            drips.Node.Order = Highlight.Order;
            // The drips hang from Root, so they do not turn or mirror with the dish and have to be
            // moved after it.
            dish.EachStep(() => drips.Node.Position = dish.Position - new Vector2(0, 0.4f));
            // Any change from the resting position counts as being lifted, so nothing else may
            // move a dish before its turn, or it would drip and shake too early.
            dish.When(() => dish.Position != rest, () =>
            {
                dish.AtOrder(KitchenTool.Order).PunchRotation(12, 0.9f, vibrato: 4);
                drips.Play();
            });
        }

        TapsTheNextWhenWaiting(step, remover, left);
        return step.Add(new SinkState_RemoveDishes { stateTransitionDelay = 0.5f });
    }

    /// <summary>The hand goes with the first dish lifted, perhaps by a stray tap; a player who then waits is shown a dish that is left.</summary>
    static void TapsTheNextWhenWaiting(Node step, RemoveDishes remover, List<(Node Dish, Collider Grip)> dishes)
    {
        const float patience = 1.2f;
        var hints = dishes.Select(dish => Hint.Tap(step, dish.Dish.Position).Hide()).ToArray();
        var waited = 0f;
        step.EachStep(() =>
        {
            // Time counts only once the first hand is gone and while nothing is pressed; a press
            // sets it back to zero.
            waited = remover.TutorialThumb.Live == null && !Pointer.IsDown ? waited + Time.Delta : 0;
            // Gives -1 when no grip is enabled, which matches no hint, so all the hands stay
            // hidden.
            var next = dishes.FindIndex(static dish => dish.Grip.Enabled);
            for (var i = 0; i < hints.Length; i++)
                hints[i].SetActive(i == next && waited > patience);
        });
    }
}
