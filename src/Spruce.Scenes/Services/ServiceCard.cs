namespace Spruce.Scenes;

/// <summary>Something that a service puts over the whole game until it is answered. The game is held meanwhile, so a card keeps its own time.</summary>
public abstract class ServiceCard<T> : Behaviour where T : ServiceCard<T>
{
    public static T? Showing { get => field.Live; private set; }

    protected override bool RunsWhileHeld => true;

    protected override void OnCreate() => Showing = (T)this;

    /// <summary>Takes the card away and then reports the answer.</summary>
    protected void Close(Action report)
    {
        Node.Hide().Destroy();
        Sfx.Play(s => s.UiClick);
        report();
    }

    private protected Node OpenSheet(string title, Vector2 size)
    {
        var sheet = new Modal(Node, title, size).Sheet;
        (sheet.LocalScale, sheet.Opacity) = (new(0.7f), 0);
        sheet.ScaleTo(1, 0.3f, Ease.OutBack).Unscaled();
        sheet.FadeTo(1, 0.15f).Unscaled();
        return sheet;
    }
}
