namespace Spruce.Scenes;

/// <summary>What the four kitchen levels are built on: the stage, the list of steps, the bar, the sparkle and the curtain.</summary>
sealed class KitchenLevel(string name, string sheet)
{
    /// <summary>The pictures for the choice cells.</summary>
    public const string Looks = "kitchen-looks";

    /// <summary>From a step's goal to the next step: long enough for a tool to leave and for the player to see what has changed.</summary>
    public const float Pause = 1.2f;

    readonly List<Node> steps = [];
    readonly List<string> startEvents = [];

    public Stage Stage { get; } = new();
    public Sheet Art { get; } = Assets.Sheet(sheet);

    /// <summary>The next step's node, which is shown only while the step runs. Its state and its tool go on it; what stays goes on the stage.</summary>
    /// <param name="eventName">The middle of its design events' names: "WaterSpray".</param>
    public Node Step(string eventName)
    {
        var step = Stage.Root.Group(eventName).Hide();
        steps.Add(step);
        startEvents.Add($"{name}_{eventName}_Start");
        return step;
    }

    /// <summary>The hidden step bar, from the sheet's "step-0", "step-1" and so on.</summary>
    public Node Bar() => StepBar.Build(Stage.Interface, Art.Series("step")).Node.Hide();

    /// <summary>A hidden panel of the pictures "stem-0-icon", "stem-1-icon" and so on.</summary>
    /// <param name="besideNext">It makes room for a Next button at its right.</param>
    public ChoicePanel Choices(string stem, int count, int first = 0, Node? parent = null, bool besideNext = false)
    {
        var panel = new ChoicePanel(parent ?? Stage.Interface, besideNext, [.. Enumerable.Range(first, count).Select(i => Assets.Sheet(Looks)[$"{stem}-{i}-icon"])]);
        panel.Node.Hide();
        return panel;
    }

    /// <summary>Hands the steps made so far to the level's driver.</summary>
    /// <param name="driver">With its typed states and its bar wired.</param>
    /// <param name="shines">The area that sparkles when a step is done.</param>
    public void Run(KitchenDriver driver, Rect shines)
    {
        ToolSounds.AddTo(Stage.Root);
        driver.stateObjects = steps;
        driver.eventStartNames = startEvents;
        driver.screenTransitionAnimator = ScreenFade.Build();
        driver.shiningParticleEffect = Stage.Root.Particles(Effects.Sparkles(shines.Size), shines.Centre);
        driver.shiningParticleEffect.Node.Order = KitchenTool.Order - 10;
        Stage.Root.Group("driver").Add(driver);
    }
}
