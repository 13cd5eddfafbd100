/*
 * Lets a caller raise a callback without checking it for null. Call then does nothing, while
 * CallOrDefault runs a fallback instead. An exception thrown by the callback or the fallback
 * reaches the caller.
 */
namespace Vantrel;

/// <summary>Calls actions that may be missing.</summary>
public static class ActionExt
{
    public static void Call(this Action? action) => action?.Invoke();

    public static void Call<T>(this Action<T>? action, T arg) => action?.Invoke(arg);

    public static void Call<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    public static void Call<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) => action?.Invoke(arg1, arg2, arg3);

    public static void Call<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action?.Invoke(arg1, arg2, arg3, arg4);

    public static void CallOrDefault(this Action? self, Action defaultValue) => (self ?? defaultValue)();

    /// <summary>
    /// The fallback takes no argument, so a lambda that drops arg wraps it to fit the type of self.
    /// A fallback that needs arg has to capture it.
    /// </summary>
    public static void CallOrDefault<T>(this Action<T>? self, T arg, Action defaultValue) => (self ?? (_ => defaultValue()))(arg);

    public static void CallOrDefault<T1, T2>(this Action<T1, T2>? self, T1 arg1, T2 arg2, Action defaultValue) =>
        (self ?? ((_, _) => defaultValue()))(arg1, arg2);
}
