/*
 * Applies scene helpers to whole arrays: switching objects on or off, collecting components and
 * picking what lies around an origin. Arrays of components are mapped to their owners before
 * switching or collecting. The searches test each element's transform through FindAll, so results
 * keep the order of the source and are empty when nothing fits.
 */
namespace Vantrel;

public static partial class ArrayExt
{
    public static void SetActiveElements(this SceneObject[] array, bool isActive) => array.SetAllActive(isActive);

    /// <summary>
    /// Goes through the owners, so it acts on objects and not on the single components.
    /// </summary>
    public static void SetActiveElements(this Component[] array, bool isActive) => array.Owners().SetAllActive(isActive);

    /// <summary>
    /// T may be an interface, since the constraint asks only for a reference type. The spread runs
    /// the query at once, so the result is a snapshot.
    /// </summary>
    public static T[] GetComponentsInElements<T>(this SceneObject[] self)
        where T : class => [.. self.ComponentOfEach<T>()];

    public static T[] GetComponentsInElements<T>(this Transform[] self)
        where T : class => [.. self.Owners().ComponentOfEach<T>()];

    public static T[] GetComponentsInElements<T>(this Component[] self)
        where T : class => [.. self.Owners().ComponentOfEach<T>()];

    /// <summary>All that are near enough, unsorted. Height counts only with <paramref name="controlYPosition"/>.</summary>
    public static SceneObject[] FindNearestWithinRadius(
        this SceneObject[] myArray, Transform origin, float radius, bool controlYPosition = false) =>
        myArray.FindAll(item => item.Transform.IsInRadius(origin, radius, controlYPosition));

    /// <summary>
    /// An origin that is itself in the array is tested like any other element, so a caller that
    /// wants only the others must drop it.
    /// </summary>
    public static Transform[] FindNearestWithinRadius(
        this Transform[] myArray, Transform origin, float radius, bool controlYPosition = false) =>
        myArray.FindAll(item => item.IsInRadius(origin, radius, controlYPosition));

    /// <summary>
    /// T comes from the array, so the result keeps the concrete component type and needs no cast.
    /// </summary>
    public static T[] FindNearestWithinRadius<T>(this T[] myArray, Transform origin, float radius, bool controlYPosition = false)
        where T : Component => myArray.FindAll(item => item.Transform.IsInRadius(origin, radius, controlYPosition));

    /// <summary>All that lie in an axis-aligned box of that size around the origin, faces included.</summary>
    public static SceneObject[] FindNearestWithinRectangle(this SceneObject[] myList, Transform origin, Vector3 size) =>
        myList.FindAll(item => item.Transform.IsInBox(origin, size));

    public static Transform[] FindNearestWithinRectangle(this Transform[] myList, Transform origin, Vector3 size) =>
        myList.FindAll(item => item.IsInBox(origin, size));

    public static T[] FindNearestWithinRectangle<T>(this T[] myList, Transform origin, Vector3 size)
        where T : Component => myList.FindAll(item => item.Transform.IsInBox(origin, size));
}
