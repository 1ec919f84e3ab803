namespace Spruce.Scenes;

/// <summary>Makes the rest of the room follow the dirt that the hub takes away.</summary>
sealed class KitchenMood : Behaviour
{
    /// <summary>Opacity per second.</summary>
    const float LiftSpeed = 0.3f;

    /// <summary>As dense as the share of <see cref="Dirt"/> that is left.</summary>
    public required Node Gloom { get; init; }

    public required Node[] Dirt { get; init; }

    /// <summary>Props that appear once a piece of dirt has gone.</summary>
    public required (Node Dirt, Node Prop)[] Renewals { get; init; }

    bool hasSettled;

    protected override void OnUpdate()
    {
        foreach (var (dirt, prop) in Renewals)
            prop.SetActive(!dirt.IsActive);

        var left = 0f;
        foreach (var dirt in Dirt)
            left += dirt.IsActive ? 1 : 0;
        Gloom.Opacity = Maths.MoveTowards(Gloom.Opacity, left / Dirt.Length, hasSettled ? LiftSpeed * Time.Delta : 1);
        Gloom.SetActive(Gloom.Opacity > 0);
        hasSettled = true;
    }
}
