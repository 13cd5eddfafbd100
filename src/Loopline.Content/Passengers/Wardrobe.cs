namespace Loopline.Content;

/// <summary>What passengers wear. Each outfit is a set of swatches, so that a crowd of many colours shares its meshes.</summary>
public static class Wardrobe
{
    public const int OUTFITS = 24;

    private static readonly uint[] Skins = [0xFFD3B0, 0xF2B588, 0xC98A5B, 0xFFDFC6, 0x96603E];
    private static readonly uint[] Hairs = [0x9A5A2E, 0x45395A, 0xFFCF52, 0x6E4430, 0xEE7430, 0xFFD97A, 0xB87840];

    /// <summary>For the pale palette, in which people carry the colour.</summary>
    public static IReadOnlyList<Texture> Crisp { get; } = Collection(
        nameof(Crisp),
        shirts: [0xF5473D, 0x2C8BF7, 0xFFC62B, 0x2FC264, 0xFF8A24, 0x18C2CF, 0xF55FA6, 0x8C5CF0],
        trousers: [0x2E3A66, 0x3C64B0, 0x3A3A4C],
        Hairs);

    public static IReadOnlyList<Texture> Colorful { get; } = Collection(
        nameof(Colorful),
        shirts: [0x2FA8FF, 0xFF4F9A, 0xFFE23D, 0x6BE04A, 0xB066FF, 0xFF7A33, 0x22E0CF, 0xFFFFFF],
        trousers: [0x4A48C9, 0xE0426B, 0x1B8FA8],
        [.. Hairs, 0xFF7AC2, 0x4FB8FF, 0x9B6BF5, 0xFFE38A]);

    public static IReadOnlyList<Texture> Vip { get; } = [.. Skins.Select(VipOutfit)];

    private static Texture[] Collection(string name, uint[] shirts, uint[] trousers, uint[] hairs) =>
    [
        .. Enumerable.Range(0, OUTFITS).Select(i => Outfit(
            $"{name} {i + 1}",
            Skins[i % Skins.Length],
            hairs[i % hairs.Length],
            shirts[i % shirts.Length],
            trousers[i % trousers.Length],
            extras: shirts[(i + 2 + i / shirts.Length) % shirts.Length],
            isVip: false)),
    ];

    private static Swatches VipOutfit(uint skin) =>
        Outfit(nameof(Vip), skin, hair: 0x22202E, shirt: 0xFFC41F, trousers: 0x22202E, extras: 0x2C2938, isVip: true);

    /// <summary>In the order of <see cref="Garment"/>.</summary>
    private static Swatches Outfit(string name, uint skin, uint hair, uint shirt, uint trousers, uint extras, bool isVip)
    {
        uint[] garments = [skin, hair, shirt, trousers, extras];
        return new Swatches(name, [Color.White, .. garments.Select(rgb => Color.Hex(rgb)), isVip ? Color.White : Color.Clear]);
    }
}

/// <summary>The swatches of an outfit.</summary>
internal enum Garment
{
    Skin = 1,
    Hair,
    Shirt,
    Trousers,

    /// <summary>The cap and the bag.</summary>
    Extras,

    /// <summary>The crown and the dark glasses, which only a VIP's outfit shows.</summary>
    Regalia,
}
