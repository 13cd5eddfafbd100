namespace Vantrel;

public static partial class IEnumerableExt
{
    /// <summary>Counts two items as equal when their keys are. A key must not be missing.</summary>
    public sealed class CompareSelector<T, TKey>(Func<T, TKey> selector) : IEqualityComparer<T>
    {
        private readonly Func<T, TKey> m_selector = selector;

        public bool Equals(T? x, T? y) => m_selector(x!)!.Equals(m_selector(y!));

        public int GetHashCode(T obj) => m_selector(obj)!.GetHashCode();
    }
}
