/*
 * Call answers with a given result when the function is null. All and Any split a multicast
 * predicate into its functions through Each, because a plain call runs them all but returns only
 * the last answer. They ask in the order of the invocation list and stop once the answer is
 * settled, so later functions may not run.
 */
namespace Vantrel;

/// <summary>Calls functions that may be missing, and asks every function of a multicast predicate instead of only the last.</summary>
public static class FuncExt
{
    public static TResult Call<TResult>(this Func<TResult>? self, TResult result) => self is null ? result : self();

    public static TResult Call<T, TResult>(this Func<T, TResult>? self, T arg, TResult result) => self is null ? result : self(arg);

    public static TResult Call<T1, T2, TResult>(this Func<T1, T2, TResult>? self, T1 arg1, T2 arg2, TResult result) =>
        self is null ? result : self(arg1, arg2);

    public static TResult Call<T1, T2, T3, TResult>(this Func<T1, T2, T3, TResult>? self, T1 arg1, T2 arg2, T3 arg3, TResult result) =>
        self is null ? result : self(arg1, arg2, arg3);

    public static bool All(this Func<bool> self) => Each(self).All(ask => ask());

    public static bool All<T>(this Func<T, bool> self, T arg) => Each(self).All(ask => ask(arg));

    public static bool All<T1, T2>(this Func<T1, T2, bool> self, T1 arg1, T2 arg2) => Each(self).All(ask => ask(arg1, arg2));

    public static bool All<T1, T2, T3>(this Func<T1, T2, T3, bool> self, T1 arg1, T2 arg2, T3 arg3) =>
        Each(self).All(ask => ask(arg1, arg2, arg3));

    /// <summary>
    /// With functions that answer false, true and false, a plain call gives false; this gives true
    /// and does not ask the third.
    /// </summary>
    public static bool Any(this Func<bool> self) => Each(self).Any(ask => ask());

    public static bool Any<T>(this Func<T, bool> self, T arg) => Each(self).Any(ask => ask(arg));

    public static bool Any<T1, T2>(this Func<T1, T2, bool> self, T1 arg1, T2 arg2) => Each(self).Any(ask => ask(arg1, arg2));

    public static bool Any<T1, T2, T3>(this Func<T1, T2, T3, bool> self, T1 arg1, T2 arg2, T3 arg3) =>
        Each(self).Any(ask => ask(arg1, arg2, arg3));

    /// <summary>
    /// GetInvocationList returns plain delegates, so each is cast back to T to be called with typed
    /// arguments. A null multicast throws here, unlike in Call.
    /// </summary>
    private static IEnumerable<T> Each<T>(T multicast)
        where T : Delegate => multicast.GetInvocationList().Cast<T>();
}
