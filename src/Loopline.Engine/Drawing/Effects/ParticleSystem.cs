/*
 * Throws out sprites whose whole course follows from a start time and a seed, both stamped by Play
 * through Restart. Emit derives each particle's age and round from the clock, seeds a Dice with
 * its index and round, and passes that by reference through PositionAt and EmitParticle. The order
 * of the draws thus decides the look: one added or moved shifts the values of those after it.
 * Disabling clears the start time, and nothing is emitted until the next start.
 */
namespace Loopline.Engine;

/// <summary>
/// Sprites thrown out in the object's own space. A particle is a pure function of its number and its age,
/// so the system keeps no state and costs nothing while it is not drawn.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : QuadRenderer
{
    private double? startedAt;
    private uint seed;

    /// <summary>Whether it plays each time its object is activated.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Its colour tints the particles, and its emission brightens them.</summary>
    public Material Material { get; } = new("Particles");

    /// <summary>
    /// Before a start the elapsed time is null, and comparing null gives false, so Emit may read
    /// the start time once this holds.
    /// </summary>
    public bool IsPlaying =>
        IsActive && (style.Loops && startedAt is not null || Time.Elapsed - startedAt < style.Delay + style.Duration + style.Lifetime.Most);

    /// <summary>Starts afresh, together with the systems below it.</summary>
    public void Play()
    {
        foreach (var system in SceneObject.GetAllInChildren<ParticleSystem>())
        {
            system.Restart();
        }
    }

    public override void Emit(QuadBatch batch, in Matrix4x4 eye)
    {
        if (!IsPlaying)
        {
            return;
        }

        var space = Transform.DrawMatrix;
        var scale = space.X.AsVector3().Length();
        var (right, up) = style.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (eye.X.AsVector3(), eye.Y.AsVector3());
        var aim = Quaternion.Looking(style.Direction, Vector3.UnitY);
        var time = Time.Elapsed - startedAt!.Value - style.Delay;
        for (var i = 0; i < style.Count; i++)
        {
            // Births are spaced evenly: a Duration of 2 with 4 particles gives 0, 0.5, 1 and 1.5
            // seconds after the delay.
            var age = time - style.Duration * i / style.Count;
            // A round lasts the longest lifetime: with 2 seconds, an age of 5 is round 2 at age 1.
            // A particle that drew a shorter life stays hidden until its next round.
            var round = style.Loops && age > 0 ? (uint)(age / style.Lifetime.Most) : 0;
            var dice = new Dice(seed + (uint)i * 7919 + round * 104729);
            var life = style.Lifetime.At(dice.Next());
            age -= round * (double)style.Lifetime.Most;
            if (age >= 0 && age < life)
            {
                var center = Vector3.Transform(PositionAt((float)age, aim, ref dice), space);
                EmitParticle(batch, center, right * scale, up * scale, (float)age, (float)age / life, ref dice);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => startedAt = null;

    private void Restart() => (startedAt, seed) = (Time.Elapsed, (uint)(SceneObject.Id * 31337 + Time.FrameCount * 613));

    private Vector3 PositionAt(float age, Quaternion aim, ref Dice dice)
    {
        var birth = style.Center + style.Area * (new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f));
        // Drawing the cosine evenly, not the angle, spreads the ways evenly over the sphere
        // instead of crowding them at its poles.
        var along = float.Lerp(float.CosPi(style.Angle.Least / 180), float.CosPi(style.Angle.Most / 180), dice.Next());
        var (sin, cos) = float.SinCosPi(2 * dice.Next());
        var way = Vector3.Transform(new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0)), along), aim);
        // The integral of a speed that decays exponentially, nearing 1 / Drag; without drag it
        // would divide by zero, so the age serves.
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        return birth + way * style.Speed.At(dice.Next()) * coasted - Vector3.UnitY * (style.Gravity * age * age / 2);
    }

    private void EmitParticle(QuadBatch batch, Vector3 center, Vector3 right, Vector3 up, float age, float lived, ref Dice dice)
    {
        var swell = lived < style.PopIn ? Ease.OutQuad.At(lived / style.PopIn) : 1;
        var width = style.Size.At(dice.Next()) * float.Lerp(1, style.Growth, Ease.OutQuad.At(lived)) * swell;
        var size = new Vector2(width * float.CosPi(style.Flip.At(dice.Next()) * age / 180), width * style.Sprite.Size.Y / style.Sprite.Size.X);
        var (sin, cos) = float.SinCosPi((style.Roll.At(dice.Next()) + style.Spin.At(dice.Next()) * age) / 180);
        var plane = Matrix4x4.Identity;
        plane.X = new Vector4(right * cos + up * sin, 0);
        plane.Y = new Vector4(up * cos - right * sin, 0);
        plane.Translation = center;

        var tint = style.Colors[(int)(dice.Next() * style.Colors.Count)] * (Material.Color ?? Color.White);
        var glow = (Material.IsEmissive ? Material.Emission : null) ?? Color.Clear;
        var lit = Color.FromVector(tint.ToVector() + glow.WithAlpha(0).ToVector());
        // With a FadeOut of 0.4, a particle at 0.8 of its life has half its strength; a FadeOut of
        // 0 never reaches the division.
        var fade = 1 - lived < style.FadeOut ? (1 - lived) / style.FadeOut : 1;
        batch.Add(style.Sprite.Texture, plane, new Rect(-size / 2, size), Rect.Unit, QuadBatch.Premultiply(lit, style.IsAdditive) * fade);
    }

    /// <summary>The same numbers from 0 up to 1 for the same seed, in every frame.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            // Keeps 24 bits, which a float holds exactly, so the result stays below 1 and the
            // colour index below the count.
            return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
        }
    }
}
