/*
 * Handles lists of scene objects, transforms and components: collecting components, filtering by
 * distance, sorting by position and dropping dead entries. The filters and sorts return new lists
 * and leave the given one in its order. For transforms and components, GetComponentsInElements
 * first maps the list to its owners and then uses the same lookup as for scene objects.
 */
namespace Vantrel;

public static partial class ListExt
{
    /// <summary>Unlike the general form, this fails on an empty list.</summary>
    public static SceneObject GetLast(this List<SceneObject> objects) => objects[^1];

    /// <summary>
    /// Does nothing for a null list.
    /// </summary>
    public static void SetActiveElements(this List<SceneObject>? list, bool isActive) => list?.SetAllActive(isActive);

    public static List<T> GetComponentsInElements<T>(this List<SceneObject> self)
        where T : class => [.. self.ComponentOfEach<T>()];

    public static List<T> GetComponentsInElements<T>(this List<Transform> self)
        where T : class => [.. self.Owners().ComponentOfEach<T>()];

    /// <summary>
    /// IReadOnlyList is covariant, so a list of a class derived from Component fits here too.
    /// </summary>
    public static List<T> GetComponentsInElements<T>(this IReadOnlyList<Component> self)
        where T : class => [.. self.Owners().ComponentOfEach<T>()];

    /// <summary>All that are near enough, unsorted. Height counts only with <paramref name="controlYPosition"/>.</summary>
    public static List<SceneObject> FindNearestWithinRadius(
        this List<SceneObject> myList, Transform origin, float radius, bool controlYPosition) =>
        myList.FindAll(item => item.Transform.IsInRadius(origin, radius, controlYPosition));

    public static List<Transform> FindNearestWithinRadius(
        this List<Transform> myList, Transform origin, float radius, bool controlYPosition) =>
        myList.FindAll(item => item.IsInRadius(origin, radius, controlYPosition));

    /// <summary>
    /// Generic so that the result keeps the caller's component type.
    /// </summary>
    public static List<T> FindNearestWithinRadius<T>(this List<T> myList, Transform origin, float radius, bool controlYPosition)
        where T : Component => myList.FindAll(item => item.Transform.IsInRadius(origin, radius, controlYPosition));

    /// <summary>A new list without the missing and the destroyed objects.</summary>
    public static List<SceneObject> RemoveNull(this IReadOnlyList<SceneObject?> objects) => [.. objects.NotNull().Where(item => item.IsAlive)];

    /// <summary>
    /// Nearest first. The order exists only in the returned list, unlike with the Sort methods,
    /// which reorder in place.
    /// </summary>
    public static List<SceneObject> SortByDistance(this List<SceneObject> objects, Vector3 mesureFrom) =>
        objects.OrderedBy(position => Vector3.Distance(position, mesureFrom));

    public static List<SceneObject> SortByXValue(this List<SceneObject> objects) => objects.OrderedBy(position => position.X);

    public static List<SceneObject> SortByYValue(this List<SceneObject> objects) => objects.OrderedBy(position => position.Y);

    public static List<SceneObject> SortByZValue(this List<SceneObject> objects) => objects.OrderedBy(position => position.Z);

    /// <summary>
    /// OrderBy is stable, so objects with equal keys keep their order. The key reads each item's
    /// Transform, so run RemoveNull first on a list that may hold missing objects.
    /// </summary>
    private static List<SceneObject> OrderedBy(this List<SceneObject> objects, Func<Vector3, float> key) =>
        [.. objects.OrderBy(item => key(item.Transform.Position))];
}
