namespace Loopline.Content;

/// <summary>
/// The look of one train. Its models stand on the rails at the origin and face +z. A car keeps within 1.9 of its middle;
/// a locomotive may reach further forward. The top of each is mostly in the tier's colour, around the tier's emblem.
/// </summary>
internal abstract partial class TrainSkin
{
    protected static readonly Paint Body = Livery.Body;
    protected static readonly Paint Deep = Livery.Deep;
    protected static readonly Paint Pale = Livery.Pale;
    protected static readonly Paint White = Paint.Hex(0xFAFAFF).Glossy().Glowing(0.28f);
    protected static readonly Paint Cream = Paint.Hex(0xFFF0CF).Glossy(0.5f).Glowing(0.25f);
    protected static readonly Paint Steel = Paint.Hex(0xC4CFE2).Glossy(0.9f).Glowing(0.2f);
    protected static readonly Paint Iron = Paint.Hex(0x4A5170).Glossy(0.4f);
    protected static readonly Paint Ink = Paint.Hex(0x1B1D33).Glossy(0.9f);
    protected static readonly Paint Gold = Paint.Hex(0xFFC531).Glossy(0.9f).Glowing(0.35f);
    protected static readonly Paint Glass = Paint.Hex(0x1F3566).Glossy(1);
    protected static readonly Paint SkyGlass = Paint.Hex(0x8FE0FF).Glossy(1).Glowing(0.55f);
    protected static readonly Paint LitGlass = Paint.Hex(0xFFE08A).Glowing(0.9f);
    protected static readonly Paint Lamplight = Paint.Hex(0xFFF8D0).Glowing();
    protected static readonly Paint TailLight = Paint.Hex(0xFF4A3C).Glowing();
    protected static readonly Paint Blush = Paint.Hex(0xFF9DBB).Glowing(0.2f);

    /// <summary>The half section of a plump body whose back is flat enough for the emblem.</summary>
    protected static readonly Vector2[] Plump = Outline.Of((0.36f, 0), (0.8f, 0.15f), (1, 0.4f), (0.98f, 0.68f), (0.8f, 0.91f), (0.52f, 1));

    /// <summary>Where the locomotive's beam starts.</summary>
    public abstract Vector3 Headlight { get; }

    public abstract void Locomotive(Model model);

    public abstract void Car(Model model);
}
