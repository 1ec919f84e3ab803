namespace Spruce.Playtest;

// A gesture on something that cannot be used just now does nothing: Persist will come back to it.
public sealed partial class Player
{
    const float WorkingSpeed = 1100;

    static readonly Rect OnScreen = new Rect(Vector2.Zero, Screen.Size).Grown(-10);
    /// <summary>How far a tip may be from a target's middle and still touch it, in pixels.</summary>
    const float TargetSlack = 40;

    static readonly float[] Fractions = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    /// <summary>A stranger holds the pointer on a ring this long before it gives up on it.</summary>
    const float StrangersPatience = 1.5f;

    /// <summary>From the pointer to the working tip of the tool in hand, in pixels. Nought for a stranger, who aims the pointer.</summary>
    Vector2 gripOffset;

    /// <summary>The tip of a tool that turns itself round near the window's sides, and so has to be watched as it is steered.</summary>
    Node? turningTip;

    /// <summary>What the pointer would have had to leave the window for, and in which step.</summary>
    public List<(string Step, Vector2 Place)> OutOfReach { get; } = [];

    string task = "", rubbedIn = "";

    public static Vector2 ToScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);

    /// <summary>Clicks a button, if it is showing and nothing covers it.</summary>
    public bool Click(Node? button)
    {
        if (button is not { IsActiveInHierarchy: true } || button.Get<Button>() is { Interactable: false })
            return false;
        var element = button.Require<InterfaceElement>();
        if (PointerInput.TakerAt(element.ScreenCentre) != button)
            return false;
        Hand.Release();
        Hand.MoveTo(element.ScreenCentre);
        Tap(element.ScreenCentre);
        return true;
    }

    /// <summary>Clicks a panel's cross.</summary>
    public bool Close(Node? panel) => Click(panel?.GetAllInChildren<Button>().Find(button => button.Node.Name == "close")?.Node);

    /// <summary>Taps something in the world, where a press would reach it.</summary>
    public bool Tap(Node? target)
    {
        if (PlaceToPress(target) is not { } place)
            return false;
        Tap(place);
        return true;
    }

    /// <summary>Presses on a tool or a piece and keeps holding it.</summary>
    /// <param name="tool">The node with the collider or, for a tool that is dragged from anywhere, with the picture.</param>
    /// <param name="tip">What <see cref="Steer"/> aims; the tool itself if left out.</param>
    /// <param name="bySight">Whether even a stranger aims the tip: where a spray lands can be seen, a ring's target cannot.</param>
    public bool Grab(Node? tool, Node? tip = null, bool bySight = false)
    {
        Hand.Release();
        if (PlaceToPress(tool) is not { } place)
            return false;
        MaybeMiss(place);
        Hand.MoveTo(place);
        Hand.Rest(0.12f);
        Hand.Press();
        Hand.Rest(0.05f);
        gripOffset = style == Style.Stranger && !bySight ? Vector2.Zero : ToScreen((tip ?? tool!).Position) - Hand.Position;
        turningTip = gripOffset != Vector2.Zero && tool!.Get<ScreenEdgeFlipper>() != null ? tip ?? tool : null;
        return true;
    }

    /// <summary>Brings the tip of what is held to a place in the world.</summary>
    public void Steer(Vector2 target, float speed = WorkingSpeed)
    {
        // A tool that turns round on the way needs a few steps at the place to show which way it points.
        for (var settled = 0; settled < 3;)
            settled = Hand.MoveTowards(Aim(target), speed) ? settled + 1 : 0;
    }

    /// <summary>Brings the tip of what is held onto a target, which has to be within its reach from inside the window.</summary>
    public void SteerOnto(Vector2 target, float speed = WorkingSpeed)
    {
        Steer(target, speed);
        NoteIfOutOfReach(target, TargetSlack, GripOffset);
    }

    Vector2 GripOffset => turningTip == null ? gripOffset : ToScreen(turningTip.Position) - Hand.Position;

    /// <summary>Where the pointer goes for the tip to reach a place.</summary>
    Vector2 Aim(Vector2 target) => ToScreen(target) - GripOffset;

    /// <summary>Notes a place that the tip could reach only with the pointer outside the window, whichever way round the tool is.</summary>
    /// <param name="slack">How far, in pixels, the tip may stay from the place and still do its work there.</param>
    void NoteIfOutOfReach(Vector2 target, float slack, params Vector2[] offsets)
    {
        var place = ToScreen(target);
        if (offsets.Any(offset => Hand.Reach.Clamp(place - offset).DistanceTo(place - offset) <= slack + 1))
            return;
        if (!OutOfReach.Exists(miss => miss.Step == task && miss.Place.DistanceTo(target) < 0.3f))
            OutOfReach.Add((task, target));
    }

    /// <summary>Takes a tool to a target, which may be moving, and rests there until something happens or a moment has passed.</summary>
    public void Carry(Node? tool, Node? tip, Func<Vector2> target, Func<bool> until, float patience = 0.5f)
    {
        if (!Grab(tool, tip))
            return;
        patience = style == Style.Stranger ? Math.Max(patience, StrangersPatience) : patience;
        for (var rested = 0f; rested < patience && !until();)
        {
            if (Hand.MoveTowards(Aim(target()), WorkingSpeed))
                rested += Time.Step;
        }

        NoteIfOutOfReach(target(), TargetSlack, GripOffset);
    }

    /// <summary>Takes a tool to a collider and waits for the collider to be switched off.</summary>
    public void Carry(Node? tool, Node? tip, Collider? target)
    {
        if (target != null)
            Carry(tool, tip, () => target.Centre, () => !target.IsRunning);
    }

    /// <summary>One pass to and fro over what is left of some layers, by the tip and the brush of the first.</summary>
    public void Rub(Node tool, params ScratchSurface[] layers)
    {
        if (!layers[0].IsRunning || !Grab(tool, layers[0].Tip, bySight: true))
            return;
        var brush = layers[0].BrushRadius * layers[0].BrushScale.Y * layers[0].Node.Scale.Y;
        var slack = 0.35f * brush * Screen.PixelsPerUnit;
        var left = layers.SelectMany(PlacesLeft).ToList();

        // All of a layer that counts has to be within reach, not only what is left when the step's goal is met.
        if (rubbedIn != task)
            left.ForEach(place => NoteIfOutOfReach(place, slack, turningTip == null ? [gripOffset] : [gripOffset, gripOffset with { X = -gripOffset.X }]));
        rubbedIn = task;
        var top = left.Select(place => place.Y).DefaultIfEmpty().Max();
        foreach (var band in left.GroupBy(place => (int)((top - place.Y) / (1.35f * brush))).OrderByDescending(band => band.Key))
        {
            var y = band.Average(place => place.Y);
            Vector2[] ends = [new(band.Min(place => place.X), y), new(band.Max(place => place.X), y)];
            foreach (var end in ends.OrderBy(end => Aim(end).DistanceTo(Hand.Position)).ToList())
                Steer(end);
        }

        Hand.Rest(0.2f);
    }

    /// <summary>Holds a tool and visits targets, always the nearest next, until none is left or a round of them has been made.</summary>
    public void Sweep(Node tool, Node? tip, Func<IEnumerable<Vector2>> targetsLeft, float speed = 700)
    {
        if (!targetsLeft().Any() || !Grab(tool, tip))
            return;
        var visited = new List<Vector2>();
        while (targetsLeft().Except(visited).OrderBy(place => Aim(place).DistanceTo(Hand.Position)).ToList() is [var next, ..])
        {
            visited.Add(next);
            SteerOnto(next, speed);
            if (style == Style.Stranger)
                Hand.Rest(0.3f);
        }

        Hand.Rest(0.2f);
    }

    static IEnumerable<Vector2> PlacesLeft(ScratchSurface layer) =>
        from row in Enumerable.Range(0, layer.Rows / 3)
        from column in Enumerable.Range(0, layer.Columns / 3)
        where layer.IsLeft(3 * column, 3 * row)
        select layer.CellPosition(3 * column, 3 * row);

    static Vector2? PlaceToPress(Node? target)
    {
        if (target is not { IsActiveInHierarchy: true })
            return null;
        var listens = target.Get<IPressListener>() != null;
        var collider = target.Components.OfType<Collider>().FirstOrDefault(area => area.IsRunning);
        if (listens && collider == null)
            return null;
        var area = collider?.Bounds ?? Rect.Around(target.Position, Vector2.One);
        return (from x in Fractions
                from y in Fractions
                let place = ToScreen(area.At(x, y))
                where OnScreen.Contains(place) && collider?.Contains(area.At(x, y)) != false
                where listens ? PointerInput.TakerAt(place) == target : Canvas.ElementAt(place) == null
                select (Vector2?)place).FirstOrDefault();
    }

    void Tap(Vector2 place)
    {
        MaybeMiss(place);
        Hand.Tap(place);
        if (Style == Style.Sloppy && Random.Next(3) == 0)
            Hand.Tap(place);
    }

    void MaybeMiss(Vector2 place)
    {
        var beside = place + Maths.Direction(Random.Next(360)) * 260;
        if (Style == Style.Sloppy && Random.Next(4) == 0 && OnScreen.Contains(beside) && Canvas.ElementAt(beside) == null)
            Hand.Tap(beside);
    }
}
