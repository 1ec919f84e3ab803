namespace Spruce.Scenes;

/// <summary>
/// Turns one corner of the hub from derelict to restored once its object is: at once if the player has seen it before,
/// otherwise in front of them, in a puff of smoke.
/// </summary>
sealed class Reveal : Behaviour
{
    const float Seconds = 0.6f;
    const float DoneMarkerScale = 0.6f;

    public required LevelButton button;
    public required LevelObjects thing;
    public required ParticleSystem sparkles;

    /// <summary>Holds the restored looks. Showing it sets off the bounce.</summary>
    public required Node restored;

    /// <summary>How long the ruin stays on show first.</summary>
    public float pause;

    /// <summary>The props, lights and sounds that go with the ruin, and those that come with the restored object.</summary>
    public List<Node> Going { get; } = [];

    public List<Node> Coming { get; } = [];

    /// <summary>Given the seconds that the change takes.</summary>
    public event Action<float>? Changing;

    Node Marker => button.Node.Children[0];

    protected override void OnUpdate()
    {
        if (!button.IsCompleted)
            return;
        Enabled = false;
        Marker.Require<Animator>().Enabled = false;
        if (thing.WasRevealed)
        {
            Change(0);
            return;
        }

        Marker.LocalScale = Vector2.Zero;
        Going.Add(button.objects[0].Show());
        After(pause, () =>
        {
            // The bounce reads the flag that the smoke then stores.
            Change(Seconds);
            button.CallSpawnEffects();
            sparkles.Play();
        });
    }

    void Change(float seconds)
    {
        restored.Show();
        Marker.ScaleTo(DoneMarkerScale, seconds, Ease.OutBack).Delay(seconds);
        foreach (var node in Going)
            node.FadeTo(0, seconds).OnComplete(() => node.Hide());
        foreach (var node in Coming)
        {
            node.Show().Opacity = 0;
            node.FadeTo(1, seconds);
        }

        Changing?.Invoke(seconds);
    }
}
