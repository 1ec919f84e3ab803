namespace Spruce.Scenes;

/// <summary>The mother and the daughter on stage.</summary>
static class Figures
{
    /// <summary>One pose that breathes and blinks, and springs a little when it is shown. The sheet has it as "NAME-pose" and "NAME-eyelids".</summary>
    public static Node Figure(this Node parent, Sheet art, string name)
    {
        var pose = art[name + "-pose"];
        var figure = parent.Group(name, pose.Position);
        var body = figure.Picture(pose);
        body.Add(new CharacterBreathing { breathingSpeed = Dice.Range(0.55f, 0.75f), breathingIntensity = 0.012f });
        body.Add(new EyeBlinking { closedEyeObject = body.Picture(art[name + "-eyelids"]).Hide(), minBlinkInterval = 1.2f, maxBlinkInterval = 3.5f });
        figure.Add(new Animator(new Clip().Stretch(figure, (0, new Vector2(1.03f, 0.96f)), (0.35f, Vector2.One, Ease.OutBack))));
        return figure;
    }
}
