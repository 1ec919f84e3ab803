namespace Spruce.Game;

/// <summary>A soap spot. Its foam's own switch is its state; a tool acts on it once and switches its collider off.</summary>
public sealed class Aquarium_Bubble : Behaviour
{
    public const string Tag = "bubbles";

    public required Collider _collider;
    public required SpriteRenderer bubbles;

    public bool IsSoaped => bubbles.Node.IsActive;
    public bool IsCleared => !IsSoaped;

    /// <summary>The spot that a contact is with, if it is with one.</summary>
    public static Aquarium_Bubble? Of(Collider other) => other.Node.Tag == Tag ? other.Node.Get<Aquarium_Bubble>() : null;

    /// <summary>Uses the spot up. False if it was in that state already.</summary>
    public bool Treat(bool soaped)
    {
        _collider.Enabled = false;
        var changes = IsSoaped != soaped;
        bubbles.Node.SetActive(soaped);
        return changes;
    }
}
