namespace Spruce.Scenes;

/// <summary>The base of the six drawing-room scenes: the stage, the bar, the buttons, the menu of looks and the tools' sounds.</summary>
abstract class RoomLevel
{
    readonly Stage stage = new();

    /// <summary>Its sheet has "step-0", "step-1" and so on for the bar, and marks the point "centre" where tools wait.</summary>
    protected RoomLevel(string sheet)
    {
        Art = Assets.Sheet(sheet);
        var centre = Root.Group("centre", Art.Markers.Point("centre"));
        var edges = Root.Add(new CameraResize { isBounds = true, allBounds = [Root.Group("left"), Root.Group("right"), Root.Group("bottom"), Root.Group("top")] });
        StepBar.Build(stage.Interface, Art.Series("step"));
        VariantMenu.AddTo(stage);
        var next = stage.Interface.NextButton(RoomAssets.LookCount);
        next.Node.Hide();

        // It lies exactly under the home icon that outlives scenes, so that the player sees one way home and not two.
        var home = stage.Interface.RoundButton("home", Widgets.HomePlace);
        ToolSounds.AddTo(Root);
        ScreenFade.Build(lifted: true);
        Fittings = new LevelFittings(edges, centre, Assets.Sound("tool-pick"), Assets.Sound("tool-drop"), next, home);
    }

    public Node Root => stage.Root;
    public Sheet Art { get; }

    protected LevelFittings Fittings { get; }
    protected Rect View => stage.Camera.View;

    /// <summary>A tool from the sheet, hidden at the centre point.</summary>
    public RoomTool Tool(string sprite) => new(Root, Art[sprite], Fittings.Centre.Position);

    /// <summary>Makes a picture a piece that is picked up by its own collider.</summary>
    protected static DragController Piece(Node picture)
    {
        picture.Box().MakesContacts = false;
        return picture.Add(new DragController { canDragFromAnywhere = false });
    }

    /// <summary>Runs a power lead from the tool's point "cord" off one side of the screen.</summary>
    protected void PlugIn(RoomTool tool, bool onRight = false) =>
        Cord.From(tool.Body.Point("cord"), View.At(onRight ? 1.15f : -0.15f, 0.02f), Color.Hex(0x55547a), width: 10);

    /// <summary>Hidden. Each time that it is shown, it twinkles over an area and lets confetti fall.</summary>
    protected Node Sparkle(Rect area)
    {
        var sparkle = Root.Group("sparkle").AtOrder(RoomTool.Order - 10).Hide();
        sparkle.Particles(Effects.Sparkles(area.Size), area.Centre, playOnEnable: true);
        sparkle.Particles(Effects.Confetti, View.At(0.5f, 1.02f), playOnEnable: true);
        return sparkle;
    }

    /// <summary>Twinkles over an area, once, when a layer has been rubbed away or begins to fade.</summary>
    protected void GleamsWhenClean(ScratchSurface dirt, Rect area, string sound)
    {
        var gleam = Root.Reward(Effects.Sparkles(area.Size), area.Centre);
        gleam.Node.When(() => dirt.Progress >= 1 || dirt.Alpha < 1, () =>
        {
            gleam.Play();
            SoundManager_Jev.Instance.PlayClip(Assets.Sound(sound));
        });
    }
}
