using System.Runtime.CompilerServices;

namespace Vantrel;

/// <summary>The toolkit's own generator, apart from the global one. Each run seeds its own from the host, so seeded runs repeat.</summary>
internal static class PrivateChance
{
    private static readonly ConditionalWeakTable<Runtime, Random> Generators = [];

    public static Random Generator => Generators.GetValue(Runtime.Current, static _ => new Random(Chance.NewId().GetHashCode()));
}
