/*
 * Builds the solid shape of one passenger in a given pose. Stand sets up nested frames, hips, then
 * torso, then arms and head, so a turn of one carries what hangs from it. The head does not depend
 * on the pose, so it is built on first use and kept, and one instance can serve many poses of its
 * style and detail. Most paints name a swatch by its Garment number and take their colour from the
 * outfit, so those numbers must agree with the order in which Wardrobe fills its swatches.
 */
namespace Loopline.Content;

/// <summary>The builds that passengers come in.</summary>
internal enum HairStyle
{
    Short,
    Long,
    Cap,
}

/// <summary>A big-headed little person, 1.9 tall. Hundreds are in view, so at detail 1 every triangle counts.</summary>
internal sealed class PassengerFigure(HairStyle style, int detail)
{
    /// <summary>
    /// Both the height of the hips and the length of a leg, so the feet reach the ground when Hop
    /// is zero.
    /// </summary>
    private const float HIP = 0.46f;
    private const float NECK = 0.58f;
    private const float HEAD = 0.45f;

    /// <summary>Faces look up a little, toward the high camera.</summary>
    private const float CHIN_UP = -18;

    private static readonly Paint Skin = Wear(Garment.Skin).Glowing(0.3f);
    private static readonly Paint Hair = Wear(Garment.Hair).Glossy(0.5f).Glowing(0.1f);
    private static readonly Paint Shirt = Wear(Garment.Shirt).Glowing(0.25f);
    private static readonly Paint Trousers = Wear(Garment.Trousers);
    private static readonly Paint Extras = Wear(Garment.Extras).Glossy(0.3f);
    private static readonly Paint Dark = Paint.Hex(0x231C33);
    /// <summary>
    /// Crown and glasses are built for every passenger. The Regalia swatch, white for a VIP and
    /// clear for others, decides whether they show.
    /// </summary>
    private static readonly Paint Crown = new(Color.Hex(0xFFCF2E), (int)Garment.Regalia, Glow: 0.5f, Gloss: 1);
    private static readonly Paint Glasses = Dark with { Swatch = (int)Garment.Regalia };

    /// <summary>
    /// Kept between calls of Stand. Anything in Head that came to depend on the pose would be
    /// frozen at the first one.
    /// </summary>
    private MeshData? head;

    private bool IsFine => detail > 1;

    // On the platforms a head is about five pixels across: six sides and a crown of hair in two steps round it off as
    // well as more would, and the crowd is drawn every frame.
    private int HeadSides => IsFine ? 8 * detail : 6;

    private int HairSteps => IsFine ? 3 * detail : 2;

    public void Stand(Model model, Pose pose)
    {
        // Hop and Heading move the whole body. The legs hang from this frame and not from the
        // torso, so leaning the torso leaves them in place.
        var hips = model.Softened().At(0, HIP + pose.Hop, 0).Turn(y: pose.Heading);
        // Opposite signs part the legs: a Stride of 20 turns the right one by -20 and the left one
        // by 20.
        Leg(hips.At(0.15f, 0, 0).Turn(x: -pose.Stride));
        Leg(hips.At(-0.15f, 0, 0).Turn(x: pose.Stride));

        var torso = hips.Turn(Quaternion.Euler(pose.Torso));
        var hem = style == HairStyle.Long ? 0.48f : 0.39f;
        torso.Scale(1, 1, 0.82f).Lathe(Outline.Of((hem, -0.08f), (0.36f, 0.4f), (0.14f, 0.66f)), Shirt, 6 * detail);
        if (IsFine)
        {
            torso.At(0, 0.47f, 0.27f).Mirrored().Turn(z: -90).Scale(1, 1, 0.5f).Cone(0.03f, 0.18f, Extras, topRadius: 0.1f);
            torso.At(0, 0.14f, 0.31f).Row(2, new(0, 0.15f, -0.01f)).Sphere(0.035f, Extras);
        }

        // Arm is written for the right side only. The negative x scale mirrors it, so outward
        // stays outward for the left arm too.
        Arm(torso.Scale(-1, 1, 1), pose.LeftArm, holdsPhone: false);
        Arm(torso, pose.RightArm, pose.HoldsPhone);
        if (style == HairStyle.Cap)
        {
            // The bag's front lies against the passenger's back, so that face is left out, and at
            // detail 1 the bottom goes as well.
            torso.At(0, 0.06f, -0.38f).Block(0.46f, 0.42f, 0.26f, Extras, without: IsFine ? Faces.Front : Faces.Front | Faces.Bottom);
        }

        // The pose turns the head at the neck before it is lifted by 0.45 * 0.85, about 0.38, so a
        // nod swings it around the neck. CHIN_UP comes after the lift and tilts it in place.
        torso.At(0, NECK, 0).Turn(Quaternion.Euler(pose.Head)).At(0, HEAD * 0.85f, 0)
            .Turn(x: CHIN_UP).Add(head ??= Model.Build(at => Head(at.Softened())));
    }

    private static Paint Wear(Garment garment) => Paint.OfSwatch((int)garment);

    private void Leg(Model at)
    {
        at.Rod(Vector3.Zero, new(0, -HIP, 0.02f), 0.14f, Trousers, 3 * detail, endRadius: 0.12f);
        if (IsFine)
        {
            at.At(0, -HIP, 0.07f).Ellipsoid(0.15f, 0.11f, 0.22f, Dark.Glossy());
        }
    }

    private void Arm(Model torso, Vector2 angles, bool holdsPhone)
    {
        // The arm's outline grows upward from the shoulder, so 180 is added to let it hang
        // straight down when both angles are zero.
        var arm = torso.At(0.29f, 0.46f, 0).Turn(x: -angles.X).Turn(z: angles.Y + 180);
        // Ring 0 takes the shirt's colour and the others the skin's. At detail 1 the wider second
        // ring, 0.15 against 0.12, makes up for the hand, which is a separate sphere only in the
        // fine figure.
        arm.Lathe(Outline.Of((0.12f, 0), (IsFine ? 0.12f : 0.15f, 0.38f), (0, 0.6f)), (ring, _) => ring == 0 ? Shirt : Skin, 3 * detail);
        if (IsFine)
        {
            arm.Sphere(0.12f, Shirt, sides: 12).At(0, 0.48f, 0).Sphere(0.13f, Skin, sides: 12);
        }

        if (holdsPhone)
        {
            arm.At(0, 0.56f, 0.1f).Turn(y: 180).Panel(0.22f, 0.32f, Paint.Hex(0x9FE8FF).Glowing());
        }
    }

    private void Head(Model at)
    {
        var skull = at.Scale(HEAD * 1.06f, HEAD * 0.96f, HEAD);

        // The head is two halves, parted by a hairline that runs from the brow down to the nape.
        var parted = skull.Turn(x: style == HairStyle.Long ? -40 : -32);
        // The skin runs on to 4 degrees while the hair begins at 0 or -8 with a larger radius, so
        // the two overlap and no gap opens at the hairline.
        parted.Lathe(Outline.Arc(1, IsFine ? -90 : -68, 4, IsFine ? 6 : 2), Skin, HeadSides);
        var hair = style == HairStyle.Long ? Outline.Arc(1.16f, -8, 90, HairSteps) : Outline.Arc(1.1f, 0, 90, HairSteps);
        parted.Lathe(hair, style == HairStyle.Cap ? Extras : Hair, HeadSides);
        if (style == HairStyle.Cap)
        {
            parted.At(0, 0.04f, 0.75f).Turn(x: 10).Tile(Outline.Arc(0.78f, 0, 180, 4), Extras.Darker(0.25f));
        }
        else if (style == HairStyle.Long)
        {
            skull.Mirrored().At(1.02f, 0.5f, -0.4f).Sphere(0.56f, Hair, 4 * detail);
        }

        Face(skull);
        Coronet(skull.At(0, 0.8f, 0));
    }

    private void Coronet(Model at)
    {
        // The number of corners has to be even, or two equal heights would meet where the ring
        // closes. Twelve corners give six points.
        var corners = Outline.Circle(0.8f, IsFine ? 12 : 8);
        // The rings widen from 0.8 * 0.8 = 0.64 at the base to 0.8 at the points, then close to
        // the middle at height 0.42, which gives the crown a floor inside.
        at.Loft([Ring(0.8f, _ => 0), Ring(1, i => i % 2 == 0 ? 0.9f : 0.5f), Ring(0, _ => 0.42f)], Crown, capped: false, faceted: IsFine);

        Vector3[] Ring(float size, Func<int, float> height) =>
            [.. corners.Select((corner, i) => new Vector3(corner.X * size, height(i), corner.Y * size))];
    }

    private void Face(Model skull)
    {
        // Moves out to the skull's surface and turns about to face outward, so a negative z in
        // this frame lies further in front. The glasses at -0.05 therefore cover the eye and its
        // glint at -0.01.
        var eye = skull.Mirrored().Turn(y: 22).At(0, 0, 1).Turn(y: 180);
        eye.Panel(Outline.Ellipse(0.15f, 0.22f, 4 * detail), Dark);
        eye.At(0, 0.03f, -0.05f).Panel(IsFine ? Outline.RoundedRectangle(0.76f, 0.48f, 0.2f, 3) : Outline.Rectangle(0.84f, 0.44f), Glasses);
        skull.Turn(x: 22).At(0, 0, 1).Turn(y: 180).Panel(Outline.Arc(0.19f, 180, 360, 2 * detail), Paint.Hex(0xB8323F));
        if (IsFine)
        {
            eye.At(0.04f, 0.08f, -0.01f).Panel(Outline.Circle(0.06f), Paint.Hex(0xFFFFFF).Glowing());
            skull.Mirrored().Turn(x: 19, y: 40).At(0, 0, 0.97f).Ellipsoid(0.17f, 0.11f, 0.05f, Paint.Hex(0xFF9A94).Glowing(0.3f));
            skull.Mirrored().At(0.98f, -0.15f, 0).Ellipsoid(0.14f, 0.2f, 0.14f, Skin);
            skull.Turn(x: -36).Row(3, new(0.42f, 0, 0)).At(0, 0, 0.82f).Turn(z: 25).Ellipsoid(0.36f, 0.24f, 0.26f, Hair, sides: 14);
        }
    }
}
