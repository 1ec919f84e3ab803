namespace Spruce.Scenes;

/// <summary>What the six drawing-room levels are built on: the stage, the bar, the buttons, the menu of looks and the tools' sounds.</summary>
sealed class RoomLevel
{
    /// <summary>Its sheet has "step-0", "step-1" and so on for the bar, and marks the point "centre" where tools wait.</summary>
    public RoomLevel(string sheet)
    {
        Art = Assets.Sheet(sheet);
        Centre = Root.Group("centre", Art.Markers.Point("centre"));
        Edges = Root.Add(new CameraResize { isBounds = true, allBounds = [Root.Group("left"), Root.Group("right"), Root.Group("bottom"), Root.Group("top")] });
        StepBar.Build(Stage.Interface, Art.Series("step"));
        VariantMenu.AddTo(Stage);
        Next = Stage.Interface.NextButton();
        Next.Node.Hide();

        // It lies exactly under the home icon that outlives scenes, so that the player sees one way home and not two.
        Home = Stage.Interface.RoundButton("home", Widgets.HomePlace);
        ToolSounds.AddTo(Root);
        ScreenFade.Build(lifted: true);
    }

    public Stage Stage { get; } = new();
    public Node Root => Stage.Root;
    public Sheet Art { get; }
    public Node Centre { get; }
    public CameraResize Edges { get; }
    public Button Next { get; }
    public Button Home { get; }
    public AudioClip PickClip { get; } = Assets.Sound("tool-pick");
    public AudioClip DropClip { get; } = Assets.Sound("tool-drop");

    /// <summary>A tool from the sheet, hidden at the centre point.</summary>
    public RoomTool Tool(string sprite) => new(Root, Art[sprite], Centre.Position);

    /// <summary>Hidden. Each time that it is shown, it twinkles over an area and lets confetti fall.</summary>
    public Node Sparkle(Rect area)
    {
        var sparkle = Root.Group("sparkle").AtOrder(RoomTool.Order - 10).Hide();
        sparkle.Particles(Effects.Sparkles(area.Size), area.Centre, playOnEnable: true);
        sparkle.Particles(Effects.Confetti, Stage.Camera.View.At(0.5f, 1.02f), playOnEnable: true);
        return sparkle;
    }

    /// <summary>Makes a picture a piece that is picked up by its own collider.</summary>
    public static DragController Piece(Node picture)
    {
        picture.Box().MakesContacts = false;
        return picture.Add(new DragController { canDragFromAnywhere = false });
    }
}
