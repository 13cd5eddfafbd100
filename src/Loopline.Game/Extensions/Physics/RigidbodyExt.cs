/*
 * Writes straight to a body's velocities, kinematic switch and constraint flags, and reads its
 * energy of motion.
 */
namespace Vantrel;

/// <summary>The velocities, constraints and energy of a body.</summary>
public static class RigidbodyExt
{
    extension(RigidBody self)
    {
        public void ResetVelocity() => self.Velocity = Vector3.Zero;

        public void StopMovement() => (self.Velocity, self.AngularVelocity) = (Vector3.Zero, Vector3.Zero);

        public void SetKinematic(bool isKinematic) => self.IsKinematic = isKinematic;

        /// <summary>Leaves exactly these constraints.</summary>
        public void SetConstraints(params BodyConstraints[] numbers) => self.Constraints = Union(numbers);

        public void RemoveConstraints(params BodyConstraints[] numbers) => self.Constraints &= ~Union(numbers);

        /// <summary>Spin is not counted.</summary>
        public float KineticEnergy() => 0.5f * self.Mass * self.Velocity.LengthSquared();
    }

    /// <summary>
    /// Folds the flags into one mask. With no flags it gives None, so an empty SetConstraints lifts
    /// them all, while an empty RemoveConstraints changes nothing.
    /// </summary>
    private static BodyConstraints Union(BodyConstraints[] flags) => flags.Aggregate(BodyConstraints.None, (union, flag) => union | flag);
}
