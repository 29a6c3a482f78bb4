namespace Velmora.Game.Field.Land;

/// <summary>How one season colours the land and the calendar scroll, and the jingle with which it arrives.</summary>
internal sealed record Season(Rgba Sky, Rgba Mountains, Rgba Sea, Rgba Hill, Rgba Plain, Rgba Paper, Rgba Gauge, OTO Jingle, float Volume)
{
    /// <summary>Spring, summer, autumn, winter.</summary>
    public static IReadOnlyList<Season> All { get; } =
    [
        new(Hex(0xfff0f2), Hex(0xe2e2e6), Hex(0x78c0ee), Hex(0xaad584), Hex(0xbcdd8c), new(255, 180, 220), Hex(0xd8486e), OTO.KISETSU_HARU, 0.1f),
        new(Hex(0xe2f8ff), Hex(0xb4dcd0), Hex(0x4cb8f0), Hex(0x80c468), Hex(0x9cd472), new(131, 244, 255), Hex(0x2f9a58), OTO.KISETSU_NATSU, 0.1f),
        new(Hex(0xffe6dc), Hex(0xffd8bc), Hex(0x80bce0), Hex(0xd4c874), Hex(0xe4d688), new(255, 196, 0), Hex(0xc8402f), OTO.KISETSU_AKI, 0.1f),
        new(Hex(0xf0eef4), Hex(0xdce2f0), Hex(0x98c0e4), Hex(0xecf2fa), Hex(0xf2f6fc), new(195, 232, 236), Hex(0x4a6fb0), OTO.KISETSU_FUYU, 0.06f),
    ];

    private static Rgba Hex(uint rgb) => Rgba.Hex(rgb);
}
