namespace Spruce.Scenes;

/// <summary>Something that the local networks advertise. None of them exists.</summary>
/// <param name="Ground">Behind the picture.</param>
/// <param name="Ink">For the name, on cream or on the ground.</param>
sealed record Product(string Picture, string Name, string Kind, string Slogan, Color Ground, Color Ink)
{
    public static IReadOnlyList<Product> All { get; } =
    [
        new("jam", "Aunt Wren’s", "Bramble jam", "Late summer, kept in a jar.", Color.Hex(0xf8c9c0), Color.Hex(0x7c2f6c)),
        new("tea", "Dozy Dormouse", "Evening tea", "A slow cup after a long day.", Color.Hex(0xc9c0ee), Color.Hex(0x4b4189)),
        new("boots", "Puddlewick", "Rain boots", "For those who never walk round.", Color.Hex(0xb4e6d6), Color.Hex(0x24688f)),
    ];
}
