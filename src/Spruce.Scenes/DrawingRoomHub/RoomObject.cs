namespace Spruce.Scenes;

/// <summary>What the hub's objects are built from and hung on.</summary>
/// <param name="Stage">The hub's.</param>
/// <param name="Art">The room's sheet.</param>
/// <param name="Markers">The parent of every object's button.</param>
/// <param name="Fade">The curtain that the zoom draws.</param>
sealed record RoomParts(Stage Stage, Sheet Art, Node Markers, Animator Fade);

/// <summary>One object of the hub: its ruin and its looks, its button and marker, and its first reveal.</summary>
sealed class RoomObject
{
    /// <summary>Long enough for the curtain to lift and the player to recognise the room.</summary>
    const float PauseBeforeReveal = 0.8f;

    const float Zoom = 0.5f;

    public RoomObject(RoomParts room, DrawingRoomComponentType type, string scene, int order)
    {
        var (stem, thing) = (RoomAssets.Stem(type), LevelButton.ObjectOf(scene)!.Value);
        var ruin = room.Art[stem + "-old"];
        var area = ruin.Box("tap");

        Node = room.Stage.Root.Group(stem, ruin.Position).AtOrder(order);
        var restored = Node.Group("restored").Hide();
        Looks = restored.HiddenPictures(room.Art.Series(stem));
        if (thing != LevelObjects.Wall)
            restored.Add(new BouncyEffect { levelObjectName = thing, bounceScale = 1.14f, bounceDuration = 0.9f, vibrato = 4 });

        var button = room.Markers.Group(stem, ZoomTarget(area.Centre)).AtOrder(order);
        AddMarker(button, ruin.Point("marker"), phase: (int)type);
        Collider = button.Box(ruin.Markers.HasBox("taken-at") ? ruin.Box("taken-at") : area);
        Button = button.Add(new LevelButton
        {
            sceneName = scene,
            _roomComponent = RoomAssets.Of(type),
            _greenSprite = Widgets.Art["marker-done"],
            SceneTransitionAnimatior = room.Fade,
            mainCamera = room.Stage.Camera,
            zoomAmount = Zoom,
            objects = [Node.Picture(ruin).Hide(), .. Looks],
        });

        var effects = Node.Group("effects", area.Centre).AtOrder(RoomOrder.Effects);
        Smoke = effects.Particles(Effects.Puff(Palette.Cream, area.Size * 0.7f) with { Scale = (0.8f, 1.4f) });
        Reveal = Node.Add(new Reveal
        {
            button = Button,
            thing = thing,
            restored = restored,
            sparkles = effects.Particles(Effects.Sparkles(area.Size) with { Duration = 1.4f }),
            pause = Button.IsClock ? 0 : PauseBeforeReveal,
        });
    }

    public Node Node { get; }
    public Node[] Looks { get; }
    public LevelButton Button { get; }
    public Collider Collider { get; }
    public ParticleSystem Smoke { get; }
    public Reveal Reveal { get; }

    /// <summary>As near as the camera can go without seeing past the edge of the room.</summary>
    static Vector2 ZoomTarget(Vector2 centre) => Rect.Around(Vector2.Zero, Screen.Size / Screen.PixelsPerUnit * (1 - Zoom)).Clamp(centre);

    static void AddMarker(Node button, Vector2 at, int phase)
    {
        var marker = button.Picture(Widgets.Art["marker-todo"], at).AtOrder(RoomOrder.Markers);
        var rest = marker.LocalPosition;
        var bob = new Clip().Move(marker, (0, rest), (0.7f, rest + new Vector2(0, 0.09f)), (1.4f, rest)).Looping();
        marker.Add(new Animator(new Clip().Lasting(0.01f + 0.2f * phase).Then(bob)));
    }
}

/// <summary>The hub from back to front.</summary>
static class RoomOrder
{
    public const int Wall = 0;
    public const int Shell = 1;
    public const int OnWall = 2;
    public const int Rug = 3;
    public const int Sunshine = 4;
    public const int Furniture = 5;
    public const int Foreground = 6;
    public const int Gloom = 7;
    public const int Effects = 8;
    public const int Markers = 9;
}
