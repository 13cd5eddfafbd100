namespace Vantrel;

/// <summary>The walks and tests that the helpers on objects, transforms, components and their collections share.</summary>
internal static class SceneQueries
{
    /// <summary>The object, then its descendants depth first. An inactive one is skipped with all below it, unless asked for.</summary>
    public static IEnumerable<SceneObject> Subtree(this SceneObject self, bool includeInactive) =>
        includeInactive || self.IsActive ? self.Descendants(includeInactive).Prepend(self) : [];

    public static IEnumerable<SceneObject> Descendants(this SceneObject self, bool includeInactive) =>
        self.Transform.Children.Owners().SelectMany(child => child.Subtree(includeInactive));

    /// <summary>The objects above, the nearest first.</summary>
    public static IEnumerable<SceneObject> Ancestors(this SceneObject self)
    {
        for (var above = self.Transform.Parent; above is not null; above = above.Parent)
        {
            yield return above.SceneObject;
        }
    }

    /// <summary>The object's components of a type. Its transform counts as the first of them.</summary>
    public static IEnumerable<T> Parts<T>(this SceneObject self) => self.Components.Prepend<object>(self.Transform).OfType<T>();

    public static IEnumerable<T> Parts<T>(this IEnumerable<SceneObject> objects) => objects.SelectMany(Parts<T>);

    public static IEnumerable<T> ComponentOfEach<T>(this IEnumerable<SceneObject> objects) =>
        objects.SelectMany(item => item.Parts<T>().Take(1));

    public static IEnumerable<SceneObject> Owners(this IEnumerable<Transform> transforms) => transforms.Select(item => item.SceneObject);

    public static IEnumerable<SceneObject> Owners(this IEnumerable<Component> components) => components.Select(item => item.SceneObject);

    public static void SetAllActive(this IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var item in objects)
        {
            item.SetActive(isActive);
        }
    }

    public static bool IsInRadius(this Transform self, Transform origin, float radius, bool heightCounts)
    {
        var offset = self.Position - origin.Position;
        return (heightCounts ? offset : offset with { Y = 0 }).Length() <= radius;
    }

    public static bool IsInBox(this Transform self, Transform origin, Vector3 size) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(self.Position - origin.Position), size / 2);
}
