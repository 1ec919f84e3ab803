namespace Spruce.Scenes;

/// <summary>
/// A tool with its entrance, resting where it was drawn. Its sprite marks the "pivot" that the hand holds,
/// the "grip" that it is picked up by and the "tip" that does the work. A rubbing tool whose tip lies far from its pivot marks the point
/// "held" too, which comes under the finger as it is taken.
/// </summary>
sealed class KitchenTool
{
    public const int Order = 100;

    /// <summary>Brisk enough to feel attached to the finger, with a little weight.</summary>
    const float FollowSpeed = 0.4f;

    readonly Node step;

    public KitchenTool(Node step, Sprite sprite, string enterTrigger = "SprayIn", string exitTrigger = "SprayOut")
    {
        this.step = step;
        Entrance = new Entrance(step, enterTrigger, exitTrigger);
        Node = Entrance.Node.Picture(sprite).AtOrder(Order);
        Tip = Node.Point("tip");
        Grip = Node.Box("grip");
        Held = Node;
        Grip.MakesContacts = false;
        Node.Add(new ToolParentCollider { colliderTool = Grip });
    }

    public Entrance Entrance { get; }
    public Animator Animator => Entrance.Animator;
    public Node Node { get; }
    public Node Tip { get; }
    public BoxCollider Grip { get; }

    /// <summary>What comes under the finger as the tool is taken: for a rubbing tool, its point "held" if it has one.</summary>
    public Node Held { get; private set; }

    /// <summary>A rubbing tool, which has no <see cref="Draggable"/>, is held while the pointer is down: it only ever follows the finger then.</summary>
    bool IsHeld() => Node.Get<Draggable>() is { } drag ? drag.isDragging : Pointer.IsDown;

    /// <summary>Makes it a tool that works by touching things.</summary>
    public Draggable Dragged(bool tilts = false)
    {
        var drag = Node.Add(new Draggable { isAllowToRotate = tilts, isPieceItem = true });

        // A blade takes presses too. Caught by it while coming in, the tool would take a place off the screen for its rest.
        drag.SetLocked(true);
        Node.When(() => Grip.Enabled, () => drag.SetLocked(false));
        Entrance.Leaving.At(0, () =>
        {
            drag.SetLocked(true);
            drag.isDragging = false;
        });
        return drag;
    }

    /// <summary>Makes it a tool that rubs a layer away with its tip. What is left of the layer at the end melts away as the tool leaves.</summary>
    /// <param name="layer">What is rubbed away.</param>
    /// <param name="debris">Thrown from the tip while the layer is coming off.</param>
    public ScratchRig Rubbing(ScratchSurface layer, ParticleStyle debris) => Rubbing(new CleaningProgressBar
    {
        progress = layer,
        toolTip = Tip,
        cleaningParticle = debris.AsTemplate(Order - 5),
        particleSpawnCooldown = 0.2f,
        dustParticleLifetime = 1.2f,
    });

    /// <summary>The same, for a tool that follows its layer in a way of its own.</summary>
    public ScratchRig Rubbing(CleaningProgressBar follower)
    {
        var layer = follower.progress;
        layer.Tip = Tip;
        Entrance.Leaving.Melt(layer.Node);
        if (Node.Renderer.Sprite!.Markers.HasPoint("held"))
            Held = Node.Point("held");
        var drag = Node.Add(new PaintDrag { _scratchSurface = layer, DragSpeed = FollowSpeed, heldAt = Held == Node ? null : Held });
        var fromTip = Held.Position - Tip.Position;
        // Each of these layers covers its object, and most come off well away from the finger.
        WhatIsLeft.Mark(step, [layer], () => drag.is_dragable && Node.IsActive, IsHeld, place => place + fromTip, WhatIsLeft.FirstPassMade, (Node, Held.Position - Node.Position));
        return new(Animator, drag, step.Group("progress").Add(follower));
    }

    /// <summary>Gives a rubbing tool its effects, which stop when it leaves, even in the player's hand.</summary>
    public RustRemover Works(RustRemover effects)
    {
        effects.toolTipCollider = Reach(60);
        Entrance.Leaving.At(0, effects.StopAllEffects);
        return Node.Add(effects);
    }

    /// <summary>The area round the tip that makes the tool's contacts, and the same under the finger.</summary>
    /// <param name="radius">In pixels.</param>
    public CircleCollider Reach(float radius) => HandArea.Beside(Node, Tip.Add(new CircleCollider(radius / Screen.PixelsPerUnit)), IsHeld);

    /// <summary>The marked blade of the tool's picture, which makes its contacts, and the same area under the finger.</summary>
    public BoxCollider Blade() => HandArea.Beside(Node, Node.Box("blade"), IsHeld);

    /// <summary>
    /// Turns a tool that works to the left of the finger so that it always points towards the middle of the screen: held on the left it
    /// works to the right. So it never sprays the wall beside the object, and reaches both of its edges with the pointer in the window.
    /// </summary>
    public void PointsToTheMiddle() =>
        Node.Add(new ScreenEdgeFlipper { leftEdgeThreshold = 0.47f, rightEdgeThreshold = 0.53f, flipToNegativeOnLeft = true, flipToNegativeOnRight = false });

    /// <summary>A cone of spray from the sprite's "nozzle" to its tip.</summary>
    public ParticleSystem Mist(Color color)
    {
        var nozzle = Node.Point("nozzle");
        return nozzle.Particles(Effects.Mist(color, Tip.Position - nozzle.Position));
    }

    /// <summary>
    /// Once the tool has come in, the hand shows it being taken through these places, until the player first presses. A rubbing tool is
    /// made one first, as that decides where it is held.
    /// </summary>
    public void Demonstrate(params Vector2[] tipPlaces)
    {
        var fromTip = Held.Position - Tip.Position;
        Entrance.Demonstrate(Node, Held.Position - Node.Position, [Held.Position + Hint.ClearOfBanner, .. tipPlaces.Select(place => place + fromTip)]);
    }

    /// <summary>As <see cref="Demonstrate"/>, to and fro over an area.</summary>
    public void DemonstrateRubbing(Rect area) => Demonstrate(area.At(0.25f, 0.7f), area.At(0.75f, 0.58f), area.At(0.25f, 0.45f));
}
