namespace Spruce.Scenes;

/// <summary>
/// A tool's nodes: a root for the hand and the level to move, and under it a body for animations to move.
/// Its sprite marks the "pivot" that the hand holds and the "tip" that does the work.
/// </summary>
sealed class RoomTool
{
    public const int Order = 100;

    /// <summary>Until the tool has landed.</summary>
    const float HintDelay = 0.6f;

    /// <summary>In sheet pixels, from the top: the advertisement's banner begins a little below.</summary>
    const float AboveBanner = 1775;

    /// <param name="rest">Where the tool waits; one held near its head is raised until the whole of it is above the banner.</param>
    public RoomTool(Node parent, Sprite sprite, Vector2 rest)
    {
        var lowest = Screen.ToWorld(Screen.FromSheet(0, AboveBanner)).Y;
        Raised = new Vector2(0, Math.Max(0, lowest - sprite.LocalBounds.Min.Y - rest.Y));
        rest += Raised;
        Node = parent.Group(sprite.Name, rest).AtOrder(Order).Hide();
        Body = Node.Picture(sprite, rest);
        Tip = Body.Point("tip");
        Drag = Node.Add(new DragController());
    }

    /// <summary>How far above the level's rest point the tool waits.</summary>
    Vector2 Raised { get; }

    public Node Node { get; }
    public Node Body { get; }
    public Node Tip { get; }
    public DragController Drag { get; }

    /// <summary>For a tool that lands some time before it can be taken: the hand of <see cref="Demonstrate"/> waits for it.</summary>
    public Func<bool> IsReady { get; set; } = () => true;

    bool IsHeld() => Drag.isDragging;

    /// <summary>Where the root stands, upright, for the tip to be at a place.</summary>
    public Vector2 StandFor(Vector2 tipPlace) => tipPlace - Body.Renderer.Sprite!.LocalPoint("tip");

    /// <summary>As <see cref="StandFor"/>, for a tool that is turned by so many degrees.</summary>
    public Vector2 StandTurned(Vector2 tipPlace, float angle) => tipPlace - Maths.Direction(Tip.LocalPosition.Angle() + angle) * Tip.LocalPosition.Length();

    /// <summary>A marker for the tool to fly to, turned, with its tip at a place.</summary>
    public Node Pose(Vector2 tipPlace, float angle) => new("pose", Node.Parent) { Position = StandTurned(tipPlace, angle), Rotation = angle };

    /// <summary>Adds the tool's behaviour. A press anywhere then brings the tool to the hand.</summary>
    public T Is<T>(T tool) where T : Tool
    {
        tool.setStartPosition = true;
        tool.restOffset = Raised;
        return Node.Add(tool);
    }

    /// <summary>A sprite that was drawn on the tool: a trigger, a load of paint.</summary>
    public Node Part(Sprite sprite) => Body.Picture(sprite, Body.Position + sprite.Position - Body.Renderer.Sprite!.Position);

    /// <summary>The area round the tip that makes the tool's contacts, and the same under the finger.</summary>
    /// <param name="radius">In pixels.</param>
    public CircleCollider Reach(float radius) => HandArea.Beside(Node, Tip.Add(new CircleCollider(radius / Screen.PixelsPerUnit)), IsHeld);

    /// <summary>A marked box of the tool's picture that makes its contacts, a blade or a head, and the same area under the finger.</summary>
    public BoxCollider Head(string marker) => HandArea.Beside(Node, Body.Box(marker), IsHeld);

    /// <summary>An animator, switched off, for the animations that targets bring with them.</summary>
    public Animator Performer() => Node.Add(new Animator { Enabled = false });

    /// <summary>The shaking of a motor, for a node that is shown while it runs.</summary>
    public Clip Rattle(float degrees) => new Clip().Rotate(Body, (0, -degrees), (0.04f, degrees), (0.08f, -degrees)).Looping();

    /// <summary>Makes the tip the brush of some layers.</summary>
    public void Rubs(params ScratchSurface[] layers) => layers.ForEach(layer => layer.Tip = Tip);

    /// <summary>Throws particles from the tip for as long as something is coming off a layer.</summary>
    public void Sheds(ScratchSurface layer, ParticleStyle style)
    {
        var particles = Tip.Particles(style with { Burst = 0, Rate = 0 });
        var before = 0f;
        Tip.EachStep(() =>
        {
            if (layer.Progress > before && Time.Frame % 2 == 0)
                particles.Emit(1);
            before = layer.Progress;
        });
    }

    /// <summary>Once the tool has landed, the hand shows it being taken through these places, until the player first presses.</summary>
    public void Demonstrate(params Vector2[] tipPlaces) => ShowTaken([.. tipPlaces.Select(StandFor)]);

    /// <summary>As <see cref="Demonstrate"/>, with the finger itself on a target, for a tool that works on what is under the finger too.</summary>
    public void DemonstrateReaching(Vector2 target) => ShowTaken(target);

    void ShowTaken(params Vector2[] handPlaces)
    {
        var hint = Hint.Carry(Node.Parent!, Node, Vector2.Zero, fromRest: true, [Node.Position + Hint.ClearOfBanner, .. handPlaces]).Hide();
        var (shownFor, taken) = (0f, false);
        Node.EachStep(() =>
        {
            taken |= Drag.isDragging || !Drag.canDrag && shownFor > 2;
            hint.SetActive(!taken && IsReady() && (shownFor += Time.Delta) > HintDelay);
        });
    }

    /// <summary>
    /// For a tool that flies home after each target, out of the player's hand: once one target is done, a player who leaves the tool
    /// lying at rest for a moment is shown it being taken to the next target left. The hand goes at the next press.
    /// </summary>
    /// <param name="targets">Their colliders, which the level switches off as each is done.</param>
    /// <param name="byFinger">The tool works on what is under the finger too, and the hand goes to the target itself.</param>
    public void PointsToTheNext(Tool tool, IReadOnlyList<Collider> targets, bool byFinger = false)
    {
        const float patience = 1.2f;
        var rest = Node.Position;
        var hints = targets.Select(target =>
            Hint.Carry(Node.Parent!, Node, Vector2.Zero, fromRest: true, rest + Hint.ClearOfBanner, byFinger ? target.Centre : StandFor(target.Centre)).Hide()).ToArray();
        // Some levels switch their targets on one at a time: one that is off is done only once it has been on.
        var (waited, offered) = (0f, new bool[targets.Count]);
        Node.Parent!.EachStep(() =>
        {
            var done = false;
            for (var i = 0; i < targets.Count; i++)
            {
                offered[i] |= targets[i].Enabled;
                done |= offered[i] && !targets[i].Enabled;
            }

            var resting = Node.IsActive && tool.isActive && !Drag.isDragging && Node.Position.DistanceTo(rest) < 0.05f;
            waited = resting && done ? waited + Time.Delta : 0;
            var next = targets.ToList().FindIndex(target => target.Enabled);
            for (var i = 0; i < hints.Length; i++)
                hints[i].SetActive(i == next && waited > patience);
        });
    }

    /// <summary>
    /// For a tool that wears soaped patches down in the player's hand: once it has been taken, a player who holds it, or leaves it lying,
    /// for a moment with nothing wearing is shown it scrubbed across the next patch left, as the hand of <see cref="WhatIsLeft"/> does.
    /// </summary>
    public void ScrubsTheNextWhenStuck(Tool tool, IReadOnlyList<AlgaePatch> patches)
    {
        var hints = patches.Select(patch => Hint.Carry(Node.Parent!, Node, Vector2.Zero, fromRest: false, [.. Across(patch._collider.Bounds).Select(StandFor)]).Hide()).ToArray();
        var (taken, still, worn) = (false, 0f, 0f);
        Node.Parent!.EachStep(() =>
        {
            taken = Node.IsActive && tool.isActive && (taken || Drag.isDragging);
            var (left, next) = (0f, -1);
            for (var i = 0; i < patches.Count; i++)
            {
                left += patches[i].IsSoaped ? patches[i].alpha + patches[i].trigTime : 0;
                next = next < 0 && patches[i].IsSoaped ? i : next;
            }

            still = taken && left == worn ? still + Time.Delta : 0;
            worn = left;
            for (var i = 0; i < hints.Length; i++)
                hints[i].SetActive(i == next && still > (Drag.isDragging ? WhatIsLeft.StuckSeconds : WhatIsLeft.IdleSeconds));
        });
    }

    /// <summary>Rings what is left of the layers that count for the tool's step once most of them is gone (see <see cref="WhatIsLeft"/>).</summary>
    public void MarksWhatIsLeft(Tool tool, params ScratchSurface[] counted) => MarksWhatIsLeft(tool, WhatIsLeft.MostlyDone, counted);

    /// <param name="from">How far the layers are rubbed before their rest is marked.</param>
    public void MarksWhatIsLeft(Tool tool, float from, params ScratchSurface[] counted) =>
        WhatIsLeft.Mark(Node.Parent!, counted, () => tool.isActive && Node.IsActive, IsHeld, StandFor, from, (Node, Vector2.Zero));

    /// <summary>As <see cref="Demonstrate"/>, to and fro over an area.</summary>
    public void DemonstrateRubbing(Rect area) => Demonstrate(area.At(0.25f, 0.6f), area.At(0.75f, 0.48f), area.At(0.25f, 0.36f));

    /// <summary>
    /// As <see cref="Demonstrate"/>, to and fro from the bottom of an area to near its top, for a tool that has to go over all of it.
    /// The hand keeps clear of the screen's edges and of the bar, where a tool held far from its working part would take it.
    /// </summary>
    public void DemonstrateCovering(Rect area) => Demonstrate(
        area.At(0.2f, 0.15f), area.At(0.8f, 0.15f), area.At(0.8f, 0.45f), area.At(0.2f, 0.45f), area.At(0.2f, 0.75f), area.At(0.8f, 0.75f));

    /// <summary>As <see cref="Demonstrate"/>, twice across one small patch.</summary>
    public void DemonstrateScrubbing(Rect patch) => Demonstrate(Across(patch));

    static Vector2[] Across(Rect patch) => [patch.At(0, 0.5f), patch.At(1, 0.5f), patch.At(0, 0.5f), patch.At(1, 0.5f)];
}
