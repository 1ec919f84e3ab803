namespace Spruce.Scenes;

sealed partial class AquariumScene
{
    /// <summary>The grip is as far below the hook as the catches are below the rim: with the hand on a catch, the hook hangs over the tank.</summary>
    (Aquarium_HookPoint[], Aquarium_FishingTool) Fishing(Node life)
    {
        var rod = Tool("rod");
        var hook = rod.Part(Art["hook"]);
        Line(rod.Tip, hook.Point("eye"));
        Aquarium_HookPoint[] catches = [.. Art.Series("catch").Select((sprite, i) => Catch(sprite, rod, hook, isFish: i < Art.Series("rescued").Length))];
        var bowl = Root.Picture(Art["bowl"]);
        foreach (var (sprite, caught) in Art.Series("rescued").Zip(catches))
        {
            var fish = Swimmer(bowl, sprite).Hide();
            fish.Particles(Effects.Splash(Palette.Sky), playOnEnable: true);
            bowl.EachStep(() => fish.SetActive(!caught.target.IsRunning && !life.IsActive));
        }

        // The hand that holds the rod goes to the fish, and the hook then finds its way by itself.
        rod.Demonstrate(Art["catch-0"].Bounds.Centre + rod.Tip.Position - rod.Node.Position);
        return (catches, rod.Is(new Aquarium_FishingTool
        {
            _dragController = rod.Drag,
            hook = hook.Renderer,
            hookClip = Sound("cast"),
            grabFishSound = Sound("bite"),
            removeFishClip = Sound("reel"),
            moveSpeed = 11,
        }));
    }

    /// <summary>Its ring is where the hand brings the rod: nothing over the rim invites the player to aim with the hook.</summary>
    Aquarium_HookPoint Catch(Sprite sprite, RoomTool rod, Node hook, bool isFish)
    {
        var point = tank.Group("catch", sprite.Position).AtOrder(Depth.Catch);
        var picture = point.Picture(sprite);
        var drips = picture.Particles(Effects.Splash(Slime) with { Rate = 14, Duration = 1, Area = new(0.4f) });
        picture.When(() => picture.Parent == hook, () =>
        {
            drips.Play();
            picture.ShakeRotation(isFish ? 25 : 8, 1);
        });

        var above = sprite.Position with { Y = OverRim + 0.15f };
        var ring = Highlight.Ring(point, Rect.Around(sprite.Bounds.Centre, new Vector2(0.8f)));
        return point.Add(new Aquarium_HookPoint
        {
            startPoint = tank.Group("start", above + rod.Node.Position - hook.Position),
            ropePoint = point,
            target = picture.Renderer,
            highlightAnimator = ring,
            IsFish = isFish,
        });
    }

    /// <summary>It belongs to the hook, and so goes behind the glass with it.</summary>
    static void Line(Node rodTip, Node eye)
    {
        var line = eye.Add(new LineRenderer { Color = Palette.Cream, Width = 0.018f, OutlineColor = Palette.Ink with { A = 0.6f }, OutlineWidth = 0.008f });
        line.Points.AddRange([default, default]);
        eye.EachStep(() => (line.Points[0], line.Points[1]) = (rodTip.Position, eye.Position));
    }
}
